/*
 * Walks the list of dishes once and gives the catalog callbacks that build the meshes. The served
 * model also carries a CloseUp, whose finer mesh stays unbuilt until it is shown, and the icon is
 * a picture of that same served model.
 */
namespace Simmer.Content;

/// <summary>Registers the four models and the icon of every dish.</summary>
static class DishModels
{
    public static void Register(ResourceCatalog catalog)
    {
        foreach (var (index, dish) in Dishes.All.Index())
        {
            // Names count from 1 in list order, so inserting a dish renames those after it.
            var id = index + 1;
            void Add(string prefix, Action<Shapes> shape) =>
                catalog.AddModel(prefix + id, model => shape(model.Solid.Scaled(Sculpt.Unit)));

            Add("upfood/before/ori_", dish.Raw);
            Add("upfood/after/oricut_", dish.Cut);
            Add("foodinpot/inpot_", dish.InPot);
            var fine = CloseUp.Of(dish.Served);
            var served = catalog.AddModel($"foodeat/cook_{id}",
                model => dish.Served(model.With(entity => entity.Add(new CloseUp(fine))).Solid.Scaled(Sculpt.Unit)));
            var icon = new RenderedSprite($"cook_{id}", new(120), served) { View = new(42, 0, 0) };
            catalog.AddSprite($"ui/atlas/foodIcons/{icon.Name}", () => icon);
            catalog.AddSprite($"ui/images/staffFoodIcons/{icon.Name}", () => icon);
        }
    }
}
