/// <summary>Starts or kills a car's engine, stops the car or ends its laps where a level says so.</summary>
public sealed class CarEngineSetter : Component
{
    public bool isRuning = true;

    public void CarEngine(PlayerControllerBase? player)
    {
        if (Steady(player) is { carController: { } car })
            car.engineRunning = isRuning;
    }

    /// <summary>The car brakes to a stand and its statistics stop where they are, for the end-of-level checks.</summary>
    public void StopCar(PlayerControllerBase? player) => Steady(player)?.Stop(setState: true);

    public void SetCompleteLap(PlayerControllerBase? player) => Steady(player)?.CompleteLap();

    // A car on its way back to the road, or a wreck, is past taking orders.
    private static PlayerControllerBase? Steady(PlayerControllerBase? player) =>
        player is { teleportProcess: false, damageProcess: false } ? player : null;
}
