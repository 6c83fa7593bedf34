/// <summary>
/// A part that grows and shrinks with a shuttling platform: a bellows under a lift, a boom that reaches out with its
/// deck. It follows the platform's progress, or the distance between two anchors.
/// </summary>
public sealed class ScaleByMovingBody : Component
{
    public MovingRbAnimation? moving;
    public Vector3 scaleStart = Vector3.One, scaleEnd = Vector3.One;
    public bool scaleBaseOnAnchor;
    public Transform? anchorStart, anchorEnd;
    public bool scaleXByAnchor, scaleYByAnchor, scaleZByAnchor;

    /// <summary>Metres of anchor distance for each unit of scale.</summary>
    public float rateScale = 1;

    public Transform? tf;
    public float distace;

    protected override void OnStart()
    {
        tf = Transform;
        tf.LocalScale = scaleStart;
        moving?.OnProgress.Add(Follow);
        scaleBaseOnAnchor &= anchorStart is not null && anchorEnd is not null;
        if (scaleBaseOnAnchor)
            distace = Vector3.Distance(anchorStart!.Position, anchorEnd!.Position);
    }

    protected override void OnDestroy() => moving?.OnProgress.Remove(Follow);

    private void Follow(float progress)
    {
        if (tf is null)
            return;

        if (scaleBaseOnAnchor)
        {
            float reach = Vector3.Distance(anchorStart!.Position, anchorEnd!.Position) / rateScale;
            Vector3 scale = tf.LocalScale;
            if (scaleXByAnchor)
                scale.X = reach + scaleStart.X;
            if (scaleYByAnchor)
                scale.Y = reach + scaleStart.Y;
            if (scaleZByAnchor)
                scale.Z = reach + scaleStart.Z;
            tf.LocalScale = scale;
        }
        else
        {
            tf.LocalScale = Vector3.Lerp(scaleStart, scaleEnd, Scalar.Clamp01(progress));
        }
    }
}
