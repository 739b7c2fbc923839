/*
 * Takes a dish from the cook's hands to its sale. A cook who has turned in action_song runs
 * putDown, which either hands the dish to the courier or leaves it on the counter with the figures
 * that price it. A waiter in action_shang runs pickUp, which works out the gold from those
 * figures, frees the counter and walks out. moveOutComplete then empties the hands and goes for
 * the next dish.
 */
namespace Simmer.Game;

public sealed partial class Man
{
    /// <summary>The dish in hand is promised to the courier.</summary>
    public bool isOrderFood;

    int DishId => go_food?.Id ?? 0;

    /// <summary>The percentage of a dish's value that a member of staff gets for it; 100 for ordinary staff.</summary>
    static int percentEarnedBy(int staffId, int level) =>
        staffId > 0 ? xls.staffData.getItem(staffId)!.profit[level - 1][2] : 100;

    static BigInteger priceOf(xls.desklvData row) => GameManager.getBigInt(row.price, row.unitP);

    void goToCourier()
    {
        // No desk is claimed here. aimdesk still names the stove and must not be null, since
        // faceToDesk reaches putDown only by turning to it.
        state = ManState.moving_song;
        resetTargetPos(Waimai.HandOverCell);
    }

    void putDown()
    {
        Eee.send(UIEvent.ON_COLLECT_ACTIONS, new[] { TaskType.MakeFood });
        inhand = FoodInHand.empty;
        if (isOrderFood) handToCourier();
        else putOnCounter();
    }

    /// <summary>A dish that the courier no longer waits for is thrown away.</summary>
    void handToCourier()
    {
        isOrderFood = false;
        // DishId reads go_food, so this must come before the drop.
        if (Waimai.S?.isSendingFood(DishId) == true) Eee.send(UIEvent.update_order_Cnt, new[] { spe_id, DishId });
        KitchenArt.Drop(ref go_food);
        findDesk(Desk.Board);
    }

    void putOnCounter()
    {
        Station.setChefGold(Levels.WorkerPrice(KMan.CookKind, spe_id > 0 ? Levels.TopCook : lv), spe_id, spe_lv);
        Station.setThreeDeskGold(priceOf(qie_desklvData), priceOf(shao_desklvData));
        Station.setFoodEat(foodeat, spe_id);
        Station.setLocked(false);
        Station.putdownFoodeat(go_food);
        // Only the reference goes; the dish stays on the counter for pickUp to take.
        go_food = null;

        // A temporary cook whose time runs out in the middle of a dish still finishes it, and is
        // sent home from here.
        if (isLinShi && isLinshiTimeover)
        {
            state = ManState.action_linshi_leave;
            resetTargetPos(new(born_i, born_j));
        }
        else
        {
            findDesk(Desk.Board);
        }
    }

    void pickUp()
    {
        // Kept in a local because Station reads aimdesk, which is cleared below.
        var counter = Station;
        sell(counter);
        (go_food, counter.go_foodeat) = (counter.go_foodeat, null);
        go_food?.PlaceUnder(tr_foodeat, euler: Upright);
        inhand = FoodInHand.pan;
        counter.setLocked(false);
        counter.setDeskEmpty();
        aimdesk = null;
        AudioManager.S.PlayReward();

        state = ManState.action_xia;
        resetTargetPos(Cells.Of(Rng.Pick(GameManager.kitchenData.songdaXY)));
    }

    void sell(Desk counter)
    {
        var gold = valueOfDishOn(counter);
        GameManager.lastGoldBigStr = StringUtil.getValidString(gold);
        GameManager.sellFoodAndGetGold(gold);
        GameManager.sellFoodAndGetExp(counter.foodeat!.exp);
        GameManager.km.curr_food_num++;
        counter.showGoldEff();
        Eee.send(UIEvent.show_fly_gold_txt, GameObjectTool.world2ugui(counter.Entity.Position));
    }

    /// <summary>
    /// With a cook at 120 and a waiter at 130 the factor is 120 - 100 + 130 = 150, so 7 gold
    /// becomes 1050 / 100 = 10, rounded down.
    /// </summary>
    BigInteger valueOfDishOn(Desk counter)
    {
        var waiterGold = Levels.WorkerPrice(KMan.WaiterKind, spe_id > 0 ? Levels.TopWaiter : lv);
        var ladderGold = GameManager.getBigInt(GameManager.upfoodData.price, GameManager.upfoodData.unitP);
        var gold = Gongshi.foodToGold(
            counter.threeDeskGold, counter.foodEatGold, ladderGold, counter.chefGold, waiterGold);

        // The cook's and the waiter's bonuses add up as percentage points.
        return gold * (percentEarnedBy(counter.spe_id, counter.spe_lv) - 100 + percentEarnedBy(spe_id, spe_lv)) / 100;
    }

    void moveOutComplete()
    {
        inhand = FoodInHand.empty;
        KitchenArt.Drop(ref go_food);
        state = ManState.waiting_shang;
        // Those already waiting for a dish go first; joinQueue picks the queue by the state set
        // above.
        if (KPaiDui.haveDuiYou(KPaiDui.ForDish)) joinQueue();
        else findDish();
    }
}
