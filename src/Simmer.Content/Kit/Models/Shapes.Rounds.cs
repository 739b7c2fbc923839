namespace Simmer.Content;

public sealed partial class Shapes
{
    /// <summary>A bend in a lathe's profile sharper than this (as a cosine) stays a crease.</summary>
    const float CreaseCosine = 0.55f;

    /// <summary>
    /// Turns a profile of (radius, height) points about y. Go from the bottom outwards and up the outside, then
    /// inwards and down any inside, as for a bowl. Less than 360 degrees leaves it open, starting at +z towards +x.
    /// </summary>
    public Shapes Lathe(IReadOnlyList<Vector2> profile, Color color, int sides = 14, float degrees = 360)
    {
        Vector2 NormalOf(int segment)
        {
            var run = profile[segment + 1] - profile[segment];
            return Vector2.Normalize(new(run.Y, -run.X));
        }

        var rings = new List<(Vector2 Point, Vector2 Normal)>();
        for (var i = 0; i < profile.Count; i++)
        {
            var (before, after) = (NormalOf(Math.Max(i - 1, 0)), NormalOf(Math.Min(i, profile.Count - 2)));
            if (Vector2.Dot(before, after) < CreaseCosine) rings.AddRange((profile[i], before), (profile[i], after));
            else rings.Add((profile[i], before + after));
        }

        return Revolve(rings, color, sides, degrees);
    }

    public Shapes Sphere(Vector3 centre, float radius, Color color, int sides = 12) =>
        Ellipsoid(centre, new(radius), color, sides);

    public Shapes Ellipsoid(Vector3 centre, Vector3 radii, Color color, int sides = 12)
    {
        At(centre).Scaled(radii.X, radii.Y, radii.Z)
            .Revolve(Arc(Vector2.Zero, 1, -90, 90, Math.Max(3, sides * 2 / 3)), color, sides);
        return this;
    }

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public Shapes Dome(Vector3 bottom, Vector3 radii, Color color, int sides = 12)
    {
        At(bottom).Scaled(radii.X, radii.Y, radii.Z)
            .Revolve(Arc(Vector2.Zero, 1, 0, 90, Math.Max(2, sides / 3)), color, sides);
        return this;
    }

    /// <summary>An upright cylinder standing on a point, its rims rounded if asked.</summary>
    public Shapes Cylinder(Vector3 bottom, float radius, float height, Color color, float round = 0, int sides = 14)
    {
        if (round <= 0) return Cone(bottom, radius, radius, height, color, sides);
        round = MathF.Min(round, MathF.Min(radius, height / 2));
        At(bottom).Revolve(
        [
            (Vector2.Zero, -Vector2.UnitY),
            .. Arc(new(radius - round, round), round, -90, 0, 2),
            .. Arc(new(radius - round, height - round), round, 0, 90, 2),
            (new(0, height), Vector2.UnitY),
        ], color, sides);
        return this;
    }

    /// <summary>A cone standing on a point; a top radius above 0 cuts it off.</summary>
    public Shapes Cone(Vector3 bottom, float radius, float topRadius, float height, Color color, int sides = 14)
    {
        var (foot, top, slope) = (new Vector2(radius, 0), new Vector2(topRadius, height),
            new Vector2(height, radius - topRadius));
        At(bottom).Revolve(
        [
            (Vector2.Zero, -Vector2.UnitY), (foot, -Vector2.UnitY), (foot, slope), (top, slope),
            (top, Vector2.UnitY), (new(0, height), Vector2.UnitY),
        ], color, sides);
        return this;
    }

    /// <summary>A flat circle that looks up, shading from its middle to its rim.</summary>
    public Shapes Disc(Vector3 centre, float radius, Color color, Color? rim = null, int sides = 16) =>
        Sheet(2, sides * Fineness + 1, (ring, i) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / (sides * Fineness));
            Corner(centre + new Vector3(sin, 0, cos) * radius * ring, Vector3.UnitY, ring == 0 ? color : rim ?? color);
        });

    /// <summary>A ring lying flat.</summary>
    public Shapes Torus(Vector3 centre, float radius, float tube, Color color, int sides = 14, float degrees = 360)
    {
        At(centre).Revolve(Arc(new(radius, 0), tube, -180, 180, 6), color, sides, degrees);
        return this;
    }

    /// <summary>A rod with round ends between two points.</summary>
    public Shapes Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 8)
    {
        var (length, steps) = (Vector3.Distance(from, to), Math.Max(1, sides / 4));
        Towards(from, to).Revolve(
            [.. Arc(Vector2.Zero, radius, -90, 0, steps), .. Arc(new(0, length), radius, 0, 90, steps)], color, sides);
        return this;
    }

    /// <summary>A smooth hose through points, open at its ends: noodles, handles, cables.</summary>
    public Shapes Tube(IReadOnlyList<Vector3> points, float radius, Color color, int sides = 6, int stepsPerPoint = 3)
    {
        (sides, stepsPerPoint) = (sides * Fineness, stepsPerPoint * Fineness);
        var path = new CatmullRomPath(points, stepsPerPoint);
        var steps = (points.Count - 1) * stepsPerPoint;
        var across = Vector3.Normalize(new(0.31f, 0.83f, 0.46f));
        return Sheet(steps + 1, sides + 1, (step, side) =>
        {
            var along = Vector3.Normalize(path.At((step + 0.5f) / steps) - path.At((step - 0.5f) / steps));
            // Carrying the last ring's direction along keeps the hose from twisting.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var normal = across * cos + Vector3.Cross(along, across) * sin;
            Corner(path.At((float)step / steps) + normal * radius, normal, color);
        });
    }

    /// <summary>A frame at one point whose +y points at another.</summary>
    public Shapes Towards(Vector3 from, Vector3 to)
    {
        var way = to - from;
        var tilt = MathF.Atan2(MathF.Sqrt(way.X * way.X + way.Z * way.Z), way.Y) * Angles.ToDegrees;
        return At(from, pitch: tilt, yaw: Angles.YawOf(way));
    }

    Shapes Revolve(List<(Vector2 Point, Vector2 Normal)> rings, Color color, int sides, float degrees = 360) =>
        Sheet(rings.Count, sides * Fineness + 1, (ring, side) =>
        {
            var (sin, cos) = MathF.SinCos(degrees * Angles.ToRadians * side / (sides * Fineness));
            var (point, normal) = rings[ring];
            Corner(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos), color);
        });

    List<(Vector2 Point, Vector2 Normal)> Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        steps *= Fineness;
        var arc = new List<(Vector2, Vector2)>(steps + 1);
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, (float)i / steps) * Angles.ToRadians);
            arc.Add((centre + new Vector2(cos, sin) * radius, new(cos, sin)));
        }

        return arc;
    }
}
