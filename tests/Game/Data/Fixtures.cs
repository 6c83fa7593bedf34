using Hangtime.Content.Catalogues;

namespace Hangtime.Tests.Game;

/// <summary>
/// The game's own catalogues with a few made-up levels, and the loaded data without the question marks.
/// </summary>
internal static class Fixtures
{
    public static UserData User => DataManager.UserData!;

    public static StageDatas Stages => DataManager.StageDatas!;

    public static VehicleDatas Vehicles => DataManager.VehicleDatas!;

    public static PaintDatas Paints => DataManager.PaintDatas!;

    public static WheelDatas Wheels => DataManager.WheelDatas!;

    /// <summary>Three races and two mega ramps; level set A has two other races.</summary>
    public static DataManager Hub()
    {
        DataManager hub = Catalogue.Hub();
        hub.stageDatas = StageCatalogue.Of(
            StageOf(GameMode.Pvp, "race1", "race2", "race3"), StageOf(GameMode.Megaramp, "ramp1", "ramp2"));
        hub.stageDatas_A = StageCatalogue.Of(StageOf(GameMode.Pvp, "a1", "a2"));
        return hub;
    }

    public static Stage StageOf(GameMode mode, params string[] ids) =>
        StageCatalogue.Stage(mode, ids.Select(id => new StageLevel { id = id, name = id }));

    public static StageLevel Level(string id) =>
        Stages.list.SelectMany(stage => stage.levels).Single(each => each.id == id);

    public static T Named<T>(this ItemDatas<T> catalogue, string name)
        where T : ItemData => catalogue.list.Single(item => item.name == name);

    public static string Owned<T>(this ItemDatas<T> catalogue)
        where T : ItemData => string.Join(' ', catalogue.list.Where(item => item.isOwner).Select(item => item.name));
}
