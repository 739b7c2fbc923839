using System.Runtime.CompilerServices;

namespace Simmer.Desktop;

/// <summary>
/// Sorts a frame's items into scenery and movers, and says when the scenery's picture has to be redrawn. A still item
/// that has just appeared or changed counts as a mover until it has settled, so a bouncing station redraws the
/// scenery twice, not in every frame.
/// </summary>
sealed class StillSorter
{
    const int FramesBetweenAdditions = 30;
    const float LargeRadius = 3;

    /// <summary>What the scenery's picture shows, each with one of the items that show it.</summary>
    readonly Dictionary<Key, MeshInstance> drawn = [];
    readonly List<MeshInstance> settled = [];
    HashSet<Key> seenBefore = [], seen = [];
    int framesSinceRedraw;

    public List<MeshInstance> Scenery { get; } = [];

    public List<MeshInstance> Movers { get; } = [];

    /// <summary>Whether the last change leaves most shadows where they were.</summary>
    public bool ChangeIsSmall { get; private set; }

    /// <summary>Whether less than half of what was drawn is still there, as when another kitchen has been built.</summary>
    public bool MostIsGone { get; private set; }

    /// <summary>After a small change, what came and what went: only where they are seen has the picture changed.</summary>
    public List<MeshInstance> Changes { get; } = [];

    /// <summary>Sorts the items and returns whether the scenery differs from what was last drawn.</summary>
    /// <param name="items">All that is to be seen.</param>
    /// <param name="redrawAnyway">Takes every still item as scenery at once.</param>
    /// <param name="inAHurry">Leaves what has settled among the movers for another frame.</param>
    public bool Sort(ReadOnlySpan<MeshInstance> items, bool redrawAnyway, bool inAHurry = false)
    {
        (seenBefore, seen) = (seen, seenBefore);
        seen.Clear();
        Scenery.Clear();
        Movers.Clear();
        settled.Clear();
        var (kept, largeAddition) = (0, false);
        foreach (ref readonly var item in items)
        {
            if (!item.Still)
            {
                Movers.Add(item);
                continue;
            }
            var key = new Key(item.Mesh, item.World, item.Tint, item.Material);
            if (drawn.ContainsKey(key))
            {
                Scenery.Add(item);
                if (seen.Add(key)) kept++;
                continue;
            }
            seen.Add(key);
            var large = Ball.Round(item).Radius > LargeRadius;
            largeAddition |= large;
            (redrawAnyway || large || seenBefore.Contains(key) ? settled : Movers).Add(item);
        }

        var additionIsDue = ++framesSinceRedraw >= FramesBetweenAdditions && settled.Count > 0 && !inAHurry;
        var redraw = redrawAnyway || largeAddition || additionIsDue || kept < drawn.Count;
        (redraw ? Scenery : Movers).AddRange(settled);
        ChangeIsSmall = !redrawAnyway && !largeAddition && kept >= drawn.Count / 2;
        MostIsGone = kept < drawn.Count / 2;
        Changes.Clear();
        if (!redraw) return false;
        if (ChangeIsSmall)
        {
            Changes.AddRange(settled);
            foreach (var (key, item) in drawn)
                if (!seen.Contains(key)) Changes.Add(item);
        }
        NoteDrawn();
        return true;
    }

    void NoteDrawn()
    {
        framesSinceRedraw = 0;
        drawn.Clear();
        foreach (var item in Scenery) drawn.TryAdd(new Key(item.Mesh, item.World, item.Tint, item.Material), item);
    }

    readonly record struct Key(Mesh Mesh, Matrix4x4 World, Color Tint, Material Material)
    {
        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Mesh), World.M41, World.M43);
    }
}
