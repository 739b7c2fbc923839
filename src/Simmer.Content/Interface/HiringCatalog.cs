/*
 * Ties resource paths to the builders of the staff, hiring, dish book and sign-in screens. AddTo
 * passes the builders as delegates and calls none of them itself. The paths are plain strings, so
 * they must match letter for letter what is asked of the catalog.
 */
namespace Simmer.Content;

/// <summary>Registers the staff panel, the hiring and dish pop-ups and the sign-in.</summary>
static class HiringCatalog
{
    public static void AddTo(ResourceCatalog catalog)
    {
        catalog.AddTemplate("ui/StaffPanel", StaffPanelTemplate.Build);
        catalog.AddTemplate("ui/prefabs/StaffItem", StaffRowTemplate.Build);
        catalog.AddTemplate("ui/PopExpendPanel", StationsFullTemplate.Build);
        catalog.AddTemplate("ui/PopNewStaffPanel", StaffOfferTemplate.Build);

        catalog.AddTemplate("ui/PopUnlockStaff", CelebrationTemplate.NewStaff);
        catalog.AddTemplate("ui/PopUnlockFood", CelebrationTemplate.NewDish);

        catalog.AddTemplate("ui/PopFoodBook", DishBookTemplate.Build);
        // Both rows come from one builder; the lambdas fix its argument, because a template's
        // delegate takes none.
        catalog.AddTemplate("ui/prefabs/pre_food_info", () => DishBookTemplate.Row(perfect: false));
        catalog.AddTemplate("ui/prefabs/pre_food_info_p", () => DishBookTemplate.Row(perfect: true));

        catalog.AddTemplate("ui/SignPanel", SignInTemplate.Build);
        catalog.AddModel("effects/prefab/popup_sign", SignInStage.Describe);
    }
}
