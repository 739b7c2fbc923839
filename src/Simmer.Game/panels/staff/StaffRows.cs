namespace Simmer.Game;

/// <summary>What the panels read from a row of the staff table, and the art that goes with it.</summary>
public static class StaffRows
{
    // Values of "type"
    public const int Chef = 1, Waiter = 2;

    // Values of "unlock"
    public const int ComesAsApplicant = 3, ComesAsGift = 4;

    public static bool IsChef(this xls.staffData staff) => staff.type == Chef;

    public static string NameText(this xls.staffData staff) => LangManager.getStringById(staff.name);

    public static string TitleText(this xls.staffData staff) =>
        LangManager.getStringById(staff.IsChef() ? TextId.NewChefTitle : TextId.NewWaiterTitle);

    /// <summary>Nothing before the hire, and the top level's beyond the top.</summary>
    public static int BonusPercent(this xls.staffData staff, int level) =>
        level < 1 ? 0 : staff.profit[Math.Min(level, staff.profit.Count) - 1][2];

    public static xls.foodeatData Dish(this xls.staffData chef) => xls.foodeatData.getItem(chef.food)!;

    public static Sprite? DishIcon(this xls.staffData chef) =>
        AtlasManager.GetSpriteByUrl($"ui/images/staffFoodIcons/cook_{chef.Dish().res}");

    public static Sprite? Portrait(this xls.staffData staff, bool grey = false) =>
        AtlasManager.GetSpriteByUrl($"ui/images/staffIcons/chef_sp_{staff.res}{(grey ? "_1" : "")}");

    public static void ShowPortrait(this xls.staffData staff, Image image, bool grey = false)
    {
        image.Sprite = staff.Portrait(grey);
        image.SetNativeSize();
    }

    /// <summary>A body in the staff member's own skin.</summary>
    public static Entity LoadFigure(this xls.staffData staff)
    {
        var family = staff.IsChef() ? "chef_sp_" : "waiter_sp_";
        var body = AssetManager.LoadAsset($"upman/cook/{family}zong")!;
        if (staff.IsChef()) KMan.showBodySpeByName(body, family + staff.res);
        else KMan.showBodyByName(body, family + staff.res);
        return body;
    }
}
