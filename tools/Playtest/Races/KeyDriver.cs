namespace Hangtime.Playtest.Races;

/// <summary>
/// A rough player on the keys: W held, and A or D pressed while the road ahead bends away by more than a few degrees,
/// looked at only every so often, as a person's eyes and fingers would. It lifts off W for a sharp bend at speed.
/// It drives through the game's own keys, so the steering ramp, the handbrake help and the rest act on it as on anyone.
/// </summary>
internal sealed class KeyDriver
{
    private const float Glance = 0.25f, Slack = 6, SharpBend = 40, FastForABend = 90;

    private float _sinceGlance = Glance;

    public void Frame()
    {
        if (GameplayController.PlayerController is not { pointController: { } path, carController: { } car }
            || GameStateManager.CurrentState != GameState.Play)
        {
            return;
        }

        if ((_sinceGlance += Clock.Delta) < Glance)
            return;

        _sinceGlance = 0;
        float angle = path.angleToPredictTurnPoint, side = path.horizalTurnPredictAxis;
        Set(Control.D, angle > Slack && side > 0);
        Set(Control.A, angle > Slack && side < 0);
        Set(Control.W, angle < SharpBend || car.speed < FastForABend);
    }

    private static void Set(Control key, bool down)
    {
        if (down)
            Controls.Press(key);
        else
            Controls.Release(key);
    }
}
