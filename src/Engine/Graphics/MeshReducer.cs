namespace Hangtime.Engine.Graphics;

/// <summary>
/// Makes a mesh with fewer triangles that strays from the original by no more than a given distance, for something
/// seen from so far off that its small triangles would each cover a pixel or less. A software rasteriser pays for
/// every triangle whatever its size, so those are where a far car's time goes.
/// <para>
/// Edges are folded one at a time, the cheapest first: one end moves onto the other, so every corner left is one of
/// the original's, with its own normal, colour and place on the texture. What an edge costs is how far the moved end
/// strays from the planes of the triangles around both ends, and from the planes that stand along every open edge,
/// crease and border between materials, so outlines and creases stay where they were.
/// </para>
/// </summary>
public static class MeshReducer
{
    // A fold that turns a triangle further than this from how it faced, or leaves it thinner than a sliver, is refused.
    private const float LeastTurnCosine = 0.25f;
    private const float Sliver = 1e-4f;

    public static Mesh Reduce(Mesh mesh, float tolerance)
    {
        var folding = new Folding(mesh);
        folding.Run(tolerance);
        return folding.Result(mesh.Name);
    }

    private sealed class Folding
    {
        private readonly Vertex[] _vertices;
        private readonly int[] _corners;
        private readonly int[] _partOf;
        private readonly int _partCount;
        private readonly bool[] _gone;

        // Corners are joined by place: the sides of a crease or a seam are separate vertices at one place.
        private readonly int[] _placeOf;
        private readonly Vector3[] _places;
        private readonly List<int>[] _trianglesAt;
        private readonly List<int>[] _verticesAt;
        private readonly Quadric[] _quadrics;
        private readonly int[] _version;
        private readonly bool[] _folded;

        // The neighbours that a place was found unable to fold onto, since it last changed.
        private readonly List<int>?[] _refused;
        private readonly PriorityQueue<(int From, int To, int Version), float> _queue = new();
        private readonly Dictionary<int, int> _mapping = [];
        private readonly List<int> _neighbours = [];
        private readonly List<(Vector3 A, Vector3 B, Vector3 C)> _fan = [];

        // The places of the original that each place stands for, its own and those folded onto it.
        private readonly List<Vector3>[] _standsFor;
        private float _mostCost, _tolerance;

        public Folding(Mesh mesh)
        {
            _vertices = mesh.Vertices.ToArray();
            ReadOnlySpan<int> indices = mesh.Indices;
            _corners = indices.ToArray();
            _partCount = mesh.PartCount;
            _partOf = new int[_corners.Length / 3];
            for (int part = 0; part < mesh.PartCount; part++)
            {
                MeshPart run = mesh.Part(part);
                _partOf.AsSpan(run.Start / 3, run.Count / 3).Fill(part);
            }

            Dictionary<Vector3, int> byPlace = [];
            _placeOf = new int[_vertices.Length];
            List<Vector3> places = [];
            for (int i = 0; i < _vertices.Length; i++)
            {
                if (!byPlace.TryGetValue(_vertices[i].Position, out int place))
                {
                    byPlace[_vertices[i].Position] = place = places.Count;
                    places.Add(_vertices[i].Position);
                }

                _placeOf[i] = place;
            }

            _places = [.. places];
            _standsFor = [.. places.Select(place => new List<Vector3> { place })];
            _trianglesAt = new List<int>[_places.Length];
            _verticesAt = new List<int>[_places.Length];
            for (int place = 0; place < _places.Length; place++)
                (_trianglesAt[place], _verticesAt[place]) = ([], []);
            for (int i = 0; i < _vertices.Length; i++)
                _verticesAt[_placeOf[i]].Add(i);

            _gone = new bool[_partOf.Length];
            _quadrics = new Quadric[_places.Length];
            _version = new int[_places.Length];
            _folded = new bool[_places.Length];
            _refused = new List<int>?[_places.Length];
            for (int triangle = 0; triangle < _partOf.Length; triangle++)
            {
                int a = PlaceOfCorner(triangle, 0), b = PlaceOfCorner(triangle, 1), c = PlaceOfCorner(triangle, 2);
                if (a == b || b == c || c == a)
                {
                    _gone[triangle] = true;
                    continue;
                }

                _trianglesAt[a].Add(triangle);
                _trianglesAt[b].Add(triangle);
                _trianglesAt[c].Add(triangle);
                var plane = Quadric.OfPlane(Facing(triangle), _places[a]);
                _quadrics[a] += plane;
                _quadrics[b] += plane;
                _quadrics[c] += plane;
            }

            AddEdgePlanes();
        }

        public void Run(float tolerance)
        {
            (_tolerance, _mostCost) = (tolerance, tolerance * tolerance);
            for (int place = 0; place < _places.Length; place++)
                Offer(place);

            // A fold that was queued is made only if its moved end has not changed since: then its cost still holds.
            // Whether it can be made is only looked at then, since most folds queued are never made.
            while (_queue.TryDequeue(out var fold, out _))
            {
                if (_folded[fold.From] || _version[fold.From] != fold.Version)
                    continue;

                if (!_folded[fold.To] && CanFold(fold.From, fold.To))
                {
                    Fold(fold.From, fold.To);
                    continue;
                }

                (_refused[fold.From] ??= []).Add(fold.To);
                Offer(fold.From);
            }
        }

        public Mesh Result(string name)
        {
            var result = new Mesh(name);
            var renumbered = new int[_vertices.Length];
            renumbered.AsSpan().Fill(-1);
            for (int part = 0; part < _partCount; part++)
            {
                if (part > 0)
                    result.BeginPart();
                for (int triangle = 0; triangle < _partOf.Length; triangle++)
                {
                    if (_gone[triangle] || _partOf[triangle] != part)
                        continue;
                    result.AddTriangle(Kept(_corners[3 * triangle]), Kept(_corners[3 * triangle + 1]),
                        Kept(_corners[3 * triangle + 2]));
                }
            }

            return result;

            int Kept(int vertex) => renumbered[vertex] >= 0 ? renumbered[vertex]
                : renumbered[vertex] = result.Add(_vertices[vertex]);
        }

        private int PlaceOfCorner(int triangle, int corner) => _placeOf[_corners[3 * triangle + corner]];

        private Vector3 Facing(int triangle)
        {
            Vector3 a = _places[PlaceOfCorner(triangle, 0)];
            return Vector3.Cross(_places[PlaceOfCorner(triangle, 1)] - a, _places[PlaceOfCorner(triangle, 2)] - a);
        }

        /// <summary>
        /// Stands a plane along each edge that must keep its line: one that only one triangle has, or whose
        /// triangles differ in material or in the vertices they give its ends.
        /// </summary>
        private void AddEdgePlanes()
        {
            Dictionary<(int, int), (int Triangle, int From, int To, int Count)> edges = [];
            for (int triangle = 0; triangle < _partOf.Length; triangle++)
            {
                if (_gone[triangle])
                    continue;
                for (int corner = 0; corner < 3; corner++)
                {
                    int from = _corners[3 * triangle + corner], to = _corners[3 * triangle + (corner + 1) % 3];
                    (int, int) key = (Math.Min(_placeOf[from], _placeOf[to]), Math.Max(_placeOf[from], _placeOf[to]));
                    if (!edges.TryGetValue(key, out var seen))
                    {
                        edges[key] = (triangle, from, to, 1);
                        continue;
                    }

                    // The other side runs the other way, through the same two vertices if nothing changes across it.
                    bool smooth = seen.Count == 1 && _partOf[seen.Triangle] == _partOf[triangle]
                        && seen.From == to && seen.To == from;
                    edges[key] = (seen.Triangle, seen.From, seen.To, smooth ? 2 : 3);
                }
            }

            foreach (((int from, int to), var edge) in edges)
            {
                if (edge.Count == 2)
                    continue;
                Vector3 along = _places[to] - _places[from];
                Vector3 across = Vector3.Cross(along, Facing(edge.Triangle));
                if (across.LengthSquared() < 1e-12f)
                    continue;
                var plane = Quadric.OfPlane(across, _places[from]);
                _quadrics[from] += plane;
                _quadrics[to] += plane;
            }
        }

        /// <summary>Queues the cheapest fold of a place onto one of its neighbours that it has not been refused.</summary>
        private void Offer(int from)
        {
            if (_folded[from])
                return;

            Neighbours(from);
            (int best, float cost) = (-1, _mostCost);
            foreach (int to in _neighbours)
            {
                float each = (_quadrics[from] + _quadrics[to]).At(_places[to]);
                if (each <= cost && _refused[from]?.Contains(to) != true)
                    (best, cost) = (to, each);
            }

            if (best >= 0)
                _queue.Enqueue((from, best, _version[from]), cost);
        }

        private void Neighbours(int place)
        {
            _neighbours.Clear();
            foreach (int triangle in _trianglesAt[place])
            {
                if (_gone[triangle])
                    continue;
                for (int corner = 0; corner < 3; corner++)
                {
                    int other = PlaceOfCorner(triangle, corner);
                    if (other != place && !_neighbours.Contains(other))
                        _neighbours.Add(other);
                }
            }
        }

        /// <summary>
        /// Whether moving <paramref name="from"/> onto <paramref name="to"/> keeps every triangle facing as it did,
        /// and finds, for each vertex at the moved place, the vertex at the other that it becomes.
        /// </summary>
        private bool CanFold(int from, int to)
        {
            _mapping.Clear();

            // Along the folded edge, each side says which vertex its own corner becomes.
            foreach (int triangle in _trianglesAt[from])
            {
                if (_gone[triangle] || Corner(triangle, to) is not { } corner)
                    continue;
                int here = _corners[3 * triangle + Corner(triangle, from)!.Value];
                int there = _corners[3 * triangle + corner];
                if (_mapping.TryGetValue(here, out int mapped) && mapped != there)
                    return false; // a seam that meets the edge at one end only
                _mapping[here] = there;
            }

            if (_mapping.Count == 0)
                return false;

            foreach (int triangle in _trianglesAt[from])
            {
                if (_gone[triangle] || Corner(triangle, to) is not null)
                    continue;

                int here = _corners[3 * triangle + Corner(triangle, from)!.Value];
                if (!_mapping.ContainsKey(here))
                    return false; // a vertex off the edge, across a seam, would have nothing to become

                Vector3 before = Facing(triangle), after = FacingWith(triangle, from, _places[to]);
                float area = after.Length();
                if (area < Sliver * before.Length() || Vector3.Dot(before, after) < LeastTurnCosine * before.Length() * area)
                    return false;
            }

            return StaysClose(from, to);
        }

        /// <summary>
        /// Whether every place of the original that the ends of the fold and their neighbours stand for stays within
        /// the tolerance of the triangles round the kept end, once folded, or of those round its own place. The costs
        /// say how far the kept end strays from the planes of the triangles that were there; this says how far what
        /// was folded away strays from those that are left.
        /// </summary>
        private bool StaysClose(int from, int to)
        {
            _fan.Clear();
            foreach (int triangle in _trianglesAt[from])
            {
                if (!_gone[triangle] && Corner(triangle, to) is null)
                    _fan.Add(CornersWith(triangle, from, _places[to]));
            }

            foreach (int triangle in _trianglesAt[to])
            {
                if (!_gone[triangle] && Corner(triangle, from) is null)
                    _fan.Add(CornersWith(triangle, -1, default));
            }

            Neighbours(from);
            foreach (int place in (ReadOnlySpan<int>)[from, .. _neighbours])
            {
                foreach (Vector3 point in _standsFor[place])
                {
                    if (!Near(point, _fan) && (place == from || place == to || !NearOwn(point, place, from)))
                        return false;
                }
            }

            return true;
        }

        private bool Near(Vector3 point, List<(Vector3 A, Vector3 B, Vector3 C)> triangles)
        {
            foreach (var triangle in triangles)
            {
                if (point.DistanceToTriangle(triangle.A, triangle.B, triangle.C) <= _tolerance)
                    return true;
            }

            return false;
        }

        // Against the triangles round its own place that the fold leaves as they are.
        private bool NearOwn(Vector3 point, int place, int moved)
        {
            foreach (int triangle in _trianglesAt[place])
            {
                (Vector3 a, Vector3 b, Vector3 c) = CornersWith(triangle, -1, default);
                if (!_gone[triangle] && Corner(triangle, moved) is null && point.DistanceToTriangle(a, b, c) <= _tolerance)
                    return true;
            }

            return false;
        }

        private (Vector3 A, Vector3 B, Vector3 C) CornersWith(int triangle, int moved, Vector3 to)
        {
            Vector3 At(int corner) => PlaceOfCorner(triangle, corner) == moved ? to : _places[PlaceOfCorner(triangle, corner)];
            return (At(0), At(1), At(2));
        }

        private int? Corner(int triangle, int place)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                if (PlaceOfCorner(triangle, corner) == place)
                    return corner;
            }

            return null;
        }

        private Vector3 FacingWith(int triangle, int moved, Vector3 to)
        {
            (Vector3 a, Vector3 b, Vector3 c) = CornersWith(triangle, moved, to);
            return Vector3.Cross(b - a, c - a);
        }

        private void Fold(int from, int to)
        {
            foreach (int triangle in _trianglesAt[from])
            {
                if (_gone[triangle])
                    continue;
                if (Corner(triangle, to) is not null)
                {
                    _gone[triangle] = true;
                    continue;
                }

                int corner = 3 * triangle + Corner(triangle, from)!.Value;
                _corners[corner] = _mapping[_corners[corner]];
                _trianglesAt[to].Add(triangle);
            }

            _folded[from] = true;
            _quadrics[to] += _quadrics[from];
            _standsFor[to].AddRange(_standsFor[from]);
            _trianglesAt[to].RemoveAll(triangle => _gone[triangle]);
            _trianglesAt[from].Clear();

            // Every place round the kept end has new triangles, and so new costs.
            Neighbours(to);
            int[] around = [to, .. _neighbours];
            foreach (int place in around)
            {
                _version[place]++;
                _refused[place]?.Clear();
                Offer(place);
            }
        }
    }

    /// <summary>The sum of squared distances from a set of planes, as a symmetric 4×4 matrix.</summary>
    private readonly record struct Quadric(
        double Xx, double Xy, double Xz, double Xw, double Yy, double Yz, double Yw, double Zz, double Zw, double Ww)
    {
        public static Quadric OfPlane(Vector3 facing, Vector3 through)
        {
            if (facing.LengthSquared() < 1e-20f)
                return default;
            Vector3 n = Vector3.Normalize(facing);
            double x = n.X, y = n.Y, z = n.Z, w = -Vector3.Dot(n, through);
            return new Quadric(x * x, x * y, x * z, x * w, y * y, y * z, y * w, z * z, z * w, w * w);
        }

        public static Quadric operator +(Quadric a, Quadric b) => new(
            a.Xx + b.Xx, a.Xy + b.Xy, a.Xz + b.Xz, a.Xw + b.Xw, a.Yy + b.Yy, a.Yz + b.Yz, a.Yw + b.Yw,
            a.Zz + b.Zz, a.Zw + b.Zw, a.Ww + b.Ww);

        public float At(Vector3 point)
        {
            double x = point.X, y = point.Y, z = point.Z;
            return (float)Math.Max(0, Xx * x * x + 2 * Xy * x * y + 2 * Xz * x * z + 2 * Xw * x
                + Yy * y * y + 2 * Yz * y * z + 2 * Yw * y + Zz * z * z + 2 * Zw * z + Ww);
        }
    }
}
