// Keeping the tags readable when several cars bunch up: behind the camera a tag is left out, far off or right by the
// camera it fades, and where two tags would cover each other on the screen only the nearer one is drawn.
public partial class UIFakePlayer
{
    /// <summary>The share of <see cref="farthest"/> from which a tag starts to fade.</summary>
    public const float FadeFrom = 0.6f;

    private static readonly List<UIFakePlayer> Running = [];
    private static int _laidOut = -1;

    private bool _shown;
    private int _placedAt = -1;
    private float _distance;
    private Vector2 _centre, _halfSize;

    /// <summary>Metres from the camera within which a tag fades out, so that a car passing the lens is not hidden by it.</summary>
    public const float Nearest = 5;

    /// <summary>
    /// Nothing at <see cref="Nearest"/>, fully drawn from twice as far up to <see cref="FadeFrom"/> of the farthest
    /// distance, then fading to nothing at it.
    /// </summary>
    public static float FadeAt(float distance, float farthest) =>
        Scalar.Clamp01((distance - Nearest) / Nearest)
        * (1 - Scalar.Clamp01((distance - farthest * FadeFrom) / (farthest * (1 - FadeFrom))));

    /// <summary>Whether this tag is drawn this frame.</summary>
    public bool Shown => _shown;

    /// <summary>Once a frame, for every tag at once, so that each knows which nearer tags it would hide behind.</summary>
    private static void LayOutAll()
    {
        _laidOut = Clock.Frame;
        Camera? camera = Camera.Main;
        foreach (UIFakePlayer tag in Running)
            tag.Measure(camera);

        // The nearest tag is placed first; each farther one stays only where it covers none that is already placed.
        for (int placed = 0; placed < Running.Count; placed++)
        {
            UIFakePlayer? nearest = null;
            foreach (UIFakePlayer tag in Running)
            {
                if (tag._shown && tag._placedAt != _laidOut && (nearest is null || tag._distance < nearest._distance))
                    nearest = tag;
            }

            if (nearest is null)
                break;

            nearest._placedAt = _laidOut;
            foreach (UIFakePlayer other in Running)
            {
                if (other != nearest && other._shown && other._placedAt == _laidOut && other.Covers(nearest))
                {
                    nearest._shown = false;
                    break;
                }
            }
        }
    }

    private void Measure(Camera? camera)
    {
        _shown = false;
        if (!_filled || camera is null)
            return;

        Transform tag = canvas?.Transform ?? Transform;
        Vector3 at = camera.ToPixels(tag.Position);
        _distance = Vector3.Distance(camera.Transform.Position, tag.Position);
        if (at.Z <= camera.Near || _distance <= Nearest || _distance >= farthest)
            return;

        // The tag's size on the screen at the scale it will be drawn at this frame.
        float grown = referenceDistance > 0 ? Scalar.Clamp(_distance / referenceDistance, 0.45f, 2.2f) : 1;
        Vector2 metres = (canvas?.Rect.Size ?? Vector2.One) * new Vector2(_ownScale.X, _ownScale.Y) * grown;
        float pixelsPerMetre = camera.PixelSize.Y / (2 * MathF.Tan(camera.ViewAngle * Scalar.ToRadians / 2) * at.Z);
        (_centre, _halfSize, _shown) = (new Vector2(at.X, at.Y), metres * pixelsPerMetre / 2, true);
    }

    private bool Covers(UIFakePlayer other)
    {
        Vector2 apart = Vector2.Abs(_centre - other._centre), room = _halfSize + other._halfSize;
        return apart.X < room.X && apart.Y < room.Y;
    }
}
