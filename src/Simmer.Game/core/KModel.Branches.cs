namespace Simmer.Game;

// The levels that each branch has of its own; their keys end in the branch's id.
public sealed partial class KModel
{
    const string _shopCnt = "_shopCnt";
    const string _curShopID = "_curShopID";
    const string _total_kitchen_exp = "_total_kitchen_exp";
    const string _total_upkitchen_lv = "_total_upkitchen_lv";
    const string _updesklv = "updesklv";
    const string _upfoodlv = "upfoodlv";
    const string _upmanlv = "upmanlv";

    /// <summary>The current branch; reading it also makes it <see cref="GameManager.curShopId"/>.</summary>
    public int curShopID
    {
        get => GameManager.curShopId = Branch(_curShopID);
        set => Saved.Set(_curShopID, value);
    }

    public int shopCnt { get => BranchCount(); set => Saved.Set(_shopCnt, value); }
    public int updesklv { get => Level(Here(_updesklv)); set => Saved.Set(Here(_updesklv), value); }
    public int upfoodlv { get => Level(Here(_upfoodlv)); set => Saved.Set(Here(_upfoodlv), value); }
    public int upmanlv { get => Level(Here(_upmanlv)); set => Saved.Set(Here(_upmanlv), value); }

    public int total_upkitchen_lv
    {
        get => Level(Here(_total_upkitchen_lv));
        set => Saved.Set(Here(_total_upkitchen_lv), value);
    }

    public int total_upkitchen_exp
    {
        get => Int(Here(_total_kitchen_exp), 1);
        set => Saved.Set(Here(_total_kitchen_exp), value);
    }

    public void addDeskLv(int levels) => updesklv += levels;

    public void addFoodLv(int levels) => upfoodlv += levels;

    public void addManLv(int levels) => upmanlv += levels;

    public int getUpdesklv(int branch) => Level(_updesklv + branch);

    public int getUpfoodlv(int branch) => Level(_upfoodlv + branch);

    public int getUpmanlv(int branch) => Level(_upmanlv + branch);

    static string Here(string key) => key + GameManager.curShopId;

    // No table has a row below 1.
    static int Level(string key) => Math.Max(Int(key), 1);

    static int LastBranch => xls.branchData.getItems().Count;

    // A number beyond the branches of the tables would leave no kitchen to open, at this start and every later one, so
    // it is unreadable like any other bad value: set aside, and the first branch, which every player owns, takes its
    // place.
    static int Branch(string key)
    {
        var branch = Int(key, missing: 1);
        if (xls.branchData.getItem(branch) != null) return branch;
        Saved.SetAside(key);
        Saved.Set(key, 1);
        return 1;
    }

    // A count beyond the last branch still says that every branch was bought, however large it is or however it is
    // stored, so it stands for the last; and every player owns the first.
    static int BranchCount() => Saved.GetInt(_shopCnt, 1, 1, LastBranch);

    void InitBranchKeys()
    {
        curShopID = curShopID;
        shopCnt = shopCnt;
        InitBranchKey(_total_kitchen_exp, 0);
        foreach (var key in new[] { _total_upkitchen_lv, _updesklv, _upfoodlv, _upmanlv }) InitBranchKey(key, 1);
    }

    // Saves from before there were branches hold the first branch's values under the bare keys.
    static void InitBranchKey(string key, int value)
    {
        if (!Saved.Has(Here(key)) && GameManager.curShopId == 1)
        {
            value = Int(key, value);
            Saved.Delete(key);
        }

        Saved.Set(Here(key), Int(Here(key), value));
    }
}
