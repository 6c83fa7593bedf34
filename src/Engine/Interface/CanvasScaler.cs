namespace Hangtime.Engine.Interface;

/// <summary>Makes a screen canvas grow with the window, so that it can be laid out for one size.</summary>
public sealed class CanvasScaler : Component
{
    private float? _match;

    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>
    /// 0 follows the window's width and 1 its height. Until it is set, it is whichever keeps all of the reference size
    /// in view.
    /// </summary>
    public float Match
    {
        get => _match ?? (Stretch.X > Stretch.Y ? 1 : 0);
        set => _match = Scalar.Clamp01(value);
    }

    // A geometric mean, so that twice the width and half the height cancel out at a match of one half.
    public float Scale => MathF.Pow(Stretch.X, 1 - Match) * MathF.Pow(Stretch.Y, Match);

    private Vector2 Stretch => Display.Size / ReferenceSize;
}
