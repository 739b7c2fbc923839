/*
 * Checks the generated food and kitchen models against the tables and for broken vertices, reading
 * meshes straight from templates built out of the shared catalog.
 */
using Simmer.Content;

namespace Simmer.Game.Tests;

public class DishModelTests
{
    [Fact]
    public void Every_dish_lies_near_the_rim_of_the_pot_that_its_row_names()
    {
        using var game = Play.From(Saves.Fresh);

        Assert.All(xls.foodeatData.getItems(), dish =>
        {
            var pot = MeshOf($"updesk/guo/{KView.typeGuoNames[dish.pot]}");
            var food = MeshOf($"foodinpot/inpot_{dish.inpot}");

            // With a rim at 0.5 the lowest point of the food must lie between 0.35 and 0.48. For a
            // shallow pot the lower bound stops at 0, so food never reaches below its base.
            Assert.InRange(food.Min.Y, MathF.Max(0, pot.Max.Y - 0.15f), pot.Max.Y - 0.02f);
        });
    }

    [Fact]
    public void No_soft_shape_has_a_corner_without_a_place_or_a_direction()
    {
        string[] folders = ["upfood/", "foodinpot/", "foodeat/", "shebei/"];
        var models = Catalog.Shared.Paths.Where(path => folders.Any(path.Contains));

        Assert.All(models, path => Assert.DoesNotContain(
            Catalog.Shared.Find<Template>(path)!.Build().GetAll<MeshRenderer>().SelectMany(part => part.Mesh.Vertices),
            corner => !float.IsFinite(corner.Position.Length() + corner.Normal.Length())));
    }

    static Mesh MeshOf(string name) =>
        Catalog.Shared.Find<Template>(ModelCatalog.Folder + name)!.Build().GetAll<MeshRenderer>().First().Mesh;
}
