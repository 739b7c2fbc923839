namespace Simmer.Game;

/// <summary>The widgets that every <see cref="PrizePopUp"/> has.</summary>
public sealed class PrizeView
{
    /// <summary>The prize's large picture.</summary>
    public required Image img_type;
    public required Image icon;

    /// <summary>Dresses the pop-up for gold.</summary>
    public required Widget gold;

    /// <summary>The heading, the effect or amount, and the footnote.</summary>
    public required Text txt_1;
    public required Text txt_2;
    public required Text txt_3;

    /// <summary>The diamond balance, with its caption and its figure; it takes the footnote's place.</summary>
    public required Widget sp_diamond;
    public required Text txt_4;
    public required Text txt_my_diamond;

    public required Button btn_close;
    public required Button nearXXLCloseBtn;
}
