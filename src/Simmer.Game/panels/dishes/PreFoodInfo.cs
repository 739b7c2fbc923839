namespace Simmer.Game;

/// <summary>A row of the dish book's normal tab.</summary>
public sealed class PreFoodInfo : PreFoodInfoBase
{
    protected override void showInfo()
    {
        txt_name.Value = NameWithPrice;
        txt_info.Value = LangManager.getStringById(data.des);
    }
}
