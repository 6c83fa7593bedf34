using System.Buffers;
using System.Runtime.CompilerServices;

namespace Hangtime.Engine.Interface;

/// <summary>A straight piece of an outline.</summary>
public readonly record struct Edge(Vector2 From, Vector2 To)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float DistanceTo(Vector2 point)
    {
        Vector2 run = To - From, offset = point - From;
        float along = Vector2.Dot(offset, run) / MathF.Max(run.LengthSquared(), 1e-9f);
        return (offset - run * Scalar.Clamp01(along)).Length();
    }

    /// <summary>
    /// 1 or -1, by its direction, if it passes to the right of a point; summed over an outline, 0 is outside.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int WindingAround(Vector2 point)
    {
        if (From.Y <= point.Y == To.Y <= point.Y)
            return 0;

        float crossing = From.X + (point.Y - From.Y) / (To.Y - From.Y) * (To.X - From.X);
        return point.X < crossing ? Math.Sign(To.Y - From.Y) : 0;
    }

    /// <summary>A <see cref="DistancePainter"/> for closed outlines that are given in texels.</summary>
    // Compiled in full at once: its work is done in the first frames, before the runtime would get round to that.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void PaintDistances(List<Edge> edges, Span<float> distances, int width, int height)
    {
        const int Reach = DistanceAtlas.Spread;
        int[] rented = ArrayPool<int>.Shared.Rent(distances.Length);
        Span<int> windings = rented.AsSpan(0, distances.Length);
        windings.Clear();
        distances.Fill(Reach);
        foreach (Edge edge in edges)
        {
            Vector2 min = Vector2.Min(edge.From, edge.To), max = Vector2.Max(edge.From, edge.To);
            int left = Math.Max((int)min.X - Reach, 0), right = Math.Min((int)max.X + Reach + 1, width);
            for (int y = Math.Max((int)min.Y - Reach, 0); y < Math.Min((int)max.Y + Reach + 1, height); y++)
            {
                for (int x = 0; x < right; x++)
                {
                    var centre = new Vector2(x + 0.5f, y + 0.5f);
                    windings[y * width + x] += edge.WindingAround(centre);
                    if (x >= left)
                        distances[y * width + x] = float.MinNative(distances[y * width + x], edge.DistanceTo(centre));
                }
            }
        }

        for (int i = 0; i < distances.Length; i++)
            distances[i] *= windings[i] == 0 ? -1 : 1;
        ArrayPool<int>.Shared.Return(rented);
    }
}
