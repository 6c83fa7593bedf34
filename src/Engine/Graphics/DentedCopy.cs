namespace Hangtime.Engine.Graphics;

/// <summary>
/// A copy of a simpler mesh that takes on the dents of a full one: each of its corners moves and turns as the nearest
/// corner of the full mesh does. A dented car seen from afar can then show its simpler body, dented too, rather than
/// every triangle of the full one at a distance where they are a pixel each.
/// </summary>
internal sealed class DentedCopy
{
    // Corners of the full mesh are filed in cubes this wide, so that each corner of the simpler one looks only near it.
    private const float Cube = 0.25f;

    // How much a corner turned the other way counts against a full one at the same place, in metres: the two sides of
    // a crease share their place, and only the side that faces the same way dents the same way.
    private const float TurnedAway = 0.02f;

    private readonly Mesh _full;
    private readonly int[] _nearest;
    private int _revision = -1;

    /// <param name="simpler">The simpler mesh as it was made, undented.</param>
    /// <param name="full">The full mesh as it was made, of which the dented one is a copy.</param>
    public DentedCopy(Mesh simpler, Mesh full)
    {
        (Simpler, _full, Copy) = (simpler, full, simpler.Copy());
        _nearest = Nearest(simpler.Vertices, full.Vertices);
    }

    public Mesh Simpler { get; }

    public Mesh Copy { get; }

    /// <summary>The copy, in the shape of a dented copy of the full mesh, brought up to date if that has changed.</summary>
    public Mesh Following(Mesh dented)
    {
        ReadOnlySpan<Vertex> made = _full.Vertices, now = dented.Vertices, simpler = Simpler.Vertices;
        if (now.Length != made.Length || made.Length == 0)
            return dented; // emptied, as a wreck's is: then there is nothing to show from afar either
        if (dented.Revision == _revision)
            return Copy;

        _revision = dented.Revision;
        Span<Vertex> copy = Copy.Vertices;
        for (int i = 0; i < copy.Length; i++)
        {
            int nearest = _nearest[i];
            copy[i].Position = simpler[i].Position + now[nearest].Position - made[nearest].Position;
            Vector3 normal = simpler[i].Normal + now[nearest].Normal - made[nearest].Normal;
            copy[i].Normal = normal.LengthSquared() > 1e-6f ? Vector3.Normalize(normal) : simpler[i].Normal;
        }

        Copy.MarkChanged();
        return Copy;
    }

    private static int[] Nearest(ReadOnlySpan<Vertex> simpler, ReadOnlySpan<Vertex> full)
    {
        Dictionary<(int, int, int), List<int>> cubes = [];
        for (int i = 0; i < full.Length; i++)
        {
            if (!cubes.TryGetValue(CubeOf(full[i].Position), out List<int>? inCube))
                cubes[CubeOf(full[i].Position)] = inCube = [];
            inCube.Add(i);
        }

        var nearest = new int[simpler.Length];
        for (int i = 0; i < simpler.Length; i++)
        {
            Vertex corner = simpler[i];
            (int x, int y, int z) = CubeOf(corner.Position);
            (int best, float score) = (-1, float.PositiveInfinity);
            for (int around = 0; around < 27; around++)
            {
                (int, int, int) cube = (x + around % 3 - 1, y + around / 3 % 3 - 1, z + around / 9 - 1);
                if (!cubes.TryGetValue(cube, out List<int>? inCube))
                    continue;
                foreach (int candidate in inCube)
                    Consider(candidate, Away(corner, full[candidate]), ref best, ref score);
            }

            // A corner with nothing near it, which a coarser step can leave, looks through them all.
            if (best < 0 || score > Cube)
            {
                for (int candidate = 0; candidate < full.Length; candidate++)
                    Consider(candidate, Away(corner, full[candidate]), ref best, ref score);
            }

            nearest[i] = Math.Max(best, 0);
        }

        return nearest;

        static float Away(in Vertex corner, in Vertex other) => Vector3.Distance(corner.Position, other.Position)
            + TurnedAway * (1 - Vector3.Dot(corner.Normal, other.Normal));

        static void Consider(int candidate, float away, ref int best, ref float score)
        {
            if (away < score)
                (best, score) = (candidate, away);
        }
    }

    private static (int, int, int) CubeOf(Vector3 place) =>
        ((int)MathF.Floor(place.X / Cube), (int)MathF.Floor(place.Y / Cube), (int)MathF.Floor(place.Z / Cube));
}
