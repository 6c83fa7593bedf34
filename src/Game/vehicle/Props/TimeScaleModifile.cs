/// <summary>Slows the game for a moment when the player's own car sets it off.</summary>
public sealed class TimeScaleModifile : Component
{
    /// <summary>From 0 at the slowest to 1 at normal speed, over the time of the slow motion.</summary>
    public Curve timeCurve = Curve.Linear((0, 0), (1, 1));

    public float minTimeScale = 0.15f;

    /// <summary>In seconds of game time, so that the slowest part lasts longest.</summary>
    public float duration = 1;

    public ActionList OnDone = new();

    public void SlowMotion(PlayerControllerBase? player)
    {
        if (player is { isBot: false } && player == GameplayController.PlayerController)
            GameplayController.DoTimeSlow(timeCurve, minTimeScale, duration, OnDone.Invoke);
    }
}
