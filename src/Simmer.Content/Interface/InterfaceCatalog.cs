/*
 * Fills the resource catalog with the builders behind the game's interface. Register calls one
 * method for each area of the game, and these tie a path to a builder without running it. Panels
 * go through AddPanel, which derives the path from the panel type; rows, effects and other pieces
 * are given their full path. The paths are the contract with the code that loads them, so a
 * changed path must be changed on both sides.
 */
namespace Simmer.Content;

/// <summary>Registers the panels, and the rows and pictures that they ask for by path.</summary>
static class InterfaceCatalog
{
    public static void Register(ResourceCatalog catalog)
    {
        AddMainScreen(catalog);
        AddHiring(catalog);
        AddRewards(catalog);
        AddProgress(catalog);
        AddOrdersAndTasks(catalog);
        AddSwitches(catalog);
    }

    /// <summary>
    /// Besides panels, this holds the notice and the three touch effects. The effects' paths follow
    /// no single pattern, since click_hanshui lies outside the prefabs folder, so none can be
    /// worked out from another.
    /// </summary>
    static void AddMainScreen(ResourceCatalog catalog)
    {
        catalog.AddPanel(UIPanelType.MainPanel, MainPanelTemplate.Build);
        catalog.AddPanel(UIPanelType.TopBar, TopBarTemplate.Build);
        catalog.AddPanel(UIPanelType.PopDaChu, HeadChefTemplate.Build);
        catalog.AddTemplate("ui/prefabs/preSystemTips", FloatingTip.Build);
        catalog.AddTemplate("ui/prefabs/click_effect", TapEffects.Tap);
        catalog.AddTemplate("ui/prefabs/click_effect02", TapEffects.Swipe);
        catalog.AddTemplate("ui/click_hanshui", TapEffects.Hurry);
    }

    /// <summary>
    /// StaffItem and the two dish rows are pieces that go inside a panel, so they are registered by
    /// path and have no panel type.
    /// </summary>
    static void AddHiring(ResourceCatalog catalog)
    {
        catalog.AddPanel(UIPanelType.StaffPanel, StaffPanelTemplate.Build);
        catalog.AddTemplate("ui/prefabs/StaffItem", StaffRowTemplate.Build);
        catalog.AddPanel(UIPanelType.PopExpendPanel, StationsFullTemplate.Build);
        catalog.AddPanel(UIPanelType.PopNewStaffPanel, StaffOfferTemplate.Build);

        catalog.AddPanel(UIPanelType.PopUnlockStaff, CelebrationTemplate.NewStaff);
        catalog.AddPanel(UIPanelType.PopUnlockFood, CelebrationTemplate.NewDish);

        catalog.AddPanel(UIPanelType.PopFoodBook, DishBookTemplate.Build);
        catalog.AddTemplate("ui/prefabs/pre_food_info", () => DishBookTemplate.Row(perfect: false));
        catalog.AddTemplate("ui/prefabs/pre_food_info_p", () => DishBookTemplate.Row(perfect: true));

        catalog.AddPanel(UIPanelType.SignPanel, SignInTemplate.Build);
        // The sign-in's stage is a model and not a widget tree, so it is added by AddModel under a
        // path of its own, apart from the panel.
        catalog.AddModel("effects/prefab/popup_sign", SignInStage.Describe);
    }

    static void AddRewards(ResourceCatalog catalog)
    {
        catalog.AddPanel(UIPanelType.PopNormalGetPanel, RewardListTemplate.Build);
        catalog.AddPanel(UIPanelType.ZhuanPan, WheelTemplate.Build);
        catalog.AddPanel(UIPanelType.ZhuanPanResult, PrizeTemplates.WheelPrize);
        catalog.AddPanel(UIPanelType.ZhuanPanResultRandom, PrizeTemplates.BoxPrize);
        catalog.AddPanel(UIPanelType.RedBag, CashOutTemplate.Build);
    }

    /// <summary>
    /// The map needs four entries: its panel, and the page, branch and tip that are asked for
    /// separately by path. Dioramas adds its own entries to the same catalog.
    /// </summary>
    static void AddProgress(ResourceCatalog catalog)
    {
        catalog.AddPanel(UIPanelType.StarUpPop, StarTemplate.Build);
        catalog.AddPanel(UIPanelType.RestaurantLvUp, RestaurantLevelTemplate.Build);
        catalog.AddPanel(UIPanelType.InvestorPop, PayoutTemplates.Investor);
        catalog.AddPanel(UIPanelType.OfflinePop, PayoutTemplates.Offline);
        catalog.AddPanel(UIPanelType.Set, SettingsTemplates.Settings);
        catalog.AddPanel(UIPanelType.PopReset, SettingsTemplates.Reset);
        catalog.AddPanel(UIPanelType.PopHistory, HistoryTemplate.Build);
        catalog.AddPanel(UIPanelType.BranchPanel, MapTemplates.Map);
        catalog.AddTemplate("ui/prefabs/bigItem", MapTemplates.Page);
        catalog.AddTemplate("ui/prefabs/littleItem", MapTemplates.Branch);
        catalog.AddTemplate("ui/prefabs/buytip", MapTemplates.Tip);
        Dioramas.Register(catalog);
    }

    static void AddOrdersAndTasks(ResourceCatalog catalog)
    {
        catalog.AddPanel(UIPanelType.PopOrderCreatePanel, OrderTemplates.Running);
        catalog.AddPanel(UIPanelType.PopOrderCompPanel, OrderTemplates.Completed);
        catalog.AddPanel(UIPanelType.PopOrderRefreshPanel, OrderTemplates.Countdown);
        catalog.AddPanel(UIPanelType.MissionPanel, MissionTemplate.Build);
    }

    static void AddSwitches(ResourceCatalog catalog)
    {
        // The switches carry their words as labels, so every language's picture is the same one.
        foreach (var language in new[] { Language.English, Language.Korean })
        {
            // Two languages by two sides give four paths but two pictures. A further language
            // needs its entry in the array above, or its paths stay unregistered.
            foreach (var side in new[] { "on", "off" })
            {
                // The cast puts the language's number into the path, where the plain value would
                // print its name. Each factory captures its own side, and looks the picture up in
                // this same catalog when it is called, so the picture must be registered by then.
                catalog.AddSprite($"ui/images/language/set_{side}_{(int)language}",
                    () => catalog.Find<Sprite>(SettingsTemplates.SwitchPicture(side))!);
            }
        }
    }

    /// <summary>
    /// The path is "ui/" followed by the panel type's text, so changing that text moves the panel's
    /// path as well. Builders that return a Widget fit the Func&lt;Entity&gt;, because a delegate's
    /// result may be of a derived class.
    /// </summary>
    public static void AddPanel(this ResourceCatalog catalog, string panelType, Func<Entity> build) =>
        catalog.AddTemplate($"ui/{panelType}", build);
}
