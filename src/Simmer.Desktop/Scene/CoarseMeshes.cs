using System.Runtime.CompilerServices;

namespace Simmer.Desktop;

/// <summary>
/// Stand-ins for meshes that are small on screen, where most of their triangles would be less than a pixel. Each is
/// made on another thread when it is first wanted.
/// </summary>
static class CoarseMeshes
{
    /// <summary>How far a stand-in's surface may lie from the mesh's, in pixels.</summary>
    const float MostError = 1.25f;

    /// <summary>In the mesh's own units; every second level after it allows twice the error.</summary>
    const float FinestError = 1f / 128;

    const int Levels = 13, FewestTriangles = 16;

    static readonly ConditionalWeakTable<Mesh, Task<Mesh>?[]> Made = [];
    static readonly Errands Errands = new();

    /// <summary>The coarsest that will pass for the mesh; until that is ready, the next finer one that is.</summary>
    /// <param name="item">The mesh in full, and its material.</param>
    /// <param name="pixelsPerUnit">How large it is shown.</param>
    public static Mesh For(in MeshInstance item, float pixelsPerUnit)
    {
        var mesh = item.Mesh;
        var doublings = MathF.Log2(MostError / pixelsPerUnit / FinestError);
        var level = (int)Math.Clamp(MathF.Floor(2 * doublings), -1, Levels - 1);
        if (level < 0 || mesh.Indices.Length < 3 * FewestTriangles) return mesh;
        var levels = Made.GetValue(mesh, static _ => new Task<Mesh>?[Levels]);
        levels[level] ??= Order(mesh, FinestError * MathF.Pow(2, level / 2f), item.IsOpaque);
        for (; level >= 0; level--)
            if (levels[level] is { IsCompletedSuccessfully: true } ready) return ready.Result;
        return mesh;
    }

    /// <summary>A stand-in whose surface lies within an error of the mesh's, in the mesh's own units.</summary>
    public static Mesh Make(Mesh mesh, float error, bool isOpaque)
    {
        var simple = Simplifier.Simplify(mesh, error);
        return isOpaque ? BuriedFaces.Remove(simple, error / 2) : simple;
    }

    static Task<Mesh> Order(Mesh mesh, float error, bool isOpaque) => Errands.Run(() => Make(mesh, error, isOpaque));
}
