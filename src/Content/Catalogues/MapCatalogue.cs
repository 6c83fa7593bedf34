namespace Hangtime.Content.Catalogues;

/// <summary>
/// The maps of the show room's map selector: the career runs the first stage's levels in order, and free driving may
/// take any level that has a layout.
/// </summary>
public static class MapCatalogue
{
    public static void Register()
    {
        Assets.Register($"{MapDatas.resourceDataPath}/Career", () => Of(MapDatas.Mode.Career, StageCatalogue.Build().list[0].levels));
        Assets.Register(
            $"{MapDatas.resourceDataPath}/Free",
            () => Of(MapDatas.Mode.Free, StageCatalogue.Build().list.SelectMany(static stage => stage.levels)));
    }

    private static MapDatas Of(MapDatas.Mode mode, IEnumerable<StageLevel> levels) => new()
    {
        mode = mode,
        mapList =
        [
            .. levels.Where(HasLayout).Select(static level => new MapDatas.Map
            {
                name = level.name,
                id = level.id,
                mapTemplate = level.levelObject,
            }),
        ],
    };

    /// <summary>A level without a layout is left off the selector, and said to be missing: it is a gap in the content.</summary>
    private static bool HasLayout(StageLevel level)
    {
        if (level.levelObject is not null)
            return true;

        Log.Error($"[MapCatalogue] The level '{level.id}' has no layout, so it is left off the map selector.");
        return false;
    }
}
