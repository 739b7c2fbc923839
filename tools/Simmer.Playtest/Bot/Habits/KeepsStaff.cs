/*
 * Runs two rounds from the kitchen: one taps the bubbles of applicants it can pay for, the other
 * opens the staff panel when a station, a tick or a level is worth a visit. The pop-up side then
 * makes one move a glance and leaves when nothing is left. Both sides work out the wanted team and
 * the spare diamonds afresh from the game's state, so no plan is carried between glances.
 */
using static Simmer.Game.GameManager;
using Staff = Simmer.Game.xls.staffData;

namespace Simmer.Playtest;

/// <summary>Hires applicants, keeps the best on duty, and spends spare diamonds on their levels.</summary>
sealed class KeepsStaff : Habit
{
    readonly Reminder applicant = new(seconds: 20), review = new(seconds: 30);

    static List<int> OnDuty => kc.getStaffBattleID();

    /// <summary>Who should be on duty: the cooks whom the order asks for, then those who earn most.</summary>
    static List<int> BestTeam =>
    [
        .. kc.getAlreadyOwnStaffs()
            .OrderByDescending(id => foodOrder.ContainsKey(id))
            .ThenByDescending(id => Staff.getItem(id)!.BonusPercent(kc.getSpecialStaffLv(id)))
            .Take(kc.getStaffStation()),
    ];

    /// <summary>Whose tick is wrong; those to be taken off duty come first, to make room.</summary>
    static int? Misplaced => OnDuty.Except(BestTeam).Concat(BestTeam.Except(OnDuty)).Cast<int?>().FirstOrDefault();

    /// <summary>
    /// The cast to a nullable id makes MinBy give null, not throw, when nobody on duty has an
    /// affordable level.
    /// </summary>
    static int? Promotable =>
        OnDuty.Where(id => NextLevelPrice(id) <= SpareDiamonds).Cast<int?>().MinBy(NextLevelPrice);

    /// <summary>What is left after the price of the next applicant.</summary>
    static int SpareDiamonds =>
        spendableDiamond - (kv.yingpinStaffs.ElementAtOrDefault(km.getUnlockYingPinIndex(curShopId))?.diamnum ?? 0);

    bool WantsStation => WantsVideo && kc.getAlreadyOwnStaffs().Count > kc.getStaffStation()
        && kc.getStaffStation() < Global.StaffStations[^1][0];

    public override bool InKitchen() =>
        applicant.Rings() && kv.kMan.allSpeStaff.Where(CanBeHired).Any(TapBubble)
        || review.Rings() && ((Misplaced ?? Promotable) is not null || WantsStation) && Tap(MainScreen.staffBtn);

    public override bool InPopUp(Widget popUp)
    {
        // Diamonds are tried before the video, and an applicant who cannot be paid for or tapped
        // is dismissed.
        if (popUp.Get<PopNewStaffPanel>() is { } offer)
            return CanPay(offer.data) && (Tap(offer.btnDiam.btn) || Watch(offer.btnVideo)) || Game.TryLeavePopUp();
        if (popUp.Get<StaffPanel>() is not { } panel) return false;

        if (WantsStation && Watch(panel.ctrlSpe.btnExtend)) return true;
        // Ticks are put right before levels are bought, because Promotable picks from those on
        // duty and would else spend on someone about to leave.
        if (Misplaced is { } misplaced) return TapInRow(panel, misplaced, row => row.btnSel);
        if (Promotable is { } promoted) return TapInRow(panel, promoted, row => row.btnUpdate.btnClick);
        return Game.TryLeavePopUp();
    }

    static long NextLevelPrice(int? id)
    {
        var (levels, level) = (Staff.getItem(id!.Value)!.profit, kc.getSpecialStaffLv(id.Value));
        // With five rows, level 2 costs levels[1][1], while level 5 is the top and gets a price
        // that no int of spare diamonds can reach.
        return level < levels.Count ? levels[level - 1][1] : long.MaxValue;
    }

    bool CanBeHired(Man figure) => figure.manHead.haveYingPin() && CanPay(Staff.getItem(figure.spe_id)!);

    bool CanPay(Staff staff) =>
        staff.unlock == StaffRows.ComesAsGift || (staff.diamnum > 0 ? spendableDiamond >= staff.diamnum : WantsVideo);

    /// <summary>
    /// When the panel shows the other kind of staff, this glance only switches the tab; the next
    /// one finds the same id again and taps its row.
    /// </summary>
    bool TapInRow(StaffPanel panel, int id, Func<StaffItem, Button> button)
    {
        var kind = Staff.getItem(id)!.type;
        if (panel.curIndex == kind) return Tap(button(Game.StaffRow(id)));
        return (kind == StaffRows.Chef ? panel.btnChief : panel.btnSender).Entity.GetAll<Button>().Any(Tap);
    }
}
