namespace Hangtime.Engine.Graphics;

/// <summary>
/// The size a window opens at: the size the game is laid out for, grown to about two thirds of a large screen and
/// shrunk to leave a margin on a small one, so that it neither fills a corner nor spills off the edge.
/// </summary>
public static class WindowFit
{
    private const float Share = 2f / 3, Margin = 0.9f;

    /// <param name="laidOut">The size the game is laid out for.</param>
    /// <param name="screen">The screen's size, in the same units as the window's.</param>
    /// <param name="density">How many pixels the system draws for one of its points: a dense display wants more.</param>
    public static Vector2 Size(Vector2 laidOut, Vector2 screen, float density = 1)
    {
        if (screen.X <= 0 || screen.Y <= 0)
            return laidOut;

        float most = MathF.Min(screen.X * Margin / laidOut.X, screen.Y * Margin / laidOut.Y);
        float share = MathF.Min(screen.X * Share / laidOut.X, screen.Y * Share / laidOut.Y);
        float scale = MathF.Min(MathF.Max(MathF.Max(share, density), MathF.Min(1, most)), most);
        return new Vector2(MathF.Round(laidOut.X * scale), MathF.Round(laidOut.Y * scale));
    }
}
