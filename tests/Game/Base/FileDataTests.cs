using Hangtime.Tests.Engine;

namespace Hangtime.Tests.Game;

public sealed class FileDataTests : GameTest
{
    private const string Stem = "save";

    private string FilePath => Path.Join(DataFolder, Stem + ".gd");

    [GameFact]
    public void ASaveReplacesALongerOneWhole()
    {
        FileData.Save(Stem, Workshop.Sample());
        FileData.Load<Workshop>(Stem)!.AssertIsSample();

        FileData.Save(Stem, new Part { name = "short" });

        Assert.Equal("short", FileData.Load<Part>(Stem)?.name);
        Assert.Equal([FilePath], Directory.GetFiles(DataFolder, Stem + "*"));
        Assert.Empty(Logged(LogLevel.Error));
    }

    [GameFact]
    public void AFailedSaveIsReportedAndLeavesTheEarlierOne()
    {
        List<Exception> failures = [];
        FileData.Save(Stem, new Part { name = "kept" });

        FileData.Save(Stem, new object(), failures.Add);
        FileData.Save<Part>(Stem, null!, failures.Add);
        Directory.CreateDirectory(FilePath + ".new");
        FileData.Save(Stem, new Part(), failures.Add);

        Assert.Equal((3, 3), (failures.Count, Logged(LogLevel.Error).Count));
        Assert.Equal("kept", FileData.Load<Part>(Stem)?.name);
    }

    [GameFact]
    public void AnUnreadableSaveSurvivesTheNextOne()
    {
        FileData.Save(Stem, new Part());
        byte[] unreadable = File.ReadAllBytes(FilePath);

        Assert.Null(FileData.Load<Workshop>(Stem));
        Assert.Equal(unreadable, File.ReadAllBytes(FilePath));
        FileData.Save(Stem, new Workshop());

        Assert.Single(Logged(LogLevel.Error));
        Assert.Equal(unreadable, File.ReadAllBytes(FilePath + ".unreadable-1"));
    }

    [GameFact]
    public void ASaveThatCannotEvenBeOpenedSurvivesToo()
    {
        FileData.Save(Stem, new Part { name = "kept" });
        FileShare renamingOnly = OperatingSystem.IsWindows() ? FileShare.Delete : FileShare.None;
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, renamingOnly))
            Assert.Null(FileData.Load<Part>(Stem));

        FileData.Save(Stem, new Part());

        using FileStream kept = File.OpenRead(FilePath + ".unreadable-1");
        Assert.Equal("kept", Nrbf.Decode<Part>(kept).name);
    }

    [GameTheory]
    [InlineData("inner/../save")]
    [InlineData(@"inner\..\save")]
    [InlineData("c:save")]
    [InlineData("")]
    public void AStemIsNeverAPath(string stem)
    {
        Directory.CreateDirectory(Path.Join(DataFolder, "inner"));
        FileData.Save(Stem, new Part { name = "kept" });

        FileData.Save(stem, new Part());
        Assert.Null(FileData.Load<Part>(stem));
        FileData.Delete(stem);

        Assert.Equal(3, Logged(LogLevel.Error).Count);
        Assert.Equal("kept", FileData.Load<Part>(Stem)?.name);
    }

    [GameFact]
    public void ResetForgetsTheMainSaveAndThePreferencesQuietly()
    {
        Spawn(new DataManagerBase());
        DataManagerBase.Save(new Part());
        Preferences.Write("volume", 1);
        Assert.True(File.Exists(Path.Join(DataFolder, "org.hangtime.game.gd")));

        DataManagerBase.Reset();
        DataManagerBase.Reset();

        Assert.Null(DataManagerBase.Load<Part>());
        Assert.False(Preferences.Has("volume"));
        Assert.Empty(Logged(LogLevel.Error));
    }
}
