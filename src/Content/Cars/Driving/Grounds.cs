/*
 * Pairs the tarmac and sand surfaces with the grip, sound, particles and skid marks that tyres get
 * on them, in a table that Build makes afresh on each call while the surfaces themselves are
 * created once.
 */
using Hangtime.Content.Sounds;

namespace Hangtime.Content.Cars;

/// <summary>What tyres run on. A collider that has any other surface drives like tarmac.</summary>
public static class Grounds
{
    public static PhysicsSurface Tarmac { get; } = new(nameof(Tarmac));

    public static PhysicsSurface Sand { get; } = new(nameof(Sand));

    internal static GroundMaterials Build() => new()
    {
        frictions =
        [
            new()
            {
                // Tarmac sets no stiffness or slip and so keeps the type's defaults, while sand
                // sets all three; a changed default therefore moves tarmac alone.
                groundMaterial = Tarmac,
                damp = 0.4f,
                volume = 0.22f,
                groundSound = CarSounds.TyreSqueal,
                groundParticles = ContactEffects.Cloud("Tyre Smoke", Color.Hex(0xE8E8EC, 0.4f)),
                skidmark = ContactEffects.Marks("Rubber", Color.Hex(0x101014, 0.6f)),
            },
            new()
            {
                groundMaterial = Sand,
                forwardStiffness = 0.8f,
                sidewaysStiffness = 0.75f,
                slip = 0.15f,
                damp = 2,
                volume = 0.22f,
                groundSound = CarSounds.TyreScrub,
                groundParticles = ContactEffects.Cloud("Dust", Color.Hex(0xD9B47C, 0.5f)),
                skidmark = ContactEffects.Marks("Ruts", Color.Hex(0x6E4A26, 0.45f)),
            },
        ],
    };
}
