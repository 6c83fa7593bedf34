namespace Hangtime.Engine.Physics;

/// <summary>What a cast met. After a miss it is all zero, and has no collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
