using System.Runtime.InteropServices;

namespace Simmer.Desktop;

/// <summary>
/// Takes triangles out of a mesh by sliding points onto their neighbours, for as long as the surface, its borders
/// and the lines between its colours stay within a given distance of where they were.
/// </summary>
sealed class Simplifier
{
    /// <summary>Turning the normals across a triangle counts as an error of this share of its size.</summary>
    const float ShadingWeight = 0.12f;

    /// <summary>Corners are at the same point when they agree to this many parts of a unit.</summary>
    const float Grid = 20_000;

    /// <summary>The cheapest slides go first, in rounds that allow these shares of the error.</summary>
    static readonly float[] Rounds = [0.2f, 0.45f, 0.7f, 1, 1];

    readonly Vertex[] vertices;
    readonly Point[] pointOf;
    readonly List<Point> points = [];
    readonly int[] corners;
    readonly bool[] gone;

    Simplifier(Mesh mesh)
    {
        (vertices, corners, gone) = (mesh.Vertices, [.. mesh.Indices], new bool[mesh.Indices.Length / 3]);
        pointOf = new Point[vertices.Length];
        Weld();
        NotePlanes();
    }

    public static Mesh Simplify(Mesh mesh, float mostError)
    {
        var simplifier = new Simplifier(mesh);
        foreach (var share in Rounds)
            foreach (var point in simplifier.points) simplifier.TrySlide(point, mostError * share);
        return mesh.With(simplifier.corners.Where((_, corner) => !simplifier.gone[corner / 3]));
    }

    static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    Point At(int corner) => pointOf[corners[corner]];

    /// <summary>Finds the vertices that share a point, and keeps one of those that also look the same.</summary>
    void Weld()
    {
        var byPlace = new Dictionary<Vector3, Point>();
        var kept = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var place = Vector3.Round(vertices[i].Position * Grid) + Vector3.Zero;
            if (!byPlace.TryGetValue(place, out var point))
                points.Add(byPlace[place] = point = new(vertices[i].Position));
            pointOf[i] = point;
            kept[i] = Likest(point, i);
            if (kept[i] < 0 || Turn(i, kept[i]) > 0.01f) point.Vertices.Add(kept[i] = i);
        }
        foreach (ref var corner in corners.AsSpan()) corner = kept[corner];
    }

    void NotePlanes()
    {
        var edges = new HashSet<(int, int)>(corners.Length);
        for (var corner = 0; corner < corners.Length; corner++) edges.Add((corners[corner], corners[Next(corner)]));
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var (a, b, c) = (At(corner), At(Next(corner)), At(Next(Next(corner))));
            var face = Vector3.Cross(b.Place - a.Place, c.Place - a.Place);
            if (gone[corner / 3] = a == b || b == c || c == a) continue;
            a.Corners.Add(corner);
            a.Hold(face);
            if (edges.Contains((corners[Next(corner)], corners[corner]))) continue;
            // Nothing alike lies across this edge: it is a border, a crease or a change of colour.
            var across = Vector3.Cross(face, b.Place - a.Place);
            a.Hold(across);
            b.Hold(across);
        }
    }

    void TrySlide(Point point, float mostError)
    {
        point.Corners.RemoveAll(corner => gone[corner / 3]);
        Point? best = null;
        foreach (var corner in point.Corners)
        {
            var neighbour = At(Next(corner));
            var error = point.DistanceTo(neighbour.Place, mostError);
            if (error < mostError) error = Math.Max(error, ShadingError(point, neighbour));
            if (error < mostError) (best, mostError) = (neighbour, error);
        }
        if (best != null) Slide(point, best);
    }

    /// <summary>Endless when the slide would fold a triangle over or change its colour.</summary>
    float ShadingError(Point from, Point to)
    {
        var worst = 0f;
        foreach (var corner in from.Corners)
        {
            var (b, c) = (At(Next(corner)), At(Next(Next(corner))));
            if (b == to || c == to) continue;
            var before = Vector3.Cross(b.Place - from.Place, c.Place - from.Place);
            var after = Vector3.Cross(b.Place - to.Place, c.Place - to.Place);
            var heir = Likest(to, corners[corner]);
            if (heir < 0 || Vector3.Dot(before, after) < 0.2f * before.Length() * after.Length()) return float.MaxValue;
            worst = Math.Max(worst, Turn(corners[corner], heir) * MathF.Sqrt(after.Length()) * ShadingWeight);
        }
        return worst;
    }

    void Slide(Point from, Point to)
    {
        foreach (var corner in from.Corners)
        {
            if (gone[corner / 3] = At(Next(corner)) == to || At(Next(Next(corner))) == to) continue;
            corners[corner] = Likest(to, corners[corner]);
            to.Corners.Add(corner);
        }
        from.Corners.Clear();
        to.Planes.AddRange(from.Planes);
    }

    /// <summary>Of a point's vertices in another's colour, the one that faces most like it; -1 without any.</summary>
    int Likest(Point point, int vertex)
    {
        var best = -1;
        foreach (var other in point.Vertices)
        {
            if (vertices[other].Color != vertices[vertex].Color) continue;
            if (best < 0 || Turn(vertex, other) < Turn(vertex, best)) best = other;
        }
        return best;
    }

    float Turn(int a, int b) => Vector3.Distance(vertices[a].Normal, vertices[b].Normal);

    /// <summary>A place where triangles meet, with the planes of all the surface that it stands for.</summary>
    sealed class Point(Vector3 place)
    {
        public Vector3 Place => place;
        public List<int> Vertices { get; } = [];
        public List<int> Corners { get; } = [];
        public List<Plane> Planes { get; } = [];

        public void Hold(Vector3 normal)
        {
            if (normal.LengthSquared() < 1e-30f) return;
            normal = Vector3.Normalize(normal);
            Planes.Add(new(normal, -Vector3.Dot(normal, place)));
        }

        /// <summary>From the farthest plane; it stops looking once that is beyond the limit.</summary>
        public float DistanceTo(Vector3 other, float limit)
        {
            var farthest = 0f;
            foreach (var plane in CollectionsMarshal.AsSpan(Planes))
                if ((farthest = Math.Max(farthest, Math.Abs(Plane.DotCoordinate(plane, other)))) >= limit) break;
            return farthest;
        }
    }
}
