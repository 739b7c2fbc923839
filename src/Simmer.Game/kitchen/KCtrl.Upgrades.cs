/*
 * Raises the food, desk and staff levels by one. Each public method refuses at the end of its
 * table, takes the price unless a video paid, raises the level in the model, and has GameManager
 * refresh the row and the button prices before any event goes out. That order matters, because
 * listeners such as KView read the refreshed rows. FinishUpgrade closes all three paths with the
 * gold event and the task counts.
 */
namespace Simmer.Game;

// The three upgrade ladders. With isAdUpdate a video has paid for the level, so gold is neither tested nor taken.
public sealed partial class KCtrl
{
    const string GoldNotEnough = "gold not enough";

    public void addFoodLv(bool isAdUpdate)
    {
        var row = GameManager.upfoodData;
        if (IsAtTop(row.id, GameManager.total_upfood_id, "upfoodData")) return;
        var price = GameManager.anniuPrice.foodCost;
        IDebug.Log(row.cost, "food price", price);
        if (!isAdUpdate && !TryPay(price))
        {
            Log.Info(GoldNotEnough);
            return;
        }

        km.addFoodLv(1);
        GameManager.updateUpfoodData(isLvupTrigger: true);
        GameManager.UpdateBtnPrice(food: true, man: false, desk: false);
        // The row was taken before the refresh, so this compares old with new: an unlock going
        // from 3 to 4 shows the pop-up, one that stays at 4 does not.
        if (GameManager.upfoodData.unlock > row.unlock)
        {
            UIManager.showPopUp(UIPanelType.PopUnlockFood, showAlpha: false);
            Eee.Invoke(UIEvent.hide_show_main_top_gold, false);
        }

        Eee.Invoke(UIEvent.upfood_lvup);
        FinishUpgrade(Stat.FoodLevel, km.upfoodlv);
    }

    public void addDeskLv(bool isAdUpdate)
    {
        if (IsAtTop(GameManager.updeskData.id, GameManager.total_updesk_id, "updeskData")) return;
        if (!isAdUpdate && !TryPay(GameManager.anniuPrice.deskCost))
        {
            Log.Info(GoldNotEnough);
            return;
        }

        // Read before the refresh, which can move kitchen_id on. KView hears updesk_lvup first and
        // rebuilds the scene only on updesk_lvup_gaizao.
        var stage = GameManager.kitchen_id;
        km.addDeskLv(1);
        GameManager.updateUpdeskData(isLvupTrigger: true);
        GameManager.UpdateBtnPrice(food: false, man: false, desk: true);
        Eee.Invoke(UIEvent.updesk_lvup);
        if (GameManager.kitchen_id > stage) Eee.Invoke(UIEvent.updesk_lvup_gaizao);
        FinishUpgrade(Stat.DeskLevel, km.updesklv);
    }

    public void addManLv(bool isAdUpdate)
    {
        var row = GameManager.upmanData;
        if (IsAtTop(row.id, GameManager.total_upman_id, "upmanData", $"__{GameManager.total_upman_id}")) return;
        var price = GameManager.anniuPrice.manCost;
        IDebug.Log(row.cost, "staff price", price);
        if (!isAdUpdate && !TryPay(price))
        {
            Eee.Invoke(UIEvent.show_log, GoldNotEnough);
            Log.Info($"<color=yellow>{GoldNotEnough}</color>");
            return;
        }

        km.addManLv(1);
        GameManager.updateUpmanData(isLvupTrigger: true);
        GameManager.UpdateBtnPrice(food: false, man: true, desk: false);
        Eee.Invoke(UIEvent.upman_lvup);
        FinishUpgrade(Stat.StaffLevel, km.upmanlv);
    }

    static bool IsAtTop(int rowId, int cap, string table, string detail = "")
    {
        // The cap itself counts as the top: with a cap of 50, row 49 may rise and row 50 may not.
        if (rowId < cap) return false;
        IDebug.LogError($"可能到底了   没找到 {table} id={rowId}{detail}");
        return true;
    }

    bool TryPay(BigInteger price)
    {
        if (!km.enoughGold(price)) return false;
        // Goes straight to the model, which leaves gold_changed to FinishUpgrade, after the level
        // has risen.
        km.costGold(price);
        return true;
    }

    void FinishUpgrade(int stat, int level)
    {
        Eee.Invoke(UIEvent.gold_changed);
        StatisticsManager.S.TaskDistribute(stat, level);
        StatisticsManager.S.TaskDistribute(Stat.LevelSum, km.upfoodlv + km.upmanlv + km.updesklv);
    }
}
