using System.Text.Json;

/// <summary>Names and flags for the computer drivers, so that a race looks like one against other players.</summary>
public partial class FakePlayerDataManager : Component
{
    /// <summary>The asset path of the JSON text that lists the names.</summary>
    public const string NamesPath = "nickname";

    private const int GeneratedNames = 19;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };
    private static readonly List<FakePlayerData> nameDatas = [];
    private static readonly List<FakePlayerBase> tempUserFakes = [];
    private static FakePlayerDataManager? instance;

    /// <summary>For a racer whose country has no flag; there must be at least one.</summary>
    public required List<Sprite> flagDefaults;

    /// <summary>Each is named with its country's code.</summary>
    public required List<Sprite> flags;

    /// <summary>The authored names, followed by a few anonymous ones without a country.</summary>
    public static List<FakePlayerData> NameDatas
    {
        get
        {
            if (nameDatas.Count > 0)
                return nameDatas;

            if (Assets.Get<string>(NamesPath) is { Length: > 0 } text)
                nameDatas.AddRange(JsonSerializer.Deserialize<NameDatas>(text, Json)?.items ?? []);
            for (int n = 1; n <= GeneratedNames; n++)
                nameDatas.Add(new FakePlayerData { name = $"Player {Rng.Game.Whole(10000, 99999) + (1000 + n) * n}" });
            return nameDatas;
        }
    }

    public static List<Sprite> Flags => Instance.flags;

    private static FakePlayerDataManager Instance => instance.IfAlive()
        ?? Assets.Require<Template>(nameof(FakePlayerDataManager)).Copy().Require<FakePlayerDataManager>();

    /// <returns>One of the default flags, by chance, for an unknown code.</returns>
    public static Sprite GetFlagCountry(string code) =>
        Flags.Find(flag => flag.Name == code) ?? Rng.Game.Pick(Instance.flagDefaults);

    /// <summary>Draws opponents who all have different names. The next draw refills the same list.</summary>
    public static List<FakePlayerBase> GetFakePlayerList(int take)
    {
        tempUserFakes.Clear();
        List<FakePlayerData> names = Shuffled(NameDatas);
        List<Sprite> spareFlags = Shuffled(Flags);
        for (int i = 0; i < take; i++)
        {
            try
            {
                string code = names[i].countryCode;
                Sprite flag = string.IsNullOrEmpty(code) ? spareFlags[i] : GetFlagCountry(code);
                tempUserFakes.Add(new FakePlayerBase { name = names[i].name, countryCode = code, avatar = flag });
            }
            catch (ArgumentOutOfRangeException tooFew)
            {
                Log.Exception(tooFew, instance);
            }
        }

        return tempUserFakes;
    }

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    private static List<T> Shuffled<T>(List<T> items)
    {
        List<T> shuffled = [.. items];
        Rng.Game.Shuffle(shuffled);
        return shuffled;
    }
}
