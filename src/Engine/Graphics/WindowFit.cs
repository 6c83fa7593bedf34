namespace Hangtime.Engine.Graphics;

/// <summary>
/// The size a window opens at: the size the game is laid out for, grown to about two thirds of a large screen and
/// shrunk, with a margin, on one too small for it, so that it neither fills a corner nor spills off the edge.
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

        // A screen the laid-out size fits keeps it whole; a smaller one leaves a margin for the window's frame.
        float fits = MathF.Min(screen.X / laidOut.X, screen.Y / laidOut.Y);
        float most = fits >= 1 ? fits : fits * Margin;
        float share = MathF.Min(screen.X * Share / laidOut.X, screen.Y * Share / laidOut.Y);
        float scale = MathF.Min(MathF.Max(MathF.Max(share, density), 1), most);
        return new Vector2(MathF.Round(laidOut.X * scale), MathF.Round(laidOut.Y * scale));
    }
}
