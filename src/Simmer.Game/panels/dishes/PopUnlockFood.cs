/*
 * Presents the dish named by GameManager.upfoodData and offers gold for watching a video. InitView
 * fills the texts, the picture and the video button; the button's event leads to GetSucc, which
 * pays Reward and closes the panel.
 */
namespace Simmer.Game;

/// <summary>Celebrates the dish that the food ladder has just unlocked.</summary>
public sealed class PopUnlockFood : CelebrationPanel
{
    public xls.foodeatData eatData = null!;

    /// <summary>
    /// Worked out at each read, so the button's label and the later payment each use the values of
    /// their own moment.
    /// </summary>
    static BigInteger Reward =>
        GameManager.branchParam * GameManager.getBigInt(GameManager.upfoodData.button, GameManager.upfoodData.buttonP);

    protected override void OnStart()
    {
        changeBtnImg();
        InitView();
        subscriptions.On(UIEvent.CommonVideoBtn_UnlockFood, GetSucc);
    }

    void changeBtnImg()
    {
        if (LangManager.IsChinese) return;
        // Without a plate for the language, the button keeps the picture it has.
        if (AtlasManager.GetSpriteByUrl($"ui/images/language/zhidaole_{LangManager.lang}") is { } plate)
            btn_close.Entity.Require<Image>().Sprite = plate;
    }

    void InitView()
    {
        eatData = xls.foodeatData.getItem(GameManager.upfoodData.unlock)!;
        txt_0.Value = LangManager.getStringById(TextId.NewDishTitle);
        txt_1.Value = LangManager.getStringById(eatData.name);
        txt_2.Value = ValueAgainstFirstDish();
        txt_3.Value = LangManager.getStringById(TextId.NewDishValue);
        btn_get.Init(UIEvent.CommonVideoBtn_UnlockFood, StringUtil.getValidString(Reward));
        loadFood(AssetManager.LoadAsset($"foodeat/cook_{eatData.res}")!);
    }

    string ValueAgainstFirstDish()
    {
        // In branch 1 the ratio is cut to a whole number first: prices 25 and 10 give 2, shown as
        // +200%. Elsewhere it is scaled by 100 until branchParam is in: with 3, 250 * 3 / 100
        // gives 7, where cutting first would give 6.
        var first = xls.foodeatData.getItem(1)!.price;
        if (GameManager.curShopId == 1) return $"+{new BigInteger(eatData.price / first) * 100}%";
        var factor = new BigInteger(eatData.price * 100 / first) * GameManager.branchParam / 100;
        return LangManager.getStringById(TextId.NewDishFactor, StringUtil.getValidString(factor));
    }

    void GetSucc(EventData e)
    {
        StatisticsManager.S.TaskEvent(Stat.DishUnlockVideo, 1);
        if (GameManager.upfoodData.button > 0) GameManager.kc.addGold(Reward, isShowFLyGold: true);
        clickClose();
    }
}
