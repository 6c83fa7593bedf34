namespace Hangtime.Content.Cars;

/// <summary>How every car behaves in the air: the balance that keeps it upright and the spinner for trick props.</summary>
internal static class Flight
{
    /// <summary>
    /// Damps a tumble hard at take-off and less as the flight goes on, so that a long flight still feels free; the pull
    /// toward level is gentle and grows, so that the car is upright by the time it lands.
    /// </summary>
    public static CarFlightAutoBalance Balance(PlayerControllerBase racer) => new()
    {
        controller = racer,
        flightStabilizationForce = 4,
        flightStabilizationForceScalebyTime = Curve.Smooth((0, 0.5f), (1, 1), (4, 1.5f)),
        flightStabilizationDampingByTime = Curve.Smooth((0, 0.06f), (1.5f, 0.03f), (4, 0.02f)),
        maxTime = 4,
    };

    /// <summary>Eases into a spin and out of it, so that it starts after the lip and ends square to the landing.</summary>
    public static SpinController Spinner(PlayerControllerBase racer) => new()
    {
        controller = racer,
        groundLayer = LayerMask.Of(GameLayers.Road),
        rotateCurve = Curve.Smooth((0, 0), (0.1f, 0.04f), (0.9f, 0.96f), (1, 1)),
    };
}
