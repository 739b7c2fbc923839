/*
 * Ties resource paths to the methods that build their templates, passing the methods themselves
 * rather than finished widgets; the paths are lookup keys, so changing one here means changing it
 * wherever that template is requested.
 */
namespace Simmer.Content;

/// <summary>Registers the main screen's templates.</summary>
static class MainScreenCatalog
{
    public static void AddTo(ResourceCatalog catalog)
    {
        catalog.AddTemplate("ui/MainPanel", MainPanelTemplate.Build);
        catalog.AddTemplate("ui/TopBar", TopBarTemplate.Build);
        catalog.AddTemplate("ui/GoldDiamondPanel", DebugGoldTemplate.Build);
        catalog.AddTemplate("ui/PopDaChu", HeadChefTemplate.Build);
        catalog.AddTemplate("ui/prefabs/preSystemTips", FloatingTip.Build);
        catalog.AddTemplate("ui/prefabs/click_effect", TapEffects.Tap);
        catalog.AddTemplate("ui/prefabs/click_effect02", TapEffects.Swipe);
        catalog.AddTemplate("ui/click_hanshui", TapEffects.Hurry);
    }
}
