namespace Simmer.Game;

/// <summary>The tile of one cash-out tier; one tile is selected at a time.</summary>
public sealed class PreDuiHuan : Component
{
    const int HundredthsPerUnit = 100;
    const int LastStarterTier = 2;

    static readonly (Color Up, Color Down) SelectedInk = (0x408CE2, 0x73B5FF), PlainInk = (0x323232, 0x8C8C8C);

    public static PreDuiHuan? curr_select;

    public required Text txt_up;
    public required Text txt_down;
    public required Button button;

    /// <summary>The selected frame, the plain frame and the red mark of the first tiers.</summary>
    public required Widget lan, hui, hong;

    public int id;

    /// <summary>The amount as the server is told it: in whole units, or in hundredths.</summary>
    public int priceNum;

    public long Diamonds => priceNum * HttpManager.DiamondsPerCashUnit;

    public void SetData(xls.cashData tier)
    {
        id = tier.id;
        priceNum = (int)(RedBag.HasWholeUnits ? tier.grade : tier.grade * HundredthsPerUnit);
        txt_up.Value = LangManager.getStringById(TextId.Money, tier.grade);

        // From the amount that is sent rather than from the table, so that the tile shows what will be taken.
        txt_down.Value = LangManager.getStringById(TextId.CashOutTierPrice, $"{Diamonds:N0}");
        hong.SetActive(id <= LastStarterTier);
        ShowAsSelected(false);
    }

    public void clickbtn()
    {
        curr_select?.ShowAsSelected(false);
        curr_select = this;
        ShowAsSelected(true);
    }

    protected override void OnCreated()
    {
        button.Clicked += clickbtn;
        if (AtlasManager.GetSpriteByUrl($"ui/images/language/new_{LangManager.lang}") is { } mark)
            Entity.Find("newman")?.Require<Image>().Sprite = mark;
    }

    protected override void OnDestroyed()
    {
        if (curr_select == this) curr_select = null;
    }

    void ShowAsSelected(bool selected)
    {
        lan.SetActive(selected);
        hui.SetActive(!selected);
        (txt_up.Color, txt_down.Color) = selected ? SelectedInk : PlainInk;
    }
}
