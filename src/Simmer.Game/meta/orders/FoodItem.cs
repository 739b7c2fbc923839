/*
 * Shows one order line as a count and a bar, first filled by SetItemData and then kept current by
 * the dish progress event.
 */
namespace Simmer.Game;

/// <summary>One line of an order: the cook's dish, and how many of them have been delivered.</summary>
public sealed class FoodItem : Component
{
    public required Image proImg;
    public required Image foodIcon;
    public required Text lbTxt;

    public int maxCnt;
    public int foodid;

    int cook;
    float prowidth;

    public void SetItemData(List<int> line)
    {
        (cook, maxCnt) = (line[0], line[2]);
        var chef = xls.staffData.getItem(cook)!;
        (foodid, foodIcon.Sprite) = (chef.food, chef.DishIcon());
        RefreshCnt(line[1], maxCnt);
    }

    public void RefreshCnt(int delivered, int required)
    {
        // Capped, so that a sixth dish on a line of five still reads 5/5.
        var shown = Math.Min(delivered, required);
        lbTxt.Value = $"{shown}/{required}";
        proImg.Widget.Width = prowidth * shown / required;
    }

    protected override void OnCreated()
    {
        // RefreshCnt scales this full length, so it has to be read before SetItemData runs: 200
        // long, 3 of 5 gives 120.
        prowidth = proImg.LengthAt(1);
        Eee.on(UIEvent.update_order_dishPro, updatePro);
    }

    protected override void OnDestroyed() => Eee.off(UIEvent.update_order_dishPro, updatePro);

    void updatePro(EventData e)
    {
        // The event carries what is still owed: 2 owed of 5 shows 3/5.
        if (e.data is int[] and [var staffId, var owed] && staffId == cook) RefreshCnt(maxCnt - owed, maxCnt);
    }
}
