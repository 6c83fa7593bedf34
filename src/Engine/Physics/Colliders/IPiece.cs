namespace Hangtime.Engine.Physics;

/// <summary>One of the solver's shapes. A convex collider has one, and a mesh has one for each triangle.</summary>
internal interface IPiece
{
    Collider Collider { get; }
}
