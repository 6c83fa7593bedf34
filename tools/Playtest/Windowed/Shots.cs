using Hangtime.Content.Scenes;
using Hangtime.Content.Screens;

namespace Hangtime.Playtest.Windowed;

/// <summary>
/// Takes a picture of every screen, car and level there is, in the order a new player meets them: the boot, the race
/// with its display, the end plate, the garage, and each car in the show room.
/// </summary>
internal static class Shots
{
    public static void Take(Results results, DirectoryInfo folder, int width, int height)
    {
        folder.Create();
        using WindowedLaunch? window = WindowedLaunch.Open(width, height);
        if (window is null)
        {
            results.Add(new { file = "", error = "no display" }, passed: false);
            return;
        }

        Launch game = window.Game;
        window.FrameLength = 1 / 60f;
        void Shoot(string name) => results.Add(new { file = Save(folder, name) }, passed: game.Errors == 0);

        World.Load(0);
        Frames(window, 20);
        Shoot("boot");
        game.RunUntil(() => DataManager.IsLoaded);
        Opening.Pass(game);
        DebugMode.instance!.autoPlayToggle = new Toggle { IsOn = true };

        game.RunUntil(() => World.Find<LevelMap>() is not null, limit: 30);
        Frames(window, 240);
        Shoot("race-intro");
        game.RunUntil(() => GameStateManager.CurrentState == GameState.Play, limit: 60);
        Frames(window, 300);
        Shoot("race");
        Blasts();
        Frames(window, 14);
        Shoot("race-effects");

        game.RunUntil(() => GameStateManager.CurrentState is GameState.Complete or GameState.GameOver, limit: 400);
        Frames(window, 150);
        Shoot("end");

        GameManager.instance!.Main();
        game.RunUntil(() => World.Find<ShowRoomStand>()?.Shown is not null, limit: 30);
        Frames(window, 90);
        Shoot("garage");

        GameManager.StartRace();
        game.RunUntil(() => PopupStageLevel.instance?.uiSelect is not null, limit: 10);
        Frames(window, 90);
        Shoot("picker");
        PopupStageLevel.instance!.allToggle!.IsOn = true;
        Frames(window, 90);
        Shoot("picker-all");
        PopupStageLevel.Hide(null);
        Frames(window, 30);
        UIShowRoom maps = MapChooser.Template.Copy();
        Frames(window, 2);
        maps.ShowMap(MapDatas.Mode.Career);
        maps.mapSelector!.mapItems.FirstOrDefault()?.SelectMap();
        Frames(window, 30);
        Shoot("map-selector");
        maps.Owner.DestroyNow();

        ShowRoomStand stand = World.Find<ShowRoomStand>()!;
        foreach (VehicleBase car in DataManager.VehicleDatas!.list)
        {
            stand.Show(car);
            Frames(window, 45);
            Shoot($"car-{car.id}");
        }
    }

    /// <summary>An explosion and a cash burst on the road ahead of the player, and its shield up, to see them.</summary>
    private static void Blasts()
    {
        if (GameplayController.PlayerController is not { Transform: var car } player)
            return;

        player.statistics.shield = 5;
        FxManager.PlayExplosionFx(car.Position + car.Forward * 14 + Vector3.UnitY, null, 3);
        FxManager.PlayCollectMoney(car.Position + car.Forward * 7 + car.Right * 2 + Vector3.UnitY);
    }

    private static void Frames(WindowedLaunch window, int count)
    {
        for (int i = 0; i < count; i++)
            window.Frame();
    }

    private static string Save(DirectoryInfo folder, string name)
    {
        string path = Path.Join(folder.FullName, name + ".png");
        File.WriteAllBytes(path, Png.Encode(Display.Photograph()));
        return path;
    }
}
