using Simmer.Content;

namespace Simmer.Game.Tests;

public class SignTests
{
    /// <summary>It stands in every stage's scenery; stars on it, one more each stage, read as a star level.</summary>
    [Fact]
    public void The_restaurant_sign_counts_nothing_only_grows_with_the_stage()
    {
        var plain = Build(stage: 0);

        Assert.All([1, 2, 3, 4], stage =>
        {
            var sign = Build(stage);
            Assert.Equal(plain.Corners, sign.Corners);
            Assert.True(sign.Width > plain.Width);
        });
    }

    static (int Corners, float Width) Build(int stage)
    {
        var model = new Model();
        Signs.Restaurant(new Spot(model, new Random(1)), new StreetTheme().Palette, stage);
        var corners = model.Build().GetAll<MeshRenderer>().SelectMany(part => part.Mesh.Vertices).ToList();
        return (corners.Count, corners.Max(corner => corner.Position.X) - corners.Min(corner => corner.Position.X));
    }
}
