/*
 * Handles the main panel's flying rewards and the pictures and figures that depend on the
 * language. Flying pieces are either borrowed from a pool and handed back at the end of their
 * path, or cloned from a template and destroyed. The language methods run once from OnStart, while
 * showDiamond runs there and again whenever the diamonds change.
 */
namespace Simmer.Game;

public sealed partial class UIMainView
{
    public required Template flyexp;
    public required Template txt_gold_fly;
    /// <summary>What the diamonds are worth in money.</summary>
    public required Text txt_diamond;
    /// <summary>The name plates of the investor's corner and of the cash-out corner.</summary>
    public required Image touzi, gotAwardImg;

    /// <summary>Scatters stars from the middle of the screen and swings them into the star button.</summary>
    public void showFlyExp(int count = 5)
    {
        // The pieces fly under tr_down, so the star button's position is converted to that
        // widget's local space.
        var aim = tr_down.ToLocal(btn_star.Entity.Position);
        for (var i = 0; i < count; i++)
        {
            var piece = CommonFly.TakePiece(flyexp, tr_down);
            var from = CommonFly.Scatter(60, 100);
            // The bend is the midpoint pushed further to the side on which the star was scattered:
            // from (60, 0) to (200, 400) the midpoint is (130, 200), and the bend lands at x 180
            // to 200.
            var bend = (from + aim) / 2 + new Vector3(from.X + Rng.Range(-10, 10), 0, 0);
            piece.TweenLocalPosition(from, Rng.Range(0.2f, 0.3f)).Eased(Ease.OutCirc).Then(() => piece
                .TweenLocalPath([from, bend, aim], Rng.Range(0.6f, 1.2f))
                .Delayed(Rng.Range(0.05f, 0.2f))
                .Then(() => Pool.Return(piece)));
        }
    }

    void showFlyGoldTxt(EventData e)
    {
        // The sender must pass a Vector2; null or another type throws here.
        var at = (Vector2)e.data!;
        var text = txt_gold_fly.Instantiate(Entity).Require<Text>();
        text.Value = "+" + GameManager.lastGoldBigStr;
        text.Widget.AnchoredPosition = at + new Vector2(0, 50);
        text.Widget.TweenAnchoredPosition(at + new Vector2(0, 100), 1).Then(text.Entity.Destroy);
    }

    void showDiamond(EventData e) => txt_diamond.Value = (Language)LangManager.lang == Language.Korean
        ? StringUtil.getWorthFigure(GameManager.spendableDiamond)
        : StringUtil.getWorth(GameManager.spendableDiamond);

    void ShowLanguageSprites()
    {
        // Simplified Chinese keeps the sprites that the images already hold; the other languages
        // load theirs by path.
        var (title, award) = (Language)LangManager.lang switch
        {
            Language.SimplifiedChinese => (touzi.Sprite, gotAwardImg.Sprite),
            Language.TraditionalChinese => (Load("main2/zi_touzi_fanti"), Load("main2/jiangli1")),
            _ => (Load($"images/language/zi_touzi_{LangManager.lang}"),
                Load($"images/language/jiangli1_{LangManager.lang}")),
        };
        (touzi.Sprite, gotAwardImg.Sprite) = (title, award);

        static Sprite? Load(string path) => AssetManager.LoadSpriteInRoot("ui/" + path);
    }

    void changeTiXianImg()
    {
        if (LangManager.IsChinese) return;
        // Without a sprite for this language, or without a btn_redbag child, the picture stays as
        // it is.
        if (Resources.Find<Sprite>($"ui/images/language/icon_tixian_{LangManager.lang}") is { } sprite)
            sp_diamond.Find("btn_redbag")?.Get<Image>()?.Sprite = sprite;
    }
}
