namespace Simmer.Game;

/// <summary>The area of the staff panel that counts the duty stations and offers one more.</summary>
public sealed class SpecialRelate : Component
{
    public required Image icon;
    public required Text txtDesc;
    public required Text txtSelect;
    public required CommonBtnVideo btnExtend;

    /// <summary>What a button says that earns a station with some videos.</summary>
    public static string ExtendCaption(int needed, int watched) => needed == 1
        ? LangManager.getStringById(TextId.StaffExtend)
        : LangManager.getStringById(TextId.StaffExtendProgress, watched, needed);

    public void ShowLimit()
    {
        btnExtend.SetBtnEnable(false);
        btnExtend.changeBtnTxt(LangManager.getStringById(TextId.StationsAtLimit));
        btnExtend.bg.Sprite = AtlasManager.getSpriteInAtlas(KAtlas.common2, "bt_hui");
        btnExtend.expObj.SetActive(false);
    }
}
