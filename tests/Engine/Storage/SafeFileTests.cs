namespace Hangtime.Tests.Engine;

/// <summary>The order of a safe write's steps, on which surviving a kill or a power cut rests.</summary>
public sealed class SafeFileTests : GameTest
{
    /// <summary>
    /// A rename lasts only once its folder is on the disk: a power cut before that brings back the file before last.
    /// Windows offers no such sync, and its rename is enough.
    /// </summary>
    [GameFact]
    public void TheFolderIsSyncedAfterEveryRenameIntoIt()
    {
        var steps = new List<string>();
        SafeFile.Stage = (stage, path) => steps.Add($"{stage} {Path.GetFileName(path)}");
        SafeFile.FolderSynced = folder => steps.Add($"synced {folder}");
        string cars = Path.Join(DataFolder, "cars");

        SafeFile.Write(Path.Join(DataFolder, "a.json"), "1"u8);
        SafeFile.Write(Path.Join(cars, "b.json"), "2"u8);

        string[] expected = OperatingSystem.IsWindows()
            ? ["Written a.json", "Flushed a.json", "Renamed a.json", "Written b.json", "Flushed b.json", "Renamed b.json"]
            : ["Written a.json", "Flushed a.json", "Renamed a.json", $"synced {DataFolder}",
               "Written b.json", "Flushed b.json", "Renamed b.json", $"synced {cars}"];
        Assert.Equal(expected, steps);
    }
}
