namespace Base;

/// <summary>A ballistic jump along one axis; gravity is signed.</summary>
public sealed class JumpData(float g, float u)
{
    public float gravity = g;
    public float initialVelocity = u;
}

/// <summary>A ballistic jump through space.</summary>
public sealed class JumpData3D(Vector3 g, Vector3 u)
{
    public Vector3 gravity = g;
    public Vector3 initialVelocity = u;
}

public static class JumpDataExtend
{
    /// <summary>How far the jump has come from its start after some seconds.</summary>
    public static Vector3 GetPositionAtTime(this JumpData3D jump, float t) =>
        (jump.initialVelocity + jump.gravity * t / 2) * t;
}
