/*
 * Fills one page of the branch map. InitData turns the page number into a run of consecutive
 * branch ids, and AddItem loads a branchLittleItem into each slot whose id has a row in
 * branchData. StateOf works out the state an item starts with; from then on the item changes its
 * own state.
 */
namespace Simmer.Game;

/// <summary>One page of the map, with four slots for branches.</summary>
public sealed class branchBigItem : Component
{
    public const int Height = 1200;

    const int SlotsPerPage = 4;

    /// <summary>The slots left empty on the first page.</summary>
    const int abandonCnt = 2;

    /// <summary>From the bottom up.</summary>
    public required Widget[] itemRoot;
    public required Image bg;

    public int bigId { get; private set; }

    /// <summary>
    /// Inverse of the id formula in InitData, so the two must change together. Branch 2 gives 3 / 4
    /// + 1 = page 1, and branch 3 gives 4 / 4 + 1 = page 2.
    /// </summary>
    public static int PageOf(int branch) => (branch + abandonCnt - 1) / SlotsPerPage + 1;

    public void InitData(int page)
    {
        bigId = page;
        foreach (var (index, slot) in itemRoot.Index())
        {
            // Page 1 gets the ids -1, 0, 1 and 2, and page 2 gets 3 to 6. An id without a row,
            // below the first branch or past the last, hides its slot.
            var id = (bigId - 1) * SlotsPerPage + index + 1 - abandonCnt;
            if (xls.branchData.getItem(id) is { } row) AddItem(slot, row);
            else slot.SetActive(false);
        }

        if (bigId != 1) return;
        bg.Sprite = AssetManager.LoadSpriteInRoot(branchLittleItem.PictureFolder + "bg_buchongfu1");
        bg.SetNativeSize();
    }

    static void AddItem(Widget slot, xls.branchData row)
    {
        var item = AssetManager.LoadAssetInRoot("ui/prefabs/littleItem", slot)!.Require<branchLittleItem>();
        item.Entity.Name = "littleItem_" + row.id;
        item.InitData(row, StateOf(row.id));
        if (item.state == BranchState.current) Eee.Invoke(UIEvent.Jump_to_curbranch, item.Entity);
        if (row.id != GuildManager.GuidedBranch) return;
        GuildManager.S.StartGuide_BranchItem(item);
        if (!GuildManager.S.IsGuideOver_BranchMoney()) GuildManager.S.StartGuide_BranchMoneyItem(item);
    }

    static BranchState StateOf(int id)
    {
        // Tested first, because the current branch is normally an owned one too. With 3 owned and
        // branch 2 current, 1 and 3 are have, 4 is unlockUnBuy and 5 is lockS.
        if (id == GameManager.curShopId) return BranchState.current;
        if (id <= GameManager.ownShopCnt) return BranchState.have;
        return id == GameManager.ownShopCnt + 1 ? BranchState.unlockUnBuy : BranchState.lockS;
    }
}
