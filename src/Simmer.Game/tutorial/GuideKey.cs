namespace Simmer.Game;

/// <summary>The save keys of the feature guides. A guide is over when its key holds <see cref="Over"/>.</summary>
public static class GuideKey
{
    public const int Over = -1;

    public const string QueueWasRegistered = "newGuild";
    public const string Bulb = "guild_click_linggan_dengpao";
    public const string BulbPicked = "guild_click_linggan_dengpao_finished";
    public const string Diamond = "guild_click_diamond";
    public const string GiftCook = "_sendstaff";
    public const string Staff = "_sendall";
    public const string StaffButton = "_firstShstaff";
    public const string PutOnDuty = "_staffbattle";
    public const string Branch = "_guidebranch";
    public const string BranchMoney = "_guidebranchMoney";
    public const string Mission = "_guidemission";
    public const string Order = "_guideorder";

    // Of these, only whether the save has them counts.
    public const string DiamondPicked = "guild_click_diamond_finished";
    public const string RestaurantLevel = "guild_update_kitchen";
    public const string Star = "guild_click_star";
    public const string StarOpened = "guild_click_star_finish";
    public const string CashOut = "guild_click_redbag";
}
