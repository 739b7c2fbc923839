namespace Simmer.Tables;

/// <summary>
/// The nearest camera that keeps all the work of a plan in the picture, clear of the bars and buttons.
/// </summary>
public sealed class PlanCamera
{
    public const float Pitch = 46, Yaw = 57;

    const float HalfWidth = 375, HalfHeight = 667, TopBar = 180, SideMargin = 40;

    /// <summary>
    /// The row of feature buttons stands on the upgrade bar, and a table reaches below its own middle.
    /// </summary>
    const float Buttons = 375;

    const float WorkerHeight = 1.5f, SignHeight = 3.2f;

    /// <summary>Any nearer, and a stall would push its street out of the picture.</summary>
    const float NearestDistance = 30;

    /// <summary>Pixels per unit of slope, for a vertical field of view of 30 degrees.</summary>
    static readonly float Focal = HalfHeight / MathF.Tan(float.DegreesToRadians(15));

    static readonly Quaternion Rotation =
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Yaw), float.DegreesToRadians(Pitch), 0);

    readonly Vector3 eye;

    public PlanCamera(KitchenPlan plan, PlanSpots spots)
    {
        var points = MustShow(plan, spots).Select(ToView).ToList();
        var side = (HalfWidth - SideMargin) / Focal;
        var across = new Fit(points, point => point.X, -side, side);
        var upright = new Fit(
            points, point => point.Y, (Buttons - HalfHeight) / Focal, (HalfHeight - TopBar) / Focal);
        var depth = Math.Min(Math.Min(across.Depth, upright.Depth), points.Average(p => p.Z) - NearestDistance);
        eye = new Vector3(across.CentreAt(depth), upright.CentreAt(depth), depth);
    }

    public Vector3 Position => Vector3.Transform(eye, Rotation);

    /// <summary>Whether any part of someone standing in the cell could be on the screen.</summary>
    public bool ShowsAnyOf(PlanCell cell) => IsWithinSides(cell, reach: -1);

    public bool ShowsWhole(PlanCell cell)
    {
        var point = ToView(cell.Position) - eye;
        return IsWithinSides(cell, reach: 0.7f) && HalfHeight + point.Y / point.Z * Focal > Buttons - SideMargin;
    }

    bool IsWithinSides(PlanCell cell, float reach)
    {
        var point = ToView(cell.Position) - eye;
        return (Math.Abs(point.X) + reach) / point.Z * Focal < HalfWidth;
    }

    static IEnumerable<Vector3> MustShow(KitchenPlan plan, PlanSpots spots)
    {
        PlanCell[] people = [spots.CourierStop, .. spots.WorkCells, .. spots.Exits, .. plan.Find("TgA")];
        return people.SelectMany(cell => new[] { cell.Position, cell.Position + Vector3.UnitY * WorkerHeight })
            .Concat(plan.Find("0123456789").Select(cell => cell.Position))
            .Concat(plan.Stations.Select(station => station.Cell.Position))
            .Append(KitchenPlan.Corner.Position + Vector3.UnitY * SignHeight);
    }

    static Vector3 ToView(Vector3 point) => Vector3.Transform(point, Quaternion.Conjugate(Rotation));

    /// <summary>Two opposite sides of the view, each pushed in until it touches a point.</summary>
    sealed class Fit(List<Vector3> points, Func<Vector3, float> along, float lowSlope, float highSlope)
    {
        readonly float low = points.Min(point => along(point) - lowSlope * point.Z);
        readonly float high = points.Max(point => along(point) - highSlope * point.Z);

        /// <summary>Where the two sides meet.</summary>
        public float Depth => (low - high) / (highSlope - lowSlope);

        public float CentreAt(float depth) => (low + high + (lowSlope + highSlope) * depth) / 2;
    }
}
