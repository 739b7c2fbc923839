using Simmer.Content;

namespace Simmer.Desktop.Tests;

public sealed class CoarseMeshesTests
{
    static readonly Color Skin = 0xFFD0A0, Eye = 0x000000, Brain = 0xFF80A0;

    static readonly Mesh Head = new Shapes().Sphere(default, 0.3f, Skin, 32)
        .Sphere(new(0, 0, -0.29f), 0.05f, Eye).Sphere(default, 0.2f, Brain).ToMesh();

    [Fact]
    public void A_small_head_keeps_its_shape_and_its_eye_with_far_fewer_triangles()
    {
        var coarse = Shown(pixelsPerUnit: 50);

        Assert.InRange(coarse.Indices.Length, 1, Head.Indices.Length / 4);
        Assert.Equal([Eye.Packed, Skin.Packed], coarse.Vertices.Select(vertex => vertex.Color).Distinct().Order());
        foreach (var triangle in coarse.Indices.Select(index => coarse.Vertices[index]).Chunk(3))
        {
            if (triangle[0].Color != Skin.Packed) continue;
            var middle = (triangle[0].Position + triangle[1].Position + triangle[2].Position) / 3;
            Assert.InRange(middle.Length(), 0.3f - 1.25f / 50, 0.3f);
        }
    }

    [Theory]
    [InlineData(400, Material.Solid)]
    [InlineData(20, Material.Glass)]
    public void Nothing_inside_is_taken_from_a_close_up_or_from_glass(float pixelsPerUnit, Material material) =>
        Assert.Contains(Shown(pixelsPerUnit, material).Vertices, vertex => vertex.Color == Brain.Packed);

    static Mesh Shown(float pixelsPerUnit, Material material = Material.Solid) =>
        CoarseMeshes.For(new(Head, Matrix4x4.Identity, Color.White, material), pixelsPerUnit, waits: true);
}
