/*
 * Fills a reward's amount, currency icon and picture, either from a restaurant level's row through
 * InitItem or from a ready-made text through InitCommon. The change methods then replace single
 * parts, so they belong after the Init call, which would overwrite the amount.
 */
namespace Simmer.Game;

/// <summary>A reward: an amount with its currency, under an optional framed picture.</summary>
public sealed class CommonItem : Component
{
    static readonly Color AmountColor = 0xD3893D;

    public required Image bg;
    public required Image imgIcon;
    public required Image imgType;
    public required Text lbdesc;
    public required Text lbCnt;

    /// <summary>Shows what the current restaurant level pays and unlocks.</summary>
    public void InitItem(xls.upkitchenData itemD)
    {
        // The reward is a multiple of the gold earned per second, so the amount grows with the
        // player's income.
        var gold = Gongshi.goldEverySec() * GameManager.upkitchenData.reward;
        lbCnt.Value = LangManager.getStringById(TextId.RewardAmount, StringUtil.getValidString(gold));
        bg.SetActive(itemD.unlockID > 0);
        if (itemD.unlockID > 0 && xls.itemData.getItem(itemD.unlockID) is { } item) ShowEquipment(item);
        // Without this switch the currency icon stays as it was.
        if (GameManager.isTixian && itemD.diamonds > 0) changeIcon(GoldTypeEnum.diamond);
    }

    public void InitCommon(string cntStr) => InitCommon(cntStr, AmountColor);

    public void InitCommon(string cntStr, Color color)
    {
        bg.SetActive(false);
        lbCnt.Value = cntStr;
        lbCnt.Color = color;
    }

    /// <summary>
    /// Unlike the overload that takes a path, this one sets the currency icon and leaves the
    /// picture alone.
    /// </summary>
    public void changeIcon(GoldTypeEnum type) => changeTypeIcon("ui/images/small/" + type);

    public void changeIcon(string url) => imgIcon.Sprite = AtlasManager.GetSpriteByUrl(url);

    public void changeBigIconUrl(string url)
    {
        changeIcon(url);
        imgIcon.SetNativeSize();
    }

    public void changeTypeIcon(string url) => imgType.Sprite = AtlasManager.GetSpriteByUrl(url);

    public void changeNum(string str) => lbCnt.Value = str;

    void ShowEquipment(xls.itemData item)
    {
        var stage = GameManager.getSheBeiLv(item);
        // A negative stage has no picture, so the old sprite stays. Sprite names count from 1:
        // stage 0 loads the one ending in 1.
        if (stage < 0) return;
        imgIcon.Sprite = AssetManager.LoadSpriteInRoot($"ui/images/items/{item.res}{stage + 1}");
        imgIcon.SetNativeSize();
    }
}
