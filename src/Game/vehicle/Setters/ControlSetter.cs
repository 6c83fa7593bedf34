/// <summary>
/// Takes controls from the driver, holds a flying car to the path, readies a car to stop short, and tells the level
/// when its result may be judged.
/// </summary>
public sealed class ControlSetter : Component
{
    private const float Shortest = 1e-5f;

    /// <summary>Which of the driver's controls reach the car.</summary>
    public int controlSetting;

    /// <summary>From 0, free, to 1, held to the path.</summary>
    public float fixPath;

    public bool stopResultCheck = true;

    /// <summary>Only the player's own car reports its new word to the display.</summary>
    public void ControlSetting(PlayerControllerBase? player) =>
        player?.SetControlSetting(controlSetting, player == GameplayController.PlayerController);

    public void SetFreeFly(PlayerControllerBase? player)
    {
        fixPath = Scalar.Clamp01(fixPath);
        player?.pointController?.fixToPath = fixPath;
    }

    /// <summary>The car brakes hard from now on; left to balance itself it would rock on its nose.</summary>
    public void SetQuickStop(PlayerControllerBase? player)
    {
        if (player is null)
            return;

        player.SetQuickStop(true);
        player.autoBalance = false;
    }

    public void FixFlyDirection(PlayerControllerBase? player) => player?.pointController?.FixObjectToPath(1);

    /// <summary>From here the level waits for the player's car to come to rest before it judges the result.</summary>
    public void SetStopResultCheck(PlayerControllerBase? player)
    {
        if (player is not null && player == GameplayController.PlayerController)
            GameplayController.StopResultCheck = stopResultCheck;
    }

    /// <summary>Points the whole of the car's speed along its nose and stills its spin.</summary>
    public void SetForwardVelocity(PlayerControllerBase? player)
    {
        if (player?.carController?.rigid is not { } body)
            return;

        Vector3 nose = body.Rotation * Vector3.Forward;
        body.Spin = Vector3.Zero;
        body.Velocity = nose.Length() > Shortest ? nose.Unit * body.Velocity.Length() : Vector3.Zero;
    }
}
