namespace Hangtime.Engine.Physics;

internal enum TouchPhase
{
    Begin,
    Stay,
    End,
}

/// <summary>Two colliders that touch or overlap, from step to step. Its vectors are as the second feels them.</summary>
internal sealed class Touch
{
    // A fast body is slowed as it arrives and stopped a few steps later. All of that is one impact.
    private const int LongestImpact = 4;
    private const float StillArriving = 1;

    // Things that scrape or settle part for a step now and then, which is not the end of their contact.
    private const int LongestGap = 2;

    private readonly ContactPoint[] _points = new ContactPoint[Contact.MostPoints];
    private int _pointCount;
    private float _hardest;
    private Vector3 _impulse;
    private Vector3 _relativeVelocity;
    private int _age;
    private int _gap;
    private bool _begun;
    private bool _trigger;

    public Collider? First { get; private set; }

    public Collider? Second { get; private set; }

    /// <summary>Whether the pair was found in this step.</summary>
    public bool Seen { get; set; }

    public void Reset(Collider? first, Collider? second)
    {
        (First, Second, _trigger) = (first, second, first is { IsTrigger: true } || second is { IsTrigger: true });
        (_age, _begun) = (0, false);
        ClearPoints();
    }

    public void Add(in ContactPoint point, float impulse)
    {
        _impulse += point.Normal * impulse;
        int slot = Math.Min(_pointCount, _points.Length - 1);
        _points[slot] = point;
        _pointCount = slot + 1;
        if (impulse <= _hardest)
            return;

        _hardest = impulse;
        (_points[0], _points[slot]) = (point, _points[0]);
    }

    /// <summary>Notes how the two were moving, before any callback can change that.</summary>
    public void Measure()
    {
        if (_pointCount > 0 && (_begun || _age == 0))
            _relativeVelocity = ApproachOf(First?.Holder) - ApproachOf(Second?.Holder);
    }

    /// <returns>Whether the touch goes on.</returns>
    public bool Report()
    {
        if (First is not { } first || Second is not { } second)
            return false;

        bool seen = Seen && _trigger == (first.IsTrigger || second.IsTrigger);
        Seen = false;
        if (!_begun && !_trigger && ++_age < LongestImpact && ClosingSpeed(first, second) > StillArriving)
            return true;

        if (seen || !_begun)
        {
            Tell(_begun ? TouchPhase.Stay : TouchPhase.Begin, first, second);
            (_begun, _gap) = (true, 0);
            ClearPoints();
            return true;
        }

        if ((IsDormant(first) && IsDormant(second)) || (!_trigger && ++_gap <= LongestGap))
            return true;

        Tell(TouchPhase.End, first, second);
        return false;
    }

    private static bool IsDormant(Collider collider) =>
        collider.IsAttached && collider.Holder is not { IsStirring: true };

    private void ClearPoints() => (_pointCount, _hardest, _impulse) = (0, 0, Vector3.Zero);

    private Vector3 ApproachOf(Body? body) =>
        body?.Approach.At(_points[0].Position - body.WorldCentreOfMass) ?? default;

    private float ClosingSpeed(Collider first, Collider second)
    {
        (Vector3 point, Vector3 normal) = _points[0];
        Vector3 atPoint = (first.Holder?.VelocityAt(point) ?? default) - (second.Holder?.VelocityAt(point) ?? default);
        Vector3 overall = (first.Holder?.Velocity ?? default) - (second.Holder?.Velocity ?? default);
        return MathF.Max(Vector3.Dot(atPoint, normal), Vector3.Dot(overall, normal));
    }

    // Both contacts are made first: each side hears of the touch even if the other has switched itself off by then.
    private void Tell(TouchPhase phase, Collider first, Collider second)
    {
        (Body? firstBody, Body? secondBody) = (first.Holder, second.Holder);
        (Contact forFirst, Contact forSecond) = (Felt(first, second, -1), Felt(second, first, 1));
        Tell(phase, forFirst, firstBody);
        Tell(phase, forSecond, secondBody);
    }

    private Contact Felt(Collider own, Collider other, float side) =>
        new(own, other, _points.AsSpan(0, _pointCount), side)
        {
            Impulse = _impulse * side,
            RelativeVelocity = _relativeVelocity * side,
        };

    private void Tell(TouchPhase phase, in Contact contact, Body? body)
    {
        Tell(phase, contact, contact.Own.Owner);
        if (body is not null && body.Owner != contact.Own.Owner)
            Tell(phase, contact, body.Owner);
    }

    private void Tell(TouchPhase phase, in Contact contact, SceneObject listener)
    {
        IReadOnlyList<Component> components = listener.Components;
        for (int i = 0; i < components.Count && contact.Own.IsAlive() && contact.Other.IsAlive(); i++)
        {
            if (components[i].IsRunning)
                components[i].Call(phase, _trigger, contact);
        }
    }
}
