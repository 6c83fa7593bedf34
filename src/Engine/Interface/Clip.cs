namespace Hangtime.Engine.Interface;

/// <summary>Cuts its object and everything below it to its rectangle, for the eye and for the pointer.</summary>
public class Clip : InterfaceComponent
{
    /// <summary>What is in view where nothing clips.</summary>
    internal static Rect Everywhere => new(-1e6f, -1e6f, 2e6f, 2e6f);
}
