/*
 * Builds one child emitter per colour under a turned parent, all of them sharing a single paper
 * material, so that a burst is 5 times 30, or 150 scraps.
 */
namespace Hangtime.Content.Effects;

/// <summary>A win's shower of paper in the game's bright colours, fluttering down slowly.</summary>
internal static class Confetti
{
    /// <summary>
    /// Plain white, so the scraps' colour comes from each emitter's Color and one material serves
    /// them all.
    /// </summary>
    private static readonly Material Paper = new(nameof(Paper))
    {
        Shading = Shading.Unlit,
        Blending = Blending.Translucent,
        Texture = new Texture(nameof(Paper), 8, 8).Paint(static _ => Color.White),
    };

    private static readonly int[] Colours = [0xFF4A5A, 0xFFC531, 0x3ED0A0, 0x4A8CFF, 0xF26BFF];

    public static Template Template => new(nameof(Confetti), () =>
        new SceneObject(nameof(Confetti)).Turned(pitch: -90).Holding(Colours.Select(Scraps)));

    /// <summary>
    /// The colour goes into the name as six hex digits, as in Confetti FF4A5A, which tells the
    /// children apart.
    /// </summary>
    private static SceneObject Scraps(int colour) => new($"Confetti {colour:X6}", new ParticleEmitter(Paper)
    {
        BurstOnce = 30,
        Volume = new Vector3(3, 0.5f, 3),
        Spread = 50,
        Speed = (5, 10),
        Drag = 2.2f,
        Acceleration = new Vector3(0, -2.5f, 0),
        Lifetime = (2.5f, 4),
        Size = (0.08f, 0.14f),
        Rotation = (0, 360),
        Spin = (-540, 540),
        Color = Color.Hex(colour),
        ColorOverLife = Gradient.FadingAtTheEnd(0.85f),
    });
}
