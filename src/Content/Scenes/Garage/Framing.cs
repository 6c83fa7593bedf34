using Hangtime.Content.Screens;

namespace Hangtime.Content.Scenes;

/// <summary>
/// Puts what the show room films in the part of the window that the garage's panels leave clear, whatever the shape of
/// the window: a wide one has room beside the panel, a tall one above the carousels.
/// </summary>
public static class Framing
{
    /// <summary>
    /// Where a camera facing <paramref name="look"/> stands to show a box of half the given width and height round
    /// <paramref name="centre"/>, as large as fits in the middle of the clear part.
    /// </summary>
    public static Vector3 Place(Quaternion look, Vector3 centre, Vector2 half, float viewAngle)
    {
        Rect clear = GarageScreen.Clear(Display.Size);
        (float across, float up) = Tangents(viewAngle);
        float depth = MathF.Max(half.X / (clear.Width * across), half.Y / (clear.Height * up));
        return centre - look * (Offset(clear, across, up) * depth);
    }

    /// <summary>Turns a camera at <paramref name="position"/> so that <paramref name="centre"/> is in the middle of the clear part.</summary>
    public static Quaternion Aim(Vector3 position, Vector3 centre, float viewAngle)
    {
        (float across, float up) = Tangents(viewAngle);
        Vector3 way = Offset(GarageScreen.Clear(Display.Size), across, up);
        float yaw = MathF.Atan2(way.X, 1) * Scalar.ToDegrees;
        float pitch = -MathF.Atan2(way.Y, MathF.Sqrt(1 + way.X * way.X)) * Scalar.ToDegrees;
        return Quaternion.Facing(centre - position) * Quaternion.FromAngles(pitch, yaw, 0).Inverted;
    }

    /// <summary>The way from the camera to the middle of the clear part, one unit ahead of it.</summary>
    private static Vector3 Offset(Rect clear, float across, float up)
    {
        Vector2 middle = clear.Centre;
        return new Vector3((2 * middle.X - 1) * across, (1 - 2 * middle.Y) * up, 1);
    }

    private static (float Across, float Up) Tangents(float viewAngle)
    {
        float up = MathF.Tan(viewAngle * Scalar.ToRadians / 2);
        return (up * Display.Width / Display.Height, up);
    }
}
