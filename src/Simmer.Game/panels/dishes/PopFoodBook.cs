/*
 * Shows the dish book and rebuilds its list whenever a tab is tapped. Both tabs go through
 * ShowTabs, which sets the size and order of the tab buttons, and showList, which makes one row
 * per entry of foodeatData. The tabs differ only in the template and in the PreFoodInfoBase
 * subclass that is added to it.
 */
namespace Simmer.Game;

/// <summary>Lists every dish, on a normal and on a perfect tab.</summary>
public sealed class PopFoodBook : Component
{
    static readonly Vector2 OpenTabSize = new(260, 80);
    static readonly Vector2 ClosedTabSize = new(252, 72);

    public required Button btn_normal;
    public required Button btn_perfect;

    /// <summary>The dark ground around the book.</summary>
    public required Button btn_black;

    public required Button btnClose;
    public required Widget Content;

    /// <summary>
    /// Read from the layout once, before the first ShowTabs. That method moves the buttons between
    /// these two places, so a later reading could find them swapped.
    /// </summary>
    int sibling_normal;
    int sibling_perfect;

    protected override void OnStart()
    {
        btn_black.Clicked += clickClose;
        btnClose.Clicked += clickClose;
        btn_normal.Clicked += clickNormal;
        btn_perfect.Clicked += clickPerfect;
        (sibling_normal, sibling_perfect) = (btn_normal.Entity.SiblingIndex, btn_perfect.Entity.SiblingIndex);
        clickNormal();
    }

    static void clickClose() => UIManager.hidePopUp(UIPanelType.PopFoodBook);

    void clickNormal()
    {
        ShowTabs(btn_normal, btn_perfect);
        showList<PreFoodInfo>("ui/prefabs/pre_food_info");
    }

    void clickPerfect()
    {
        ShowTabs(btn_perfect, btn_normal);
        showList<PrePFoodInfo>("ui/prefabs/pre_food_info_p");
    }

    /// <summary>The open tab takes the place in front, which the layout gives to the normal one.</summary>
    void ShowTabs(Button open, Button closed)
    {
        (open.Widget.Size, closed.Widget.Size) = (OpenTabSize, ClosedTabSize);
        open.Entity.SiblingIndex = sibling_normal;
        closed.Entity.SiblingIndex = sibling_perfect;
    }

    void showList<TRow>(string template) where TRow : PreFoodInfoBase, new()
    {
        // Clears the rows of the tab shown before, which would otherwise stay above the new ones.
        GameObjectTool.DestroyAllChildrenImm(Content);
        foreach (var dish in xls.foodeatData.getItems())
            AssetManager.LoadAssetInRoot(template, Content)!.Add<TRow>().init(dish);
        // The scroll view outlives the switch of tabs, so its old position is reset for the new
        // list.
        Content.GetAbove<ScrollView>()?.ShowTop();
    }
}
