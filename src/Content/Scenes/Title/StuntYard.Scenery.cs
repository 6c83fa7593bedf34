/*
 * Scatters mesas, cacti and boulders over the desert round the yard and shapes the sand there.
 * Scenery yields its objects to Build, which holds them with the fixed things before those are
 * merged. Its local function Beyond turns a share of a full circle and a distance into a spot
 * outside the yard's rounded outline.
 */
using Hangtime.Content.Art;
using static Hangtime.Content.Tracks.Fixtures;

namespace Hangtime.Content.Scenes;

public static partial class StuntYard
{
    private const float Horizon = 3000;

    /// <summary>Four patches round the apron, since sand beneath it would flicker through from afar.</summary>
    private static Shape Sand() => (
        Patch(HalfWidth, -Horizon, Horizon, Horizon).OnBothSides()
        + Patch(-HalfWidth, HalfLength, HalfWidth, Horizon)
        + Patch(-HalfWidth, -Horizon, HalfWidth, -HalfLength)).Colored(Desert.Sand);

    private static IEnumerable<SceneObject> Scenery(Material material)
    {
        // Each draw comes from this one generator, the yaw in Beyond included, so an added or
        // reordered draw moves whatever follows.
        var rng = new Rng(5);
        for (int i = 0; i < 46; i++)
        {
            float depth = i % 2 == 0 ? rng.Between(190, 420) : rng.Between(700, 1300);
            float size =
                20 + depth * rng.Between(0.08f, 0.16f);
            yield return Beyond(
                Desert.Mesa(rng, size, size * rng.Between(0.7f, 1.25f)), (i + rng.Fraction()) / 46, depth);
        }

        for (int i = 0; i < 150; i++)
        {
            Shape thing = i % 2 == 0 ? Desert.Cactus(rng) : Desert.Boulder(rng, rng.Between(1, 4.5f));
            yield return Beyond(thing, rng.Fraction(), rng.Between(8, 90));
        }

        // Somewhere round the yard, at a distance outside its edge.
        SceneObject Beyond(Shape shape, float round, float distance)
        {
            Vector3 way = Quaternion.FromAngles(0, round * 360, 0) * Vector3.Forward;
            Vector3 onSpine = Vector3.Forward * Scalar.Clamp(
                way.Z * HalfLength * 1.2f, HalfWidth - HalfLength, HalfLength - HalfWidth);
            // Beside the straight sides the way out is square to them, at the rounded ends it is
            // radial. For round 0 the spine point is clamped to 330, and 90 plus the distance then
            // lands beyond the end at 420.
            Vector3 outward = MathF.Abs(onSpine.Z) < HalfLength - HalfWidth ? Vector3.Right * Scalar.Sign(way.X) : way;
            return Shown("Scenery", shape, Surfaces.With(material))
                .At(onSpine + outward * (HalfWidth + distance))
                .Turned(yaw: rng.Between(0, 360));
        }
    }
}
