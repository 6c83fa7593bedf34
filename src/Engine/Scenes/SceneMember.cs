using System.Diagnostics.CodeAnalysis;

namespace Hangtime.Engine.Scenes;

/// <summary>Something that lives in a scene and can be destroyed while references to it linger.</summary>
public abstract class SceneMember
{
    internal abstract bool IsDestroyed { get; }
}

public static class Liveness
{
    /// <summary>The one test for presence: false for null and for whatever has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneMember? member) => member is { IsDestroyed: false };

    /// <summary>Null for what has been destroyed, so that <c>?.</c> and <c>??</c> treat it as absent.</summary>
    public static T? IfAlive<T>(this T? member)
        where T : SceneMember => member.IsAlive() ? member : null;
}
