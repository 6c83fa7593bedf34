/*
 * Checks the map chooser screen by clicking its mode buttons and reading back the rows it shows.
 * The constructor registers a free catalogue of eight maps and a career catalogue of five, which
 * must be there before the screen is copied and a mode is opened. The chosen map is read from the
 * static MapDatas.currentMap.
 */
using Hangtime.Content.Screens;

namespace Hangtime.Tests.Game;

public class MapSelectorTests : GameTest
{
    public MapSelectorTests()
    {
        Assets.Register($"{MapDatas.resourceDataPath}/Free", () => Maps(MapDatas.Mode.Free, 8));
        Assets.Register($"{MapDatas.resourceDataPath}/Career", () => Maps(MapDatas.Mode.Career, 5));
    }

    [GameFact]
    public void RowsAreMadeAsNeededKeptForOtherModesAndAChosenMapStaysChosen()
    {
        UIShowRoom showRoom = MapChooser.Template.Copy();
        RunFrames();
        MapSelector selector = showRoom.mapSelector!;
        Assert.False(selector.Owner.Active);

        this.Click(showRoom.freeModeButton!);
        Assert.Equal(("FREEMODE", 8), (selector.modeLabel!.Text, Rows(selector).Count()));
        this.Click(selector.mapItems[6].selectButton!);
        Assert.Equal("free6", MapDatas.currentMap?.id);

        this.Click(showRoom.careerModeButton!);
        Assert.Equal("CAREERMODE", selector.modeLabel.Text);
        Assert.Equal(["career0", "career1", "career2", "career3", "career4"], Rows(selector));
        // Career needs five rows, so three of the eight made for free mode stay in mapItems,
        // switched off; that is why Rows filters by Owner.Active.
        Assert.Equal(8, selector.mapItems.Count);
        Assert.Equal("free6", MapDatas.currentMap?.id);
    }

    private static IEnumerable<string> Rows(MapSelector selector) =>
        selector.mapItems.Where(row => row.Owner.Active).Select(row => row.data!.id);

    private static MapDatas Maps(MapDatas.Mode mode, int count) => new()
    {
        mode = mode,
        mapList = [.. Enumerable.Range(0, count).Select(n => new MapDatas.Map { id = $"{mode.ToString().ToLowerInvariant()}{n}", name = $"Map {n}" })],
    };
}
