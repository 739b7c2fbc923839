/*
 * Fills the order part of a pop-up in one call to Show, which places a dish tile and a cook icon
 * for each line and then wires the cook buttons. Show only adds tiles and handlers, so it is meant
 * to run once on a sheet.
 */
namespace Simmer.Game;

/// <summary>The parts of a pop-up that list an order: its dishes, their cooks and the reward.</summary>
public sealed class OrderSheet
{
    const float ColumnGap = 10;

    public required Text lbbottom;
    public required Text lbbottom1;

    /// <summary>The reward's diamonds.</summary>
    public required Text lbCost1;

    /// <summary>The reward's gold.</summary>
    public required Text lbCost2;

    public required Widget dishArea;
    public required Widget cookArea;
    public required Template item;
    public required Template cookIcon;

    public readonly List<Button> cookbtns = [];

    public void Show(List<List<int>> lines, OrderReward reward, Action cookTapped)
    {
        lbbottom.Value = LangManager.getStringById(TextId.OrderCooksLabel);
        lbbottom1.Value = LangManager.getStringById(TextId.OrderRewardLabel);
        lbCost1.Value = $"{reward.Diamonds}";
        lbCost2.Value = StringUtil.getValidString(reward.Gold);
        foreach (var (index, line) in lines.Index())
        {
            // Centres the row around 0: three lines give -1, 0 and 1, two give -0.5 and 0.5.
            var column = index - (lines.Count - 1) / 2f;
            Place(item, dishArea, column).Require<FoodItem>().SetItemData(line);
            IconRefresh(Place(cookIcon, cookArea, column), line[0]);
        }

        // Runs after the loop, because IconRefresh fills this list.
        foreach (var button in cookbtns) button.Clicked += cookTapped;
    }

    static Widget Place(Template template, Widget area, float column)
    {
        var tile = (Widget)template.Instantiate(area);
        // With tiles 100 wide, column -0.5 lands at -55.
        tile.AnchoredPosition = new(column * (tile.Width + ColumnGap), 0);
        return tile;
    }

    void IconRefresh(Widget icon, int staffId)
    {
        var staff = xls.staffData.getItem(staffId)!;
        // An order may name a cook who is not hired yet; level 0 turns the portrait grey.
        icon.Child<Image>("portrait").Sprite = staff.Portrait(grey: GameManager.kc.getSpecialStaffLv(staffId) <= 0);
        icon.Child<Text>("lbName").Value = staff.NameText();
        cookbtns.Add(icon.Require<Button>());
    }
}
