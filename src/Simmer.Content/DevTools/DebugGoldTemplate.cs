/*
 * Builds the developer's gold, diamond and gear buttons and hands them to a UIGoldDiamondPanel,
 * together with the cheat panel from DebugOverlay.
 */
namespace Simmer.Content;

/// <summary>The developer build's buttons at the left edge of the main screen.</summary>
static class DebugGoldTemplate
{
    public static Widget Build()
    {
        var root = new Widget("GoldDiamondPanel").Stretch();
        var up = root.Group("up").At(Edge.Left, 80, 230);
        var gold = up.PlateButton("sp_gold", Art.GoldPlate, null, 144, 64).WithIcon(Icons.Coins);
        var diamonds = up.PlateButton("sp_diamond", Art.BluePlate, null, 144, 64).WithIcon(Icons.Diamond).At(0, -70);
        // The cheat panel is looked up once, here, so the overlay has to be in the scene already.
        // Without it an empty group takes its place.
        root.Add(new UIGoldDiamondPanel
        {
            sp_tool = Scene.Find(DebugOverlay.CheatPanelPath) as Widget ?? root.Group("sp_tool"),
            sp_gold = gold,
            txt_gold = gold.Caption(),
            sp_diamond = diamonds,
            txt_diamond = diamonds.Caption(),
            btn_del = up.IconButton("btn_del", Art.PurplePlate, Icons.Gear, 64).At(-40, -140),
        });
        return root;
    }
}
