namespace Simmer.Game;

// The order itself. Each of its lines is [cook, dishes delivered, dishes required].
public sealed partial class OrderManager
{
    /// <summary>Rebuilds the shared progress from the saved order, and draws an order when none is saved.</summary>
    public void ParseOrderRecord()
    {
        CleanOrderData(clearSaveData: false);
        var lines = GameManager.kc.OrderData.FindAll(line => line is [var cook, _, > 0] && IsCook(cook));
        if (lines.Count == 0) lines = OrderCreateRules();
        GameManager.kc.OrderData = lines;

        foreach (var (cook, delivered, required) in lines.Select(line => (line[0], line[1], line[2])))
        {
            if (delivered < required) GameManager.foodOrder[cook] = required - delivered;
            GameManager.alreadyGet += delivered;
            GameManager.foodcntMax += required;
        }
    }

    /// <summary>Draws the lines of an order, each for another cook; none once the day is full.</summary>
    public List<List<int>> OrderCreateRules()
    {
        if (IsDayFull)
        {
            SetState(OrderState.dayMax);
            return [];
        }

        var cooks = GameManager.kc.getUnlockStaffs().FindAll(IsCook);
        var hired = GameManager.kc.getAlreadyOwnStaffs().FindAll(IsCook);
        var unhired = cooks.Except(hired).ToList();
        var lines = new List<List<int>>();
        for (var left = DrawLineCount(); left > 0 && hired.Count + unhired.Count > 0; left--)
        {
            var pool = DrawPool(unhired, hired);
            var cook = Rng.Pick(pool);
            pool.Remove(cook);
            lines.Add([cook, 0, Rng.Pick(Global.OrderDishCounts)]);
        }

        return lines;
    }

    public void CleanOrderData(bool clearSaveData)
    {
        GameManager.alreadyGet = GameManager.foodcntMax = 0;
        GameManager.foodSending.Clear();
        GameManager.foodOrder.Clear();
        if (clearSaveData) GameManager.kc.OrderData = [];
    }

    /// <summary>A save can outlive the rows that it names, so the cook's and the dish's are both looked for.</summary>
    static bool IsCook(int staffId) => xls.staffData.getItems().Any(staff =>
        staff.id == staffId && staff.type == KMan.CookKind
        && xls.foodeatData.getItems().Any(dish => dish.id == staff.food));

    static int DrawLineCount()
    {
        var rows = Global.OrderLineCounts;
        return rows.Exists(row => row[1] > 0) ? rows[new WeightedDraw(rows).Next()][0] : 1;
    }

    static List<int> DrawPool(List<int> unhired, List<int> hired)
    {
        var weights = Global.OrderCookWeights;
        var wantsHired = Rng.Range(0, weights[0] + weights[1]) >= weights[0];
        return (wantsHired && hired.Count > 0) || unhired.Count == 0 ? hired : unhired;
    }
}
