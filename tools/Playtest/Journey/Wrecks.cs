namespace Hangtime.Playtest.Journey;

/// <summary>Wrecking a battered car by driving it flat out into the rails, and a revive that is raced to a win.</summary>
internal static class Wrecks
{
    /// <summary>Simulated seconds of ramming before the car should be done for.</summary>
    private const float RammingLimit = 120;

    private const float RunUp = 6;

    /// <summary>
    /// Seconds of steering into the rails: a short swerve and a long one in turn. On a wide road with straight rails the
    /// short one only grazes them, and the car slides along without a mark; the long one meets them nearly square.
    /// </summary>
    private static readonly float[] Swerves = [1.5f, 3];

    /// <summary>The revive on offer, free or for a video, then the rest of the race to a win.</summary>
    public static Step Revive(Player player, string name) => Step.Named(name)
        .WaitUntil(player, () => ReviveButton() is not null, limit: 30)
        .Act(() => player.Press(ReviveButton()!))
        .WaitUntil(player, Racing.IsRacing, limit: 20)
        .Assert(() => Racing.Car!.statistics.hp == Racing.Car.statistics.maxHp && Racing.Car.carController!.canControl)
        .Act(Racing.HandOver)
        .WaitUntil(player, Racing.IsOver, FirstLaunch.RaceLimit)
        .Assert(() => GameStateManager.CurrentState, GameState.Complete);

    private static Button? ReviveButton() => EndOfLevel.Revive() is { } offer
        ? new[] { offer.buttonReiceFree, offer.buttonReiceByAds }.FirstOrDefault(Player.IsShown)
        : null;

    /// <summary>
    /// Back on the road, a run-up on nitro, and a swerve into the rails, one way then the other,
    /// a short swerve then a long one, until the car is wrecked.
    /// </summary>
    public static Step Wreck(Player player, string name) => Step.Named(name)
        .Act(() => Racing.Ensure(player))
        .Act(Racing.TakeBack)
        .Act(() => Ram(player))
        .Assert(() => Racing.Car!.statistics.hp, 0)
        .WaitUntil(player, () => GameStateManager.CurrentState == GameState.GameOver, limit: 20);

    private static void Ram(Player player)
    {
        Controls.Press(Control.Up);
        try
        {
            float elapsed = 0;
            for (int run = 0; Racing.Car is { statistics.hp: > 0 } && elapsed < RammingLimit; run++)
            {
                player.Tap(Control.R);
                player.Wait(RunUp / 2);
                player.Hold(Control.Shift, RunUp / 2);
                float swerve = Swerves[run % Swerves.Length];
                player.Hold(run % 2 == 0 ? Control.Left : Control.Right, swerve);
                elapsed += RunUp + swerve;
            }
        }
        finally
        {
            Controls.Release(Control.Up);
        }
    }
}
