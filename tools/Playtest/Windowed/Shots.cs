using Hangtime.Content.Scenes;
using Hangtime.Content.Screens;

namespace Hangtime.Playtest.Windowed;

/// <summary>
/// Takes a picture of every screen, car and level there is, in the order a new player meets them: the boot, the race
/// with its display, the end plate, the garage with its tabs, popups and offers, each car in the show room, and the stand-alone
/// chooser.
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
        game.RunUntil(() => ShowRoomCameraController.instance?.currentController is not null, limit: 30);
        Frames(window, 150);
        Shoot("garage");
        Garage(window, Shoot);
        Picker(window, Shoot);

        foreach (VehicleBase car in DataManager.VehicleDatas!.list)
        {
            DataManager.VehicleDatas.SetChanged(car);
            Frames(window, 45);
            Shoot($"car-{car.id}");
        }

        World.Load(ChooserScene.Name);
        Frames(window, 120);
        Shoot("chooser");
    }

    /// <summary>The level picker on the races and on every level, and the show room's map selector.</summary>
    private static void Picker(WindowedLaunch window, Action<string> shoot)
    {
        GameManager.StartRace();
        window.Game.RunUntil(() => PopupStageLevel.instance?.uiSelect is not null, limit: 10);
        Frames(window, 90);
        shoot("picker");
        PopupStageLevel.instance!.allToggle!.IsOn = true;
        Frames(window, 90);
        shoot("picker-all");
        PopupStageLevel.Hide(null);
        Frames(window, 30);

        UIShowRoom maps = MapChooser.Template.Copy();
        Frames(window, 2);
        maps.ShowMap(MapDatas.Mode.Career);
        maps.mapSelector!.mapItems.FirstOrDefault()?.SelectMap();
        Frames(window, 30);
        shoot("map-selector");
        maps.Owner.DestroyNow();
    }

    /// <summary>The garage's tabs, its popups and its offers.</summary>
    private static void Garage(WindowedLaunch window, Action<string> shoot)
    {
        PopupGarage.SetTab(1);
        Frames(window, 90);
        shoot("garage-wheels");
        PopupGarage.SetTab(2);
        Frames(window, 90);
        shoot("garage-paint");
        PopupGarage.SetTab(0);
        Frames(window, 60);

        PopupVehicle.instance!.ShowClick();
        Frames(window, 40);
        shoot("garage-vehicle");
        PopupVehicle.instance.HideClick();
        Frames(window, 30);

        DataManager.VehicleDatas!.SetSuggestionUnlock();
        PopupSelectNewUnlock.instance!.Show();
        Frames(window, 60);
        shoot("garage-new-cars");
        PopupSelectNewUnlock.instance.Decline();
        Frames(window, 30);

        if (PopupSelectFTUE.instance is { } first)
        {
            first.Show();
            Frames(window, 60);
            shoot("garage-first-car");
            first.anim?.Hide();
            Frames(window, 30);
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
