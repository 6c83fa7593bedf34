/// <summary>
/// Tells the player, once, which saved files could not be read: the game went on without them and kept a copy of each
/// beside it, so nothing is lost for good.
/// </summary>
public static class SetAsideNotice
{
    public const string Title = "SAVED DATA DAMAGED";
    public const string NotSavingTitle = "NOT SAVING";

    private static bool _toldNotSaving;

    /// <summary>Shows what was set aside since the last call, if anything, and forgets it.</summary>
    public static void ShowPending()
    {
        if (Take() is { } message)
            PopupMessage.Show(Title, message, "OK");
        else if (SafeFile.WritesRefused is not null && !_toldNotSaving)
            PopupMessage.Show(NotSavingTitle, NotSaving, "OK");
        _toldNotSaving |= SafeFile.WritesRefused is not null;
    }

    public static string NotSaving =>
        "Another copy of the game is running on the same data folder, so nothing you do in this one is saved. " +
        "Close both and start one again to keep your progress.";

    /// <returns>The message for the files set aside since the last call, or null when there were none.</returns>
    public static string? Take()
    {
        List<string> files = SafeFile.SetAside;
        if (files.Count == 0)
            return null;

        string[] what = [.. files.Select(Describe).Distinct()];
        string copies = string.Join(", ", files.Select(file => Path.GetFileName(file) + ".unreadable-N").Distinct());
        files.Clear();
        return $"{Sentence(what)} could not be read, so the game goes on without it. A copy was kept in the data folder ({copies}).";
    }

    private static string Describe(string path) => Path.GetFileName(path) switch
    {
        "preferences.json" => "your settings",
        "receipts.json" => "your store receipts",
        var name when name == Device.PackageId + ".gd" => "your progress",
        var name when name.EndsWith(".gd", StringComparison.Ordinal) => "a car's damage",
        var name => name,
    };

    private static string Sentence(string[] parts)
    {
        string joined = parts.Length == 1 ? parts[0] : string.Join(", ", parts[..^1]) + " and " + parts[^1];
        return char.ToUpperInvariant(joined[0]) + joined[1..];
    }
}
