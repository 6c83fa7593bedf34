using System.Text;
using System.Text.RegularExpressions;
using Hangtime.Content.Scenes;
using Hangtime.Content.Screens;
using Hangtime.Engine.Census;

namespace Hangtime.Tests.Content;

/// <summary>
/// Every component type of the game stands somewhere a player gets to: the real game is booted, taken through its
/// opening into the first race, back to the garage, and into every level of every stage, and each object of every
/// loaded scene is looked at, hidden ones included. A class that only a test builds is not yet in the game.
/// </summary>
public sealed partial class CensusTests
{
    /// <summary>The component types that may stay out of every scene, each with the reason.</summary>
    private static readonly Dictionary<string, string> MayStayUnused = new()
    {
        // Small pieces that a scene may wire through its own events; no other part of the game calls them.
        [nameof(ColorBlock)] = "a small helper for authored scenes",
        [nameof(DelayDestroy)] = "a small helper for authored scenes",
        [nameof(DelayEvent)] = "a small helper for authored scenes",
        [nameof(DestroyAwake)] = "a small helper for authored scenes",
        [nameof(DestroyOnAwake)] = "a small helper for authored scenes",
        [nameof(FloatToIntEvent)] = "a small helper for authored scenes",
        [nameof(IEDelayComponent)] = "a small helper for authored scenes",

        // The event hub is made on demand by the forwarding operations of its one user.
        [nameof(Base.Observer.EventDispatcher)] = "made only for the family of booster buttons that the race leaves out",

        // Loaders for scenes that would swap themselves; the game's scenes are swapped by the scene helper and the
        // start-up sequence.
        [nameof(LoadScene)] = "scenes are swapped by the scene helper",
        [nameof(SceneLoader)] = "scenes are swapped by the scene helper",
        [nameof(SplashScreen)] = "the start-up sequence stands in its place",

        [nameof(SpeedTest)] = "a developer's tool, put on a car by hand to time its acceleration",

        // Entries for authored lists of stages and levels; the picker fills its own level tiles instead.
        [nameof(UIStage)] = "an entry for authored stage lists, which nothing fills",
        [nameof(UILevel)] = "an entry for authored level lists, which nothing fills",

        // The stand-alone car chooser and the map selector beside it serve a chooser scene of their own, outside the
        // garage and the level flow.
        [nameof(CarSelector)] = "the stand-alone chooser, outside the garage flow",
        [nameof(ButtonColor)] = "a swatch of the stand-alone chooser",
        [nameof(GameUIManager)] = "a marker of the stand-alone chooser's interface root",
        [nameof(UIShowRoom)] = "the stand-alone chooser's mode switch",
        [nameof(MapSelector)] = "the stand-alone chooser's map list",
        [nameof(UIMapItem)] = "a row of the stand-alone chooser's map list",

        // A level may use either family of booster buttons; the race uses the one with the stock badge and the offer.
        [nameof(UIButtonBoost)] = "the race's boosters are the other family of booster buttons",
        [nameof(UINOSBar)] = "a gauge of the other family of booster buttons",
        [nameof(UIShieldBar)] = "a gauge of the other family of booster buttons",
    };

    /// <summary>
    /// Types that belong in a scene and are not there yet, each with what stands in the way. The list may only shrink:
    /// a type on it that the tour finds fails the test, so that it is taken off.
    /// </summary>
    private static readonly Dictionary<string, string> NotYetPlaced = new()
    {
    };

    [Fact]
    public void EveryComponentTypeOfTheGameStandsInAPlaceThePlayerReaches()
    {
        // A phone shows its own controls in the race, so the tour is made on a desktop and on a phone.
        HashSet<string> found =
        [
            .. (string[])Sandbox.Call(Tour, Platform.Desktop)!,
            .. (string[])Sandbox.Call(Tour, Platform.Android)!,
        ];

        // A base that the game only uses through the classes built on it is in the game with them.
        List<Type> components = [.. ComponentTypes()];
        bool Placed(Type type) => components.Any(each => found.Contains(each.FullName!) && (each == type || each.IsSubclassOf(type)));
        bool Listed(Type type) => MayStayUnused.ContainsKey(type.Name) || NotYetPlaced.ContainsKey(type.Name);
        List<Type> missing = [.. components.Where(type => !Placed(type) && !Listed(type))];

        Assert.True(missing.Count == 0, Report(missing));
        List<string> placedAfterAll = [.. components.Where(type => Listed(type) && Placed(type)).Select(type => type.Name)];
        Assert.True(placedAfterAll.Count == 0, $"Listed as out of every scene, yet found: {string.Join(", ", placedAfterAll)}");
    }

    private static IEnumerable<Type> ComponentTypes() => typeof(GameManager).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.IsGenericTypeDefinition);

    /// <returns>The full names of the component types seen on the way.</returns>
    private static string[] Tour(Platform platform)
    {
        HashSet<Type> found = [];
        using var game = new Tourist(platform);

        // What comes into play is noted as well as what is found on a look round, for the parts that leave at once.
        Arrivals.Start();
        World.Load(0);
        LookAtStartUp(game, found);
        game.PassOpening();

        // A first launch goes straight into a race.
        game.PlayFor(6, found);
        game.ToGarage(found);

        // The player looks at another car on the stand, and comes back to their own.
        VehicleDatas vehicles = DataManager.VehicleDatas!;
        vehicles.SetChanged(vehicles.list[^1]);
        game.PlayFor(1, found);
        vehicles.SetChanged(vehicles.current!);
        game.PlayFor(1, found);
        OpenGarageTabs(game, found);
        OpenLevelPicker(game, found);
        StageDatas stages = DataManager.StageDatas!;
        foreach (StageLevel level in stages.list.SelectMany(stage => stage.levels))
        {
            stages.currentLevel = level;
            GameStateManager.Init();
            game.RunUntil(() => World.ActiveScene.Name == RaceScene.Name && GameStateManager.CurrentState == GameState.Play, level.id);
            game.PlayFor(4, found);
            game.ToGarage(found);
        }

        found.UnionWith(Arrivals.Stop());
        return [.. found.Select(type => type.FullName!)];
    }

    private sealed class Tourist(Platform platform) : GameTest(platform: platform)
    {
        public void ToGarage(HashSet<Type> found)
        {
            GameStateManager.Main(force: true);
            RunUntil(() => World.ActiveScene.Name == GarageScene.Name && GameStateManager.CurrentState == GameState.Main, "the garage");
            PlayFor(2, found);
        }

        /// <summary>Runs on, looking round now and then.</summary>
        public void PlayFor(float seconds, HashSet<Type> found)
        {
            for (float ran = 0; ran < seconds; ran += 0.5f)
            {
                Look(found);
                RunUntil(() => false, "", 0.5f);
            }

            Look(found);
        }

        /// <summary>Waits as a player would, closing the ads that come up as soon as they may be closed.</summary>
        public void RunUntil(Func<bool> done, string what, float limit = 60)
        {
            FrameLength = 1 / 30f;
            for (float ran = 0; !done(); ran += FrameLength)
            {
                if (ran >= limit)
                {
                    Assert.True(what == "", $"Still waiting for {what} after {limit} s, in {GameStateManager.CurrentState}");
                    return;
                }

                RunFrames();
                if (World.Find<HousePosters>() is { screen.Active: true, close.IsUsable: true } posters)
                    this.Click(posters.close);
            }
        }

        private static void Look(HashSet<Type> found)
        {
            foreach (SceneObject each in World.Objects)
                found.UnionWith(each.Components.Select(component => component.GetType()));
        }
    }

    /// <summary>The missing types by the folder of the game's sources that holds them, so each can find its own.</summary>
    private static string Report(List<Type> missing)
    {
        Dictionary<string, string> folders = SourceFolders();
        var report = new StringBuilder($"{missing.Count} component types are in no scene that the player reaches:");
        foreach (IGrouping<string, Type> group in missing.GroupBy(type => folders.GetValueOrDefault(type.Name, "?")).OrderBy(group => group.Key))
            report.Append($"\n  {group.Key}: {string.Join(", ", group.Select(type => type.Name).Order())}");
        return report.ToString();
    }

    /// <summary>From a class name to the folder under the game's sources that declares it, when the sources are near.</summary>
    private static Dictionary<string, string> SourceFolders()
    {
        Dictionary<string, string> folders = [];
        for (DirectoryInfo? at = new(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            string game = Path.Join(at.FullName, "src", "Game");
            if (!Directory.Exists(game))
                continue;

            foreach (string file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories))
            {
                string folder = Path.GetDirectoryName(Path.GetRelativePath(game, file))!.Replace('\\', '/');
                foreach (Match declared in ClassName().Matches(File.ReadAllText(file)))
                    folders.TryAdd(declared.Groups[1].Value, folder);
            }

            break;
        }

        return folders;
    }

    [GeneratedRegex(@"\bclass\s+(\w+)")]
    private static partial Regex ClassName();
}
