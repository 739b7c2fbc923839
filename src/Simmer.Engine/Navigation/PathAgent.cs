namespace Simmer.Engine;

/// <summary>
/// Walks its entity over the walk grid, which lies in the space of the entity's parent. It always arrives: at its
/// destination or as near to it as it can get.
/// </summary>
public sealed class PathAgent : Component
{
    /// <summary>The walker chases a point this far ahead on its route, which rounds off the corners.</summary>
    const float Lead = 0.45f;

    /// <summary>The share of the way to its heading that the walker turns in a step.</summary>
    const float TurnEase = 0.3f;

    readonly List<Vector3> route = [];
    Vector3 lure;
    int corner;
    int gridVersion = -1;

    /// <summary>Units a second.</summary>
    public float MaxSpeed { get; set; } = 2;

    public bool CanMove { get; set; } = true;

    public Cell Destination { get; private set; }

    public bool HasArrived { get; private set; } = true;

    public void WalkTo(Cell destination)
    {
        Destination = destination;
        HasArrived = false;
        SearchPath();
    }

    /// <summary>Plans the way to the destination again, from where the walker is.</summary>
    public void SearchPath()
    {
        gridVersion = WalkGrid.Version;
        if (!WalkGrid.IsWalkable(Cell.At(Entity.LocalPosition)))
            Entity.LocalPosition = WalkGrid.NearestWalkable(Entity.LocalPosition).Position;
        if (HasArrived) return;

        PathFinder.Find(Entity.LocalPosition, Destination, route);
        (lure, corner) = (Entity.LocalPosition, 0);
    }

    // Late in the step, so that something built on the walker's cell in this step is never drawn around it.
    protected override void OnLateUpdate()
    {
        if (gridVersion != WalkGrid.Version) SearchPath();
        if (CanMove && !HasArrived) Walk(MaxSpeed * Time.Delta);
    }

    void Walk(float stride)
    {
        var position = Entity.LocalPosition;
        AdvanceLure(Math.Max(Lead, stride) - Vector3.Distance(position, lure));

        var ahead = lure - position;
        var distance = ahead.Length();
        Entity.LocalPosition = distance <= stride ? lure : position + ahead * (stride / distance);
        HasArrived = distance <= stride && corner == route.Count;
        if (distance > 0.01f) TurnTowards(Angles.YawOf(ahead));
    }

    void AdvanceLure(float distance)
    {
        while (distance > 0 && corner < route.Count)
        {
            var left = Vector3.Distance(lure, route[corner]);
            lure = left <= distance ? route[corner++] : Vector3.Lerp(lure, route[corner], distance / left);
            distance -= left;
        }
    }

    void TurnTowards(float heading)
    {
        var yaw = Entity.LocalEuler.Y;
        Entity.LocalEuler = new(0, Angles.Delta(0, yaw + Angles.Delta(yaw, heading) * TurnEase), 0);
    }
}
