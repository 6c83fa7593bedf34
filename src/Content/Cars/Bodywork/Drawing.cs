using Hangtime.Content.Art;
using static Hangtime.Content.Cars.Finish;

namespace Hangtime.Content.Cars;

/// <summary>Shorthand for a car's blueprint, and the markings that most cars have.</summary>
internal static class Drawing
{
    public static Vector2[] Poly(params (float X, float Y)[] points) => Outline.Of(points);

    public static Vector2[] Box(float left, float bottom, float right, float top) =>
        Outline.Rectangle(left, bottom, right, top);

    public static Vector2[] Disc(float x, float y, float radius) => Outline.Circle(x, y, radius, 10);

    /// <summary>Copies of an outline in a row, for slats and vents.</summary>
    public static Vector2[][] Times(this Vector2[] outline, int count, float stepX, float stepY) =>
        [.. Enumerable.Range(0, count).Select(i => outline.Moved(i * stepX, i * stepY))];

    /// <summary>The gap round a door, and its handle.</summary>
    public static Elevation Door(this Elevation side, float back, float front, float sill, float belt) => side
        .Line(Seam, 1.2f, (front - 3, belt), (front, belt - 20), (front - 2, sill), (back + 14, sill),
            (back, sill + 26), (back, belt))
        .Patch(Black, Box(back + 7, belt - 17, back + 22, belt - 13.5f));

    public static Elevation Plate(this Elevation end, float y) => end
        .Patch(Matte(0xF2EFE2), Box(0, y - 5.5f, 21, y + 5.5f))
        .Patch(Plastic, Box(1.5f, y - 2.8f, 5, y + 2.8f).Times(3, 5.8f, 0));
}
