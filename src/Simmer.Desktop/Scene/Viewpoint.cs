namespace Simmer.Desktop;

/// <summary>A perspective view: where the eye is, what it takes in, and the light that it sees by.</summary>
/// <param name="View">From the world to the camera's space, where +z is ahead.</param>
/// <param name="HalfExtent">Half the view's width and height at a distance of 1.</param>
/// <param name="Near">The least distance drawn.</param>
/// <param name="Far">The greatest distance drawn.</param>
/// <param name="Light">The light.</param>
readonly record struct Viewpoint(Matrix4x4 View, Vector2 HalfExtent, float Near, float Far, Daylight Light)
{
    public Matrix4x4 ToWorld => Matrix4x4.Invert(View, out var inverse) ? inverse : Matrix4x4.Identity;

    public Matrix4x4 ViewProjection => View * new Matrix4x4(
        1 / HalfExtent.X, 0, 0, 0,
        0, 1 / HalfExtent.Y, 0, 0,
        0, 0, Lens.Z, 1,
        0, 0, Lens.W, 0);

    /// <summary>What a shader needs to find a point again from its depth.</summary>
    public Vector4 Lens => new(HalfExtent, (Far + Near) / (Far - Near), -2 * Far * Near / (Far - Near));

    /// <summary>The share of the screen's height that a unit of the item's mesh covers, at most.</summary>
    public float ScaleOf(in MeshInstance item)
    {
        var (ball, stretch) = (Ball.Round(item), Ball.Stretch(item));
        var nearest = Math.Max(Vector3.Transform(ball.Centre, View).Z - ball.Radius, Near);
        return Math.Max(stretch.X, Math.Max(stretch.Y, stretch.Z)) / (2 * HalfExtent.Y * nearest);
    }

    /// <summary>The box, in fractions of the screen, round a ball in the camera's space; false if unseen.</summary>
    public bool TryCover(Vector3 centre, float radius, out Vector2 min, out Vector2 max)
    {
        (min, max) = (Vector2.Zero, Vector2.One);
        if (centre.Z + radius < Near) return false;
        if (centre.Z - radius < Near) return true;
        var (low, high) = (centre.AsVector2() - new Vector2(radius), centre.AsVector2() + new Vector2(radius));
        var (front, back) = (HalfExtent * 2 * (centre.Z - radius), HalfExtent * 2 * (centre.Z + radius));
        min = Vector2.Max(min, Vector2.Min(low / front, low / back) + new Vector2(0.5f));
        max = Vector2.Min(max, Vector2.Max(high / front, high / back) + new Vector2(0.5f));
        return min.X < max.X && min.Y < max.Y;
    }
}
