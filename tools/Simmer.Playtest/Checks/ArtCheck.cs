/*
 * Builds each catalogue path and panel path once and reports what fails, as the path followed by
 * the fault. Templates and the subjects of rendered sprites are built and searched for broken
 * meshes, bad sound levels and animation states that lead nowhere, while SVG sprites are drawn and
 * checked for blankness.
 */
namespace Simmer.Playtest;

/// <summary>Makes every resource of the catalogue, and every panel of the registry.</summary>
static class ArtCheck
{
    public static IEnumerable<string> Problems() => Resources.Paths
        .Union(UIPanelManager.Instance.panelPathDict.Values.SelectMany(row => new[] { row.path, row.path + row.AD }))
        .SelectMany(path => Faults(path).Select(fault => $"{path} {fault}"));

    static List<string> Faults(string path)
    {
        try
        {
            // The spreads run the lazy checks to their end here, inside the try, so a fault while
            // building or posing becomes a line for this path and the other paths still get their
            // turn.
            return Resources.Find<object>(path) switch
            {
                Template template => [.. Faults(template.Build())],
                RenderedSprite sprite => [.. Faults(sprite.Subject.Build())],
                SvgSprite sprite => IsBlank(sprite) ? ["is blank"] : [],
                _ => ["is missing"],
            };
        }
        catch (Exception fault)
        {
            return [$"cannot be made: {fault.Message}"];
        }
    }

    static IEnumerable<string> Faults(Entity tree)
    {
        foreach (var part in tree.GetAll<MeshRenderer>())
            if (!Array.TrueForAll(part.Mesh.Vertices, IsFinite))
                yield return $"has a broken mesh at {part.Entity.Name}";

        foreach (var sound in tree.GetAll<AudioSource>())
            if (sound.Clip.Samples.Max(MathF.Abs) is not (> 0.01f and <= 1)) yield return "is silent or too loud";

        foreach (var animator in tree.GetAll<Animator>())
        {
            var states = animator.Graph.States;
            foreach (var state in states.Where(state => state.Next != null && states.All(s => s.Name != state.Next)))
                yield return $"goes on from {state.Name} to a state that it lacks";

            // Posing looks up every part that any clip moves.
            animator.Pose();
        }
    }

    /// <summary>
    /// One number that is not finite spoils the sum and its length, so a single test covers
    /// position and normal.
    /// </summary>
    static bool IsFinite(Vertex corner) => float.IsFinite((corner.Position + corner.Normal).Length());

    /// <summary>
    /// Blank means that each byte of the 48 by 48 picture is zero, alpha included.
    /// </summary>
    static bool IsBlank(SvgSprite sprite)
    {
        using var picture = SvgPicture.Take(sprite, new(48, 48));
        return !picture.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
