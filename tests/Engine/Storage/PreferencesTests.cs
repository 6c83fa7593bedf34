/*
 * Checks how preferences reach the disk and what a new launch reads back from a good, damaged or
 * blocked file. Tests write through the running game or put a file in place by hand, then call
 * ReadAtLaunch in the sandbox, which boots on the same folder and returns the values with the
 * number of errors logged. A bounded log file is checked here too.
 */
namespace Hangtime.Tests.Engine;

public class PreferencesTests : GameTest
{
    [GameFact]
    public void ValuesAreWrittenAtTheEndOfTheFrameAndKeepTheirTypesAcrossALaunch()
    {
        Preferences.Write("whole", 3);
        Preferences.Write("decimal", 1f);
        Preferences.Write("text", "Grüße \"3\"");
        Preferences.Save();
        // Save only asks for a write; the file appears once the frame has run.
        Assert.False(File.Exists(Preferences.FilePath));

        RunFrames();

        Assert.Equal((3, 1f, "Grüße \"3\"", 0), Sandbox.Call(ReadAtLaunch, DataFolder));
    }

    [GameTheory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"whole": {"whole": 3}, "text": {}}""")]
    public void ADamagedFileGivesTheDefaultsAndIsKept(string contents)
    {
        File.WriteAllText(Preferences.FilePath, contents);

        // One damaged part costs the whole file: in the third case even the sound 3 comes back as
        // 0.
        Assert.Equal((0, 0f, "", 1), Sandbox.Call(ReadAtLaunch, DataFolder));
        Assert.Equal(contents, File.ReadAllText(Preferences.FilePath + ".unreadable-1"));
    }

    /// <summary>A number that no setting can hold costs only itself; kept, it would stop every later save.</summary>
    [GameTheory]
    [InlineData("""{"whole": {"whole": 3}, "decimal": {"decimal": "x"}, "text": {"text": "a"}}""", 3, 0f)]
    [InlineData("""{"whole": {"whole": 99999999999}, "decimal": {"decimal": 2}, "text": {"text": "a"}}""", 0, 2f)]
    [InlineData("""{"whole": {"whole": 3}, "decimal": {"decimal": 1e39}, "text": {"text": "a"}}""", 3, 0f)]
    public void AValueOutOfRangeIsDroppedAndTheRestKept(string contents, int whole, float decimals)
    {
        File.WriteAllText(Preferences.FilePath, contents);

        // 99999999999 is beyond an int and 1e39 beyond a float, so each falls back to its default
        // while its neighbours are kept, and no error is logged.
        Assert.Equal((whole, decimals, "a", 0), Sandbox.Call(ReadAtLaunch, DataFolder));
        Assert.False(File.Exists(Preferences.FilePath + ".unreadable-1"));
        Assert.Equal((whole, decimals), Sandbox.Call(WriteAndReadAgain, DataFolder));
    }

    [GameFact]
    public void AFailedWriteLeavesTheOldFileWholeAndIsTriedAgain()
    {
        Store(1);
        // A folder in this place makes the next write fail.
        DirectoryInfo inTheWay = Directory.CreateDirectory(Preferences.FilePath + ".new");

        Store(2);
        Assert.Single(Logged(LogLevel.Error));
        Assert.Equal((1, 0f, "", 0), Sandbox.Call(ReadAtLaunch, DataFolder));

        inTheWay.Delete();
        // Pausing sets off the second try: the 2 reaches the disk without another Save.
        GameLoop.SetPaused(true);
        Assert.Equal((2, 0f, "", 0), Sandbox.Call(ReadAtLaunch, DataFolder));

        void Store(int value)
        {
            Preferences.Write("whole", value);
            Preferences.Save();
            RunFrames();
        }
    }

    [GameFact]
    public void ABoundedFileStaysBoundedAndKeepsTheNewestLines()
    {
        string path = Path.Join(DataFolder, "lines.txt");
        var file = new BoundedFile(path, limit: 100);

        for (int line = 0; line < 500; line++)
            file.Append($"line {line}");

        Assert.All([path, path + ".old"], each => Assert.InRange(new FileInfo(each).Length, 1, 100));
        Assert.Equal("line 499", File.ReadLines(path).Last());
    }

    private static (int, float) WriteAndReadAgain(string folder)
    {
        ReadAtLaunch(folder);
        Preferences.Write("other", 1);
        // Quitting writes the file and the second boot reads it, so a kept bad number would show
        // here.
        GameLoop.Quit();
        GameLoop.Boot(new DeviceProfile("test", "1", folder), seed: 0);
        return (Preferences.Read("whole", 0), Preferences.Read("decimal", 0f));
    }

    private static (int, float, string, int Errors) ReadAtLaunch(string folder)
    {
        int errors = 0;
        // This has to be attached before Boot, or errors logged while the file is read would not
        // be counted.
        Log.Written += entry => errors += entry.Level == LogLevel.Error ? 1 : 0;
        GameLoop.Boot(new DeviceProfile("test", "1", folder), seed: 0);
        return (Preferences.Read("whole", 0), Preferences.Read("decimal", 0f), Preferences.Read("text", ""), errors);
    }
}
