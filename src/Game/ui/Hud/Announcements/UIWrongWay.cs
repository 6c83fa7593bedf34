/// <summary>The sign that tells a driver who has turned round to turn back.</summary>
public class UIWrongWay : Component
{
    /// <summary>Degrees off the way to the next point of the track beyond which the car is going the wrong way.</summary>
    public float wrongAngle = 110;

    /// <summary>Seconds that it must last, so that a spin or a wide line does not flash it.</summary>
    public float delay = 1;

    public SceneObject? sign;

    private float _wrongFor;

    public bool isShowing => sign?.Active ?? false;

    protected override void OnEnable()
    {
        _wrongFor = 0;
        sign?.Active = false;
    }

    protected override void OnFrame()
    {
        bool wrong = GameplayController.PlayerController is { isRun: true, pointController: { } tracker, carController: { } car }
            && MathF.Abs(tracker.angleToTargetPoint) > wrongAngle && car.speed > 8;
        _wrongFor = wrong ? _wrongFor + Clock.Delta : 0;
        sign?.Active = _wrongFor >= delay && GameStateManager.CurrentState == GameState.Play;
    }
}
