using Hangtime.Content.Scenes;

namespace Hangtime.Tests.Support;

/// <summary>Boots the lasting managers in any <see cref="GameTest"/>.</summary>
public static class ManagersBoot
{
    /// <summary>Returns with the data loaded and analytics collecting.</summary>
    /// <param name="data">In place of the game's own default record and catalogues.</param>
    public static void BootManagers(this GameTest game, DataManager? data = null)
    {
        World.ActiveScene.Add(Managers.Build(data));
        Routine start = FirebaseManager.instance!.Run(FirebaseManager.DoStartAnalytics(timeOut: 1));
        game.RunUntil(() => DataManager.IsLoaded && !start.IsRunning);
    }
}
