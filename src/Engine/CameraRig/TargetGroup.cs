namespace Hangtime.Engine.CameraRig;

/// <summary>
/// Several things to film as one: its object stands at their weighted middle and turns as the first of them. A camera
/// that follows or looks at it settles it first, so it is never a frame behind.
/// </summary>
public sealed class TargetGroup : Component
{
    private int _settledFrame = -1;

    /// <summary>One thing in the group. A slot with no target, or with no weight, counts for nothing.</summary>
    public struct Member
    {
        public Transform? Target;
        public float Weight;

        /// <summary>How much room it wants around it.</summary>
        public float Radius;
    }

    public Member[] Members { get; set; } = new Member[3];

    /// <summary>Settles the group that a transform belongs to, if any.</summary>
    public static void Settle(Transform? transform)
    {
        if (transform is not null && transform.Owner.Get<TargetGroup>() is { } group)
            group.Settle();
    }

    /// <summary>Puts its object at its members' weighted middle, once a frame.</summary>
    public void Settle(bool again = false)
    {
        if (_settledFrame == Clock.Frame && !again)
            return;

        _settledFrame = Clock.Frame;
        Vector3 sum = Vector3.Zero;
        float weights = 0;
        Quaternion rotation = Transform.Rotation;
        for (int i = 0; i < Members.Length; i++)
        {
            if (Members[i].Target.IfAlive() is not { } target)
                continue;

            if (weights == 0 && i == 0)
                rotation = target.Rotation;
            if (Members[i].Weight <= 0)
                continue;

            sum += target.Position * Members[i].Weight;
            weights += Members[i].Weight;
        }

        Transform.Place(weights > 0 ? sum / weights : Transform.Position, rotation);
    }
}
