namespace Hangtime.Engine.Scenes;

/// <summary>Where an object is: relative to its parent, and, worked out on demand, in the world.</summary>
public sealed partial class Transform : SceneMember
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private Quaternion _rotation;
    private int _revision;
    private bool _stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved()._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>Pitch, yaw and roll in the world, each from 0 up to 360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>Exact unless a stretched parent holds a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 ToWorld => ref Resolved()._toWorld;

    /// <summary>Differs from an earlier reading whenever the world pose may have changed since.</summary>
    public int Revision => Resolved()._revision;

    internal override bool IsDestroyed => Owner.IsDestroyed;

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void Face(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    public Vector3 PointToLocal(Vector3 point) =>
        Unscale(LocalRotation.Inverted * ((Parent?.PointToLocal(point) ?? point) - LocalPosition), LocalScale);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    // Things are hidden by scaling them to nothing, which must not fill the tree below them with NaN.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private void Change<T>(ref T part, T value)
        where T : struct, IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Invalidate();
    }

    // Everything below a stale transform is stale too, so the walk can stop at the first one.
    private void Invalidate()
    {
        if (_stale)
            return;

        _stale = true;
        foreach (Transform child in _children)
            child.Invalidate();
    }

    private Transform Resolved()
    {
        if (!_stale)
            return this;

        Matrix4x4 local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _toWorld = Parent is null ? local : local * Parent.ToWorld;
        _rotation = Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        _revision++;
        _stale = false;
        return this;
    }
}
