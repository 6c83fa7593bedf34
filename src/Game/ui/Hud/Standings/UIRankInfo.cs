/// <summary>The place that the level's statistics give, written as "1st", "2nd" and so on.</summary>
[CompiledAhead]
public class UIRankInfo : Component
{
    // Places are written often and take few values, so each text is made once.
    private static readonly string?[] Written = new string?[999];

    public Label? rankValue;

    private int _rank = 9;

    public int rank
    {
        get => _rank;
        set
        {
            if (value == _rank)
                return;

            _rank = value;
            rankValue?.Text = RankToString(value, toUpper: false);
        }
    }

    /// <summary>
    /// English ordinals: 1st, 2nd, 3rd, 4th, 11th to 13th, 21st, 22nd, 23rd and so on. From 999 a place is past
    /// counting.
    /// </summary>
    public static string RankToString(int value, bool toUpper)
    {
        if (value >= 999)
            return "!?";

        string text = value >= 0
            ? Written[value] ??= Compose(value)
            : Compose(value);
        return toUpper ? text.ToUpperInvariant() : text;
    }

    private static string Compose(int value) =>
        value.ToString(System.Globalization.CultureInfo.InvariantCulture) + Suffix(value);

    private static string Suffix(int value)
    {
        int last = Math.Abs(value) % 100;
        if (last is >= 11 and <= 13)
            return "th";

        return (last % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
    }
}
