namespace Hangtime.Engine.CameraRig;

/// <summary>The move from the camera that was live to the one that is, over a few moments.</summary>
internal struct CameraBlend()
{
    private VirtualCamera? _from;
    private CameraPose _fromPose;
    private float _done = 1;

    public readonly VirtualCamera? From => _from;

    public readonly bool IsBlending => _done < 1;

    /// <summary>Starts from where the old camera is; a cut ends the blend before it begins.</summary>
    public void Start(VirtualCamera? from, in CameraPose fromPose, bool cut) =>
        (_from, _fromPose, _done) = (from, fromPose, cut ? 1 : 0);

    public void Finish() => _done = 1;

    /// <summary>Moves the blend on and gives the pose between the two cameras, with the share of the way covered.</summary>
    /// <param name="to">Where the live camera is now.</param>
    public CameraPose Advance(in CameraPose to, float seconds, float blendSeconds, Ease ease, out float share)
    {
        share = 1;
        if (_done >= 1)
            return to;

        _done = blendSeconds > 0 ? MathF.Min(_done + seconds / blendSeconds, 1) : 1;
        if (_from is { IsRunning: true } from)
        {
            from.Think(seconds);
            _fromPose = from.Pose;
        }

        share = ease.At(_done);
        return CameraPose.Between(_fromPose, to, share);
    }

    /// <summary>How far apart the two ends lie.</summary>
    public readonly float Span(in CameraPose to) => Vector3.Distance(_fromPose.Position, to.Position);
}
