/*
 * Fills one mesh with a camera-facing quad for each visible live particle whenever a view asks for
 * it. Corners are worked out in world space, so the mesh needs no transform of its own. The mesh
 * is refilled on each call, so it holds only the last view's quads.
 */
namespace Hangtime.Engine.Graphics;

public sealed partial class ParticleEmitter
{
    private readonly Mesh _mesh = new("Particles");

    protected internal override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    protected internal override Mesh? MeshFor(in View view)
    {
        if (_count == 0)
            return null;

        _mesh.Clear();
        Matrix4x4 toWorld = InWorld ? Matrix4x4.Identity : Transform.ToWorld;
        float scale = InWorld ? 1 : Transform.WorldScale.X;
        Vector3 right = view.Right, up = view.Up, facing = -view.Forward;
        foreach (ref readonly Particle particle in Particles)
        {
            float radius = particle.Size * scale * (SizeOverLife?.At(particle.Age) ?? 1) / 2;
            // At rotation 0 the picture's top points up the view, at 90 to its right.
            Vector3 along = up * Scalar.Cos(particle.Rotation) + right * Scalar.Sin(particle.Rotation);
            float halfLength = radius;
            // Only the length grows with speed: radius 0.5, speed 10 across the view and a streak
            // of 0.1 give a half length of 1.
            if (Streak > 0 && Vector3.TransformNormal(particle.Velocity, toWorld).OnPlane(facing) is var path)
                (along, halfLength) = (path.Unit, radius + path.Length() * Streak / 2);

            Vector3 centre = Vector3.Transform(particle.Position, toWorld);
            Color color = particle.Color * (ColorOverLife?.At(particle.Age) ?? Color.White);
            if (Billows)
            {
                color =
                    color.Faded(Scalar.Fraction(2.5f * radius, 5 * radius, Vector3.Distance(centre, view.Position)));
                // Moved only after the fade above has measured the distance from the true centre.
                centre = centre.StepToward(view.Position, radius * 0.7f);
            }

            if (color.A <= 0)
                continue;

            Vector3 x = Vector3.Cross(facing, along) * radius, y = along * halfLength;
            _mesh.AddQuad(
                new Vertex(centre - x - y, facing, new Vector2(0, 0), color),
                new Vertex(centre - x + y, facing, new Vector2(0, 1), color),
                new Vertex(centre + x + y, facing, new Vector2(1, 1), color),
                new Vertex(centre + x - y, facing, new Vector2(1, 0), color));
        }

        return _mesh;
    }
}
