namespace Simmer.Game;

// The current branch, its table rows, and the rows that price the other branches' idle income.
public static partial class GameManager
{
    public static int curShopId;

    /// <summary>The branches owned, which are numbered from 1.</summary>
    public static int ownShopCnt;
    public static xls.branchData branchData = null!;

    /// <summary>The current branch's multiplier of prices and dish values.</summary>
    public static BigInteger branchParam;

    // The current branch's caps
    public static int maxRestarauntLv;
    public static int total_updesk_id;
    public static int total_upfood_id;
    public static int total_upman_id;

    // The current rows
    public static xls.updeskxyData updeskxyData = null!;
    public static xls.updeskData updeskData = null!;
    public static xls.upfoodData upfoodData = null!;
    public static xls.upmanData upmanData = null!;
    public static xls.upkitchenData upkitchenData = null!;
    public static xls.kitchenData kitchenData = null!;
    public static int kitchen_id = 1;

    /// <summary>Null at star level 0.</summary>
    public static xls.starData? starData;

    // By desk slot: a desk level counts the placement steps through all of a branch's stages.
    public static Dictionary<int, xls.updeskxyData> updeskxyDic = [];
    public static Dictionary<int, xls.kitchenData> kitchenDic = [];

    // By branch
    public static readonly Dictionary<int, Dictionary<int, xls.updeskxyData>> updeskxyAllDic = [];
    public static readonly Dictionary<int, Dictionary<int, xls.kitchenData>> kitchenAllDic = [];
    public static readonly Dictionary<int, xls.updeskData> updeskAllData = [];
    public static readonly Dictionary<int, xls.upfoodData> upfoodAllData = [];
    public static readonly Dictionary<int, xls.upmanData> upmanAllData = [];
    public static readonly Dictionary<int, xls.kitchenData> kitchenAllData = [];

    /// <summary>Reloads the rows, prices and incomes of whichever branch the save names as current.</summary>
    public static void BranchChanged(EventData e = default)
    {
        BranchChangeUpdate();
        updateUpdeskData(isLvupTrigger: false);
        updateUpfoodData(isLvupTrigger: false);
        updateUpmanData(isLvupTrigger: false);
        updateUpkitchenData();
        UpdateBtnPrice(food: true, man: true, desk: true);
        updateBranchAllCfgData();
        updateBranchAllData();
    }

    /// <summary>Takes up the current branch's row and caps, and numbers every owned branch's desk slots.</summary>
    public static void BranchChangeUpdate()
    {
        ownShopCnt = km.shopCnt;
        curShopId = km.curShopID;

        // A current branch beyond the count means that the count was lost, not the branch.
        if (curShopId > ownShopCnt) km.shopCnt = ownShopCnt = curShopId;

        for (var id = 1; id <= ownShopCnt && xls.branchData.getItem(id) is { } branch; id++)
        {
            if (!updeskxyAllDic.ContainsKey(id)) NumberDeskSlots(branch);
            if (id == curShopId) EnterBranch(branch);
        }
    }

    public static void UpdateUpdeskxyData() => updeskxyData = updeskxyDic.GetValue(km.updesklv) ?? updeskxyData;

    public static void updateUpdeskData(bool isLvupTrigger)
    {
        UpdateUpdeskxyData();
        if (km.updesklv > total_updesk_id || !kitchenDic.TryGetValue(km.updesklv, out var stage)) return;
        if (xls.updeskData.getItem(updeskxyData.updesk) is not { } row) return;

        updeskAllData[km.curShopID] = updeskData = row;
        kitchenAllData[km.curShopID] = kitchenData = stage;
        kitchen_id = stage.id;
        if (isLvupTrigger) AnnounceLevel(countsForTwolv: true);
    }

    public static void updateUpfoodData(bool isLvupTrigger)
    {
        if (km.upfoodlv > total_upfood_id || xls.upfoodData.getItem(km.upfoodlv) is not { } row) return;
        upfoodAllData[km.curShopID] = upfoodData = row;
        if (isLvupTrigger) AnnounceLevel(countsForTwolv: false);
    }

    public static void updateUpmanData(bool isLvupTrigger)
    {
        if (km.upmanlv > total_upman_id || xls.upmanData.getItem(km.upmanlv) is not { } row) return;
        upmanAllData[km.curShopID] = upmanData = row;
        if (isLvupTrigger) AnnounceLevel(countsForTwolv: true);
    }

    public static void updateUpkitchenData() =>
        upkitchenData = xls.upkitchenData.getItem(Math.Min(km.total_upkitchen_lv, maxRestarauntLv)) ?? upkitchenData;

    public static void updateStarData() => starData = xls.starData.getItem(km.kitchen_starLv);

    public static void updateBranchAllCfgData()
    {
        foreach (var branch in updeskxyAllDic.Keys)
            if (branch != curShopId) UpdateAllBranchDic(branch);
    }

    /// <summary>Looks up the rows of a branch that the player is not in, where its levels cannot change.</summary>
    public static void UpdateAllBranchDic(int branch)
    {
        var slot = km.getUpdesklv(branch);
        if (updeskxyAllDic.GetValue(branch)?.GetValue(slot) is { } placement)
        {
            if (xls.updeskData.getItem(placement.updesk) is { } desk) updeskAllData.TryAdd(branch, desk);
            kitchenAllData[branch] = kitchenAllDic[branch][slot];
        }

        if (xls.upfoodData.getItem(km.getUpfoodlv(branch)) is { } food) upfoodAllData.TryAdd(branch, food);
        if (xls.upmanData.getItem(km.getUpmanlv(branch)) is { } man) upmanAllData.TryAdd(branch, man);
    }

    static void EnterBranch(xls.branchData branch)
    {
        branchData = branch;
        branchParam = getBigInt(branch.foodvalue, branch.foodvalueC);
        maxRestarauntLv = branch.maxlv;
        total_updesk_id = total_upfood_id = total_upman_id = branch.maxButton;
        updeskxyDic = updeskxyAllDic[branch.id];
        kitchenDic = kitchenAllDic[branch.id];

        if (km.updesklv > total_updesk_id) km.updesklv = total_updesk_id;
        if (km.upmanlv > total_upman_id) km.upmanlv = total_upman_id;
        if (km.upfoodlv > total_upfood_id) km.upfoodlv = total_upfood_id;
        if (km.total_upkitchen_lv <= maxRestarauntLv) return;
        km.total_upkitchen_lv = maxRestarauntLv;
        km.total_upkitchen_exp = 0;
    }

    static void NumberDeskSlots(xls.branchData branch)
    {
        var placements = updeskxyAllDic[branch.id] = [];
        var stages = kitchenAllDic[branch.id] = [];
        foreach (var stage in branch.scence.Select(xls.kitchenData.getItem).OfType<xls.kitchenData>())
        {
            foreach (var placement in xls.updeskxyData.SearchItems(stage.updeskID) ?? [])
            {
                var slot = placements.Count + 1;
                placements[slot] = placement;
                stages[slot] = stage;
            }
        }
    }

    static void AnnounceLevel(bool countsForTwolv)
    {
        if (countsForTwolv) Eee.Invoke(UIEvent.twolv_update_total);
        Eee.Invoke(UIEvent.three_update, false);
    }
}
