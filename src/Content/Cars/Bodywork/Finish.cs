/*
 * Pairs a material slot with a colour, so that one value settles both how a face is tinted and
 * which mesh it ends up in. Shapes take a finish through In, and CarModel later sorts their faces
 * by slot.
 */
using Hangtime.Content.Art;

namespace Hangtime.Content.Cars;

/// <summary>
/// The material slots of a car under construction. From the glass on, each becomes a renderer of its own.
/// </summary>
internal enum Surface
{
    /// <summary>
    /// The values up to Chrome index the panel materials in CarModel.Build, so both must keep the
    /// same order.
    /// </summary>
    Paint,
    Matte,
    Lacquer,
    Chrome,
    /// <summary>
    /// CarModel keeps only slots below this one in the body mesh.
    /// </summary>
    Glass,
    HeadLamp,
    BrakeLamp,
    ReverseLamp,
    /// <summary>
    /// Only faces with positive x are kept, then mirrored for the left side.
    /// </summary>
    Indicator,
}

/// <summary>What a piece of a car is made of.</summary>
internal readonly record struct Finish(Surface Surface, Color Color)
{
    public static readonly Finish Paint = new(Surface.Paint, Color.White);
    public static readonly Finish DarkPaint = new(Surface.Paint, Color.Grey(0.55f));
    public static readonly Finish Seam = new(Surface.Paint, Color.Grey(0.3f));
    public static readonly Finish Plastic = Matte(0x2A2C31);
    public static readonly Finish Hollow = Matte(0x0C0D10);
    public static readonly Finish Steel = Matte(0x767B84);
    public static readonly Finish Black = Lacquer(0x16171B);
    public static readonly Finish White = Lacquer(0xF4F2EC);
    public static readonly Finish Chrome = new(Surface.Chrome, Color.Hex(0xE4EAF4));
    public static readonly Finish Glass = new(Surface.Glass, Color.Hex(0x2B4660));
    public static readonly Finish HeadLamp = new(Surface.HeadLamp, Color.Hex(0xD8E2EE));
    public static readonly Finish BrakeLamp = new(Surface.BrakeLamp, Color.Hex(0x7C0810));
    public static readonly Finish ReverseLamp = new(Surface.ReverseLamp, Color.Hex(0xC4C8CE));
    public static readonly Finish Indicator = new(Surface.Indicator, Color.Hex(0xB8620C));

    public static Finish Matte(int rgb) => new(Surface.Matte, Color.Hex(rgb));

    public static Finish Lacquer(int rgb) => new(Surface.Lacquer, Color.Hex(rgb));
}

internal static class Finishing
{
    /// <summary>
    /// Sets one slot for the whole shape, so parts that differ are finished before they are joined,
    /// as in Tailpipe.
    /// </summary>
    public static Shape In(this Shape shape, Finish finish) => shape.Colored(finish.Color).InSlot((int)finish.Surface);
}
