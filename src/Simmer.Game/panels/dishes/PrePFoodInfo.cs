namespace Simmer.Game;

/// <summary>A row of the dish book's perfect tab; all but its name and picture is as the template has it.</summary>
public sealed class PrePFoodInfo : PreFoodInfoBase
{
    public Text txt_bfb = null!;
    public Image bfb_up = null!;

    protected override void showInfo()
    {
        txt_bfb = Entity.Child<Text>("txt_bfb");
        bfb_up = Entity.Child<Image>("bfb_up");
        txt_name.Value = NameWithPrice;
    }
}
