namespace Hangtime.Engine.Physics;

/// <summary>How a push or a twist is meant. The first two act for one physics step, whenever they are given.</summary>
public enum ForceKind
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
