/*
 * Checks how CoarseMeshes thins a mesh, on a head built of three spheres: skin, a small eye near
 * its front and a brain wholly inside. Both tests thin the same head with the same error, and only
 * the opaque one may drop the brain.
 */
using Simmer.Content;

namespace Simmer.Desktop.Tests;

public sealed class CoarseMeshesTests
{
    const float Error = 0.02f;

    static readonly Color Skin = 0xFFD0A0, Eye = 0x000000, Brain = 0xFF80A0;

    static readonly Mesh Head = new Shapes().Sphere(default, 0.3f, Skin, 32)
        .Sphere(new(0, 0, -0.29f), 0.05f, Eye).Sphere(default, 0.2f, Brain).ToMesh();

    [Fact]
    public void A_small_head_keeps_its_shape_and_its_eye_with_far_fewer_triangles()
    {
        var coarse = CoarseMeshes.Make(Head, Error, isOpaque: true);

        Assert.InRange(coarse.Indices.Length, 1, Head.Indices.Length / 4);
        Assert.Equal([Eye.Packed, Skin.Packed], coarse.Vertices.Select(vertex => vertex.Color).Distinct().Order());
        foreach (var triangle in coarse.Indices.Select(index => coarse.Vertices[index]).Chunk(3))
        {
            if (triangle[0].Color != Skin.Packed) continue;
            var middle = (triangle[0].Position + triangle[1].Position + triangle[2].Position) / 3;
            // A flat triangle with its corners on the sphere sags beneath it, so its middle may
            // lie closer to the centre, from 0.28 to 0.3, but not outside.
            Assert.InRange(middle.Length(), 0.3f - Error, 0.3f);
        }
    }

    [Fact]
    public void What_lies_inside_glass_is_kept() =>
        Assert.Contains(CoarseMeshes.Make(Head, Error, isOpaque: false).Vertices, each => each.Color == Brain.Packed);
}
