namespace Hangtime.Content.Cars;

/// <summary>
/// Whether the body being built is the one seen from some way off, which is the same design drawn in coarser steps.
/// </summary>
internal static class Afar
{
    /// <summary>
    /// How many times as far apart the cross-sections and the waterlines' points of a shell are: the chords then miss
    /// the curves by a few centimetres, which is under a pixel from where the body is shown.
    /// </summary>
    public const float Spread = 3;

    // Bodies may be built on more than one thread at once.
    [ThreadStatic]
    private static bool _building;

    public static bool Building => _building;

    /// <summary>How many sides a round part has: fewer from afar, where they are a pixel or two long.</summary>
    public static int Sides(int close, int far) => _building ? far : close;

    public static T Build<T>(Func<T> design)
    {
        _building = true;
        try
        {
            return design();
        }
        finally
        {
            _building = false;
        }
    }
}
