/*
 * Shows the restaurant's level and experience, and offers the level-up button once the experience
 * reaches the cap of the current row. The event handlers lead to showKcExp, which sets the bar,
 * the button and the arrow; clickUpdate opens the level-up pop-up and hides the offer again. The
 * saved GuideKey.RestaurantLevel, set at the first click, keeps the guide from starting later.
 */
namespace Simmer.Game;

public sealed partial class TopBar
{
    public static readonly Vector2 ExpBarSize = new(175, 16);

    public required Text txt_kitchen_lv;
    public required Image img_bar;
    public required Button btn_update;
    public required Text txt_btn_update;
    public required Widget btn_update_guild_light;
    /// <summary>The arrow that announces the level's reward, and its twin in traditional Chinese.</summary>
    public required Widget sp_zuanshi_ani, sp_zuanshi_ani_fanti;

    void addexp(EventData e) => showKcExp((int)e.data!);

    void upkitchenLvup(EventData e) => showKcExp(0);

    void showLv() => txt_kitchen_lv.Value = "Lv." + GameManager.km.total_upkitchen_lv;

    void showKcExp(int add)
    {
        showLv();
        var (exp, cap) = (GameManager.km.total_upkitchen_exp, GameManager.upkitchenData.exp);
        // Only the sign of add matters, since the width comes from the stored totals: 50 of 200
        // gives 43.75 of 175. A negative value leaves the bar as it is.
        if (add >= 0)
        {
            // Stops a running tween, so that two do not pull the bar to different widths.
            img_bar.Entity.KillTweens();
            img_bar.Widget.TweenSize(ExpBarSize with { X = (float)exp / cap * ExpBarSize.X }, 1);
        }

        var isFull = exp >= cap;
        btn_update.SetActive(isFull);
        PickArrow().SetActive(isFull);
        if (isFull && !Save.Data.Has(GuideKey.RestaurantLevel)) GuildManager.S.startGuildUpKitchen();
    }

    Widget PickArrow()
    {
        var language = (Language)LangManager.lang;
        if (language == Language.TraditionalChinese) return sp_zuanshi_ani_fanti;
        // Other languages reuse the simplified arrow with their own sprite; if none is found, its
        // present picture stays.
        if (language != Language.SimplifiedChinese
            && Resources.Find<Sprite>($"ui/images/language/jiantou_zuanshijiangli_{LangManager.lang}") is { } sprite)
            sp_zuanshi_ani.Find("zuanshilingqu/zuanshilingqu")?.Get<Image>()?.Sprite = sprite;
        return sp_zuanshi_ani;
    }

    void clickUpdate()
    {
        btn_update_guild_light.SetActive(false);
        btn_update.Entity.SetParent(img_bar.Entity.Parent!, keepWorldPlacement: true);
        if (!Save.Data.Has(GuideKey.RestaurantLevel))
        {
            Save.Data.Set(GuideKey.RestaurantLevel, 1);
            GuildManager.S.finishGuildUpKitchen();
        }

        IDebug.Log("clickUpdate");
        UIManager.showPopUp(UIPanelType.RestaurantLvUp);
        HideUpdateButton();
    }

    void HideUpdateButton()
    {
        btn_update.SetActive(false);
        sp_zuanshi_ani.SetActive(false);
        sp_zuanshi_ani_fanti.SetActive(false);
    }

    /// <summary>
    /// The pulse has no end of its own: growing and shrinking start each other, 0.4 seconds each.
    /// </summary>
    void MyPingPongBig() =>
        btn_update.Entity.TweenScale(new Vector3(1.15f, 1.15f, 1), 0.4f).Eased(Ease.OutSine).Then(MyPingPongSmall);

    void MyPingPongSmall() => btn_update.Entity.TweenScale(1, 0.4f).Eased(Ease.InSine).Then(MyPingPongBig);
}
