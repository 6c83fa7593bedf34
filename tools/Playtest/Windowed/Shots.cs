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
        using WindowedLaunch? window = WindowedLaunch.ForPictures(results, folder, width, height);
        if (window is null)
            return;

        Launch game = window.Game;
        window.Frames(20);
        window.Shoot("boot");
        game.RunUntil(() => DataManager.IsLoaded);
        Opening.Pass(game);
        DebugMode.instance!.autoPlayToggle = new Toggle { IsOn = true };

        game.RunUntil(() => World.Find<LevelMap>() is not null, limit: 30);
        window.Frames(240);
        window.Shoot("race-intro");
        game.RunUntil(() => GameStateManager.CurrentState == GameState.Play, limit: 60);
        window.Frames(300);
        window.Shoot("race");
        Blasts();
        window.Frames(14);
        window.Shoot("race-effects");

        game.RunUntil(() => GameStateManager.CurrentState is GameState.Complete or GameState.GameOver, limit: 400);
        window.Frames(150);
        window.Shoot("end");

        GameManager.instance!.Main();
        game.RunUntil(() => ShowRoomCameraController.instance?.currentController is not null, limit: 30);

        // Back in the garage an ad may come up over it first: the player closes it to see the cars.
        Opening.ClosePoster(game);
        window.Frames(150);
        window.Shoot("garage");
        Garage(window);

        // Each car in the garage as the player browses them, before the map selector puts the garage's panels away.
        foreach (VehicleBase car in DataManager.VehicleDatas!.list)
        {
            DataManager.VehicleDatas.SetChanged(car);
            window.Frames(45);
            window.Shoot($"car-{car.id}");
        }

        Picker(window);

        World.Load(ChooserScene.Name);
        window.Frames(120);
        window.Shoot("chooser");
    }

    /// <summary>The level picker on the races and on every level, and the show room's map selector.</summary>
    private static void Picker(WindowedLaunch window)
    {
        GameManager.StartRace();
        window.Game.RunUntil(() => PopupStageLevel.instance?.uiSelect is not null, limit: 10);
        window.Frames(90);
        window.Shoot("picker");
        PopupStageLevel.instance!.allToggle!.IsOn = true;
        window.Frames(90);
        window.Shoot("picker-all");
        PopupStageLevel.Hide(null);
        window.Frames(30);

        UIShowRoom maps = MapChooser.Template.Copy();
        window.Frames(2);
        maps.ShowMap(MapDatas.Mode.Career);
        maps.mapSelector!.mapItems.FirstOrDefault()?.SelectMap();
        window.Frames(30);
        window.Shoot("map-selector");
        maps.Owner.DestroyNow();
    }

    /// <summary>The garage's tabs, its popups and its offers.</summary>
    private static void Garage(WindowedLaunch window)
    {
        PopupGarage.SetTab(1);
        window.Frames(90);
        window.Shoot("garage-wheels");
        PopupGarage.SetTab(2);
        window.Frames(90);
        window.Shoot("garage-paint");
        PopupGarage.SetTab(0);
        window.Frames(60);

        PopupVehicle.instance!.ShowClick();
        window.Frames(40);
        window.Shoot("garage-vehicle");
        PopupVehicle.instance.HideClick();
        window.Frames(30);

        DataManager.VehicleDatas!.SetSuggestionUnlock();
        PopupSelectNewUnlock.instance!.Show();
        window.Frames(60);
        window.Shoot("garage-new-cars");
        PopupSelectNewUnlock.instance.Decline();
        window.Frames(30);

        if (PopupSelectFTUE.instance is { } first)
        {
            first.Show();
            window.Frames(60);
            window.Shoot("garage-first-car");
            first.anim?.Hide();
            window.Frames(30);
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
}
