/*
 * Spreads one purchase over several glances: the kitchen side opens the map once gold covers the
 * price, and the pop-up side tries a purchase tip first, then scrolls to the branch's own row and
 * taps there.
 */
using Simmer.Game.xls;

namespace Simmer.Playtest;

/// <summary>Moves on to the next branch as soon as there is gold for it.</summary>
sealed class BuysBranches : Habit
{
    static branchData? Next => branchData.getItem(GameManager.ownShopCnt + 1);

    /// <summary>
    /// With no further branch, Next is null and this is false.
    /// </summary>
    static bool CanAfford => Next is { } next && Gold >= GameManager.getBigInt(next.unlock, next.unlockC);

    public override bool InKitchen() => CanAfford && Tap(MainScreen.btn_map);

    public override bool InPopUp(Widget popUp)
    {
        if (popUp.Get<BranchPanel>() is null || !CanAfford) return false;
        if (popUp.GetAll<BuyShopTips>().Any(tip => Tap(tip.btnBuy))) return true;

        var branch = popUp.GetAll<branchLittleItem>().First(item => item.datasource == Next);
        Game.ScrollTo(branch.Entity);
        return Tap(branch.btnBuy);
    }
}
