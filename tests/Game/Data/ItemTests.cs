/*
 * Checks the item catalogues: ownership, the current choice, picking by unlock kind, trials,
 * lazily built assets and generated prices. Most tests share a three-item list that starts with
 * nothing owned or selected, and xUnit builds the class anew for each test, so changes to it do
 * not carry over. Trials are read from Preferences under the item's id, and pictures and models
 * from Assets under its path.
 */
namespace Hangtime.Tests.Game;

public class ItemTests : GameTest
{
    private readonly ItemDatas<ItemData> _items = new()
    {
        list =
        [
            new() { name = "Red Car-2", id = "a" },
            new() { name = "B", id = "b", unlock = CurrencyType.Ad },
            new() { name = "C", id = "c", unlock = CurrencyType.Ad, isUnlocked = true },
        ],
    };

    [GameFact]
    public void ACatalogueGrantsItsFirstItemAndAnnouncesOnlyRealChanges()
    {
        List<string> heard = [];
        ItemDatas<ItemData>.OnChanged += item => heard.Add(item.id);
        // OnChanged is static per closed generic type, so a change among ItemData items must not
        // reach listeners of the paints.
        PaintDatas.OnChanged += item => heard.Add("another type's event");

        // The order matters: TryGetById misses without side effects, so nothing is owned yet,
        // whereas GetById falls back to the first item and grants it.
        Assert.False(_items.TryGetById("gone", out _));
        Assert.Equal("", _items.Owned());
        Assert.Equal(("a", "Red Car-2"), (_items.GetById("gone")!.id, _items.Owned()));

        _items.current = _items.list[1];
        // Choosing the current item again is silent, which is why "b" is heard once.
        _items.current = _items.list[1];
        Assert.Equal(["b"], heard);
        Assert.Equal([false, true, false], _items.list.Select(item => item.isSelected));
        Assert.Null(new ItemDatas<ItemData>().GetByname("any"));
    }

    [GameFact]
    public void AChoiceMadeBeforeAnythingReadTheCatalogueOutlastsTheNextLoad()
    {
        static ItemDatas<ItemData> Catalogue() => new()
        {
            list = [new() { name = "A", id = "a", isOwner = true }, new() { name = "B", id = "b", isOwner = true }],
        };

        // As a load leaves it: the saved choice is a flag, and nothing has read the current item yet.
        ItemDatas<ItemData> loaded = Catalogue();
        loaded.list[0].isSelected = true;
        // The setter has to clear the flag on A although nothing has read the current item.
        // Otherwise the saved list would mark both, and the next load could pick A.
        loaded.current = loaded.list[1];

        ItemDatas<ItemData> next = Catalogue();
        next.UpdateFromSaveData(loaded.saveList);
        Assert.Equal("b", next.current?.id);
    }

    [GameFact]
    public void PicksFilterByUnlockKindWithSoftForAny()
    {
        // Soft places no limit on the unlock kind, so the first locked item is returned. For Ad, B
        // is the sole candidate, since C is already unlocked.
        Assert.Equal("a", _items.GetNotUnlockedBy(CurrencyType.Soft, random: false)?.id);
        Assert.Equal("b", _items.GetNotUnlockedBy(CurrencyType.Ad, random: true)?.id);
        Assert.Null(_items.GetUnlockedBy(CurrencyType.Level, random: true));
        Assert.Equal("a", _items.GetDiffirentBy(_items.list[2], isUnlocked: true)?.id);
        // With two locked items, thirty even draws would miss one of them about once in 500
        // million runs.
        Assert.Equal(
            ["a", "b"],
            Enumerable.Range(0, 30).Select(_ => _items.GetNotUnlocked(random: true)!.id).Distinct().Order());

        _items.UpdateIdByName();
        Assert.Equal("red_car_2", _items.favorite!.id);
    }

    [GameFact]
    public void AStoredTrialThatIsNoDateMeansNoTrial()
    {
        (string Stored, bool IsTrial)[] cases =
        [
            ($" {Clock.Now.AddHours(1).Ticks} ", true), ($"{Clock.Now.AddHours(-1).Ticks}", false),
            ("tomorrow", false), ("", false), ("-5", false), ($"{long.MaxValue}", false), ("1e30", false),
        ];

        Assert.All(cases, each =>
        {
            // The trial's end is stored as a tick count under the item's id. Spaces around it are
            // accepted, a past time means no trial, and long.MaxValue lies beyond the last tick a
            // DateTime can hold.
            Preferences.Write("level", each.Stored);
            Assert.Equal(each.IsTrial, new ItemData { id = "level" }.isTrial);
        });
    }

    [GameFact]
    public void AModelAndAPictureShareAPathAndEachIsBuiltOnlyWhenAskedFor()
    {
        var wheel = new WheelBase { id = "x", resoucePath = "Parts" };
        Assets.Register("Parts/x", () => new Template("x", () => new SceneObject("x")));
        Assert.Null(wheel.thumbnail);
        Assert.Equal(["x NOT FOUND in Resources"], Logged(LogLevel.Error));

        int pictures = 0;
        Assets.Register("Parts/x", () => new Sprite(new Texture($"picture {++pictures}", 1, 1)));
        // The tuple is evaluated from left to right, so the picture count is read after both
        // template lookups and shows that neither built the sprite.
        Assert.Equal(("x", 1, 0), (wheel.modelTemplate?.Name, Assets.All<Template>("Parts").Count, pictures));
        Assert.Equal("picture 1", wheel.thumbnail?.Name);
    }

    [GameFact]
    public void TheOptionGeneratorsMixCashVideosAndPrizes()
    {
        var paints = new PaintDatas { list = [.. Enumerable.Range(0, 17).Select(_ => new PaintBase())] };
        var wheels = new WheelDatas { list = [.. Enumerable.Range(0, 8).Select(_ => new WheelBase())] };
        paints.ForceData(CurrencyType.Ad);
        wheels.ForceData();

        // Paint prices follow 100 + 200 × index, and a video item still uses up its step: index 2
        // costs 500, index 3 is a video, index 4 costs 900, index 16 costs 3300.
        Assert.Equal("Level 100, Level 300, Soft 500, Ad 1, Soft 900, Level 1100, Ad 2", Prices(paints.list[..7]));
        Assert.Equal("Soft 2900, Level 3100, Level 3300", Prices(paints.list[14..]));
        Assert.Equal("Ad 1, Soft 250, Soft 500, Ad 1, Soft 1000, Soft 1500, Ad 2, Level 2000", Prices(wheels.list));

        static string Prices(IEnumerable<ItemData> items) =>
            string.Join(", ", items.Select(item => $"{item.currencyType} {item.price}"));
    }
}
