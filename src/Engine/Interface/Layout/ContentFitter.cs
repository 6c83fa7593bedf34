namespace Hangtime.Engine.Interface;

/// <summary>Something that knows how much room it needs. Width comes first, since text wraps to it.</summary>
public interface IMeasurable
{
    float WantedWidth();

    float WantedHeight(float width);
}

/// <summary>Keeps a rectangle just large enough for the layout group, label or picture on the same object.</summary>
public sealed class ContentFitter : Component
{
    public bool Width { get; set; } = true;

    public bool Height { get; set; } = true;

    internal bool Fits(int axis) => Enabled && (axis == 0 ? Width : Height);
}
