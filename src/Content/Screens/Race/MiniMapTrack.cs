namespace Hangtime.Content.Screens;

/// <summary>
/// Lays the level's track on the map as a ribbon with a pale edge, once the level has its path, and keeps the race
/// camera from seeing the map.
/// </summary>
public sealed class MiniMapTrack : Component
{
    private const float Step = 4, Road = 11, Edge = 19, Turn = 3, Reach = 60;

    private static readonly float CosTurn = MathF.Cos(Turn * MathF.PI / 180);

    public Camera? mapCamera;

    private readonly Mesh _road = new("Map road"), _edge = new("Map edge");
    private WayPointContainer? _laid;

    public bool isLaid => _laid is not null;

    protected override void OnCreate()
    {
        Owner.Add(new MeshRenderer(_road, Paint("Map road", Color.Hex(0x4A5878))));
        SceneObject edge = new SceneObject("Edge", new MeshRenderer(_edge, Paint("Map edge", Color.Hex(0xDDE6FF))))
        {
            Layer = Owner.Layer,
        }.At(0, -0.5f, 0);
        edge.Enter(Transform);
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } main && main != mapCamera && main.Sees.Has(Owner.Layer))
            main.Sees &= ~LayerMask.Of(Owner.Layer);

        if (GameplayController.LevelMap?.waypoints is { length: > 0 } path && path != _laid)
        {
            _laid = path;
            Lay(path, _road, Road);
            Lay(path, _edge, Edge);
        }
    }

    private static Material Paint(string name, Color color) =>
        new(name) { Shading = Shading.Unlit, TwoSided = true, Color = color };

    /// <summary>
    /// The path is sampled every <see cref="Step"/>, but a section is laid only where the road has turned by
    /// <see cref="Turn"/> since the last one, or <see cref="Reach"/> on: a straight is a few long quads, and on the
    /// map a chord that misses the curve by a few centimetres is the same line.
    /// </summary>
    public static void Lay(WayPointContainer path, Mesh mesh, float width)
    {
        mesh.Clear();
        int steps = Math.Max((int)(path.length / Step), 2);
        int last = -1;
        Vector3 laidAt = default, laidHeading = default;
        WayPointContainer.RoutePoint point = path.GetRoutePoint(0);
        for (int i = 0; i <= steps; i++)
        {
            WayPointContainer.RoutePoint next = i < steps ? path.GetRoutePoint(path.length * (i + 1) / steps) : point;
            Vector3 heading = Heading(point.direction);
            Vector3 at = point.position with { Y = 0 };
            bool lay = last < 0 || i == steps || Vector3.Dot(Heading(next.direction), laidHeading) < CosTurn
                || Vector3.DistanceSquared(next.position with { Y = 0 }, laidAt) > Reach * Reach;
            if (lay)
            {
                Vector3 side = heading == default ? Vector3.UnitX * width / 2 : new Vector3(heading.Z, 0, -heading.X) * width / 2;
                int left = mesh.Add(new Vertex(at - side, Vector3.UnitY, default, Color.White));
                int right = mesh.Add(new Vertex(at + side, Vector3.UnitY, default, Color.White));
                if (last >= 0)
                {
                    mesh.AddTriangle(last, left, right);
                    mesh.AddTriangle(last, right, last + 1);
                }

                last = left;
                laidAt = at;
                laidHeading = heading;
            }

            point = next;
        }

        mesh.MarkChanged();
    }

    /// <summary>The way the road runs across the map, or nothing where it climbs straight up.</summary>
    private static Vector3 Heading(Vector3 direction)
    {
        Vector3 flat = direction with { Y = 0 };
        return flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : default;
    }
}
