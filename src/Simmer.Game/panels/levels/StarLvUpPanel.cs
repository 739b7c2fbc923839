namespace Simmer.Game;

/// <summary>Shows the kitchen's stars, five to a tier, and raises them as the star experience allows.</summary>
public sealed class StarLvUpPanel : AdSlotPanel
{
    public const int StarsPerTier = 5;
    public const int StarWidth = 89;
    public const int BarWidth = 502;

    /// <summary>The state of the bonus text's animator in which it counts up.</summary>
    public const string CountingState = "count";

    public required Button btnUp;
    public required Image imgUpBg, imgPro, imgArrow;
    /// <summary>The tier that is complete, and over it the stars won towards the next.</summary>
    public required Image imgStarBg, imgStar;
    public required Text lbTitle, lbDesc, txt_kan, txtcurExp, txtNextNeed, txtNextdesc, txtAddMulti, txtUp;
    public required NumberIncreaseAni animTxt;
    /// <summary>The effects for one more star and for the first star of a tier.</summary>
    public required Animator addStar1, addStar5t1;

    /// <summary>The picture that the lit stars take when an effect ends.</summary>
    string spRes = "";

    protected override AdvParam AdSlot => AdvParam.StarUp;

    static int Level => GameManager.km.kitchen_starLv;

    static int Experience => GameManager.km.kitchen_starExp;

    /// <summary>Null at the top level.</summary>
    static xls.starData? Next => xls.starData.getItem(Level + 1);

    public static string TierPicture(int tier) => $"ui/images/stars/icon_star_0{tier:00}";

    protected override void InitEvent() => subscriptions.On(AnimationEvent.AnimationOver, StarAnimOver);

    protected override void InitView()
    {
        btnUp.Clicked += ClickUp;
        lbDesc.Value = LangManager.getStringById(TextId.StarBonusLabel);
        txtUp.Value = LangManager.getStringById(TextId.LevelUp);
        txtNextdesc.Value = LangManager.getStringById(TextId.StarNext);
        txt_kan.Value = LangManager.getStringById(TextId.StarHint);
        RefreshCtrlData(Level);
    }

    protected override void ClickClose()
    {
        addStar1.Enabled = addStar5t1.Enabled = false;
        UIManager.hidePopUp(UIPanelType.StarUpPop);
    }

    /// <summary>Null at level 0; a level beyond the table counts as its last.</summary>
    static xls.starData? RowOf(int level) => xls.starData.getItem(Math.Min(level, xls.starData.getItems().Count));

    void ClickUp()
    {
        var before = Level;
        GameManager.kc.addKitchenStarLv(1);
        RefreshCtrlData(before);
        AudioManager.S.PlaySucc();
    }

    void RefreshCtrlData(int levelBefore)
    {
        var bonusBefore = RowOf(levelBefore)?.increase ?? 0;
        lbTitle.Value = LangManager.getStringById(TextId.StarTitle, Level);
        txtAddMulti.Value = LangManager.getStringById(TextId.StarBonus, bonusBefore);
        txtcurExp.Value = Experience.ToString();
        btnUp.Interactable = Experience >= Next?.praiseNum;
        imgUpBg.Sprite = Plate(btnUp.Interactable);
        ShowProgress();
        ShowStars();
        if (levelBefore == Level) return;

        PlayEffect();
        animTxt.SetAnimData(bonusBefore, RowOf(Level)!.increase);
        animTxt.Entity.Require<Animator>().Play(CountingState);
        GameManager.kv.YingPing(twolvCall: true, delay: 0);
    }

    void ShowProgress()
    {
        if (Next is not { } next)
        {
            imgPro.Widget.Width = BarWidth;
            txtNextNeed.Value = LangManager.getStringById(TextId.MaxLevel);
            txtNextdesc.SetActive(false);
            return;
        }

        var reached = RowOf(Level)?.praiseNum ?? 0;
        var (gained, span) = (Math.Max(Experience - reached, 0), next.praiseNum - reached);
        imgPro.Widget.Width = Math.Min(gained, span) * BarWidth / span;
        txtNextNeed.Value = $"{gained}/{span}";
    }

    void ShowStars()
    {
        var (tier, lit) = Math.DivRem(RowOf(Level)?.id ?? 0, StarsPerTier);
        spRes = TierPicture(Next is null ? tier : tier + 1);
        imgStarBg.Sprite = AssetManager.LoadSpriteInRoot(TierPicture(tier));
        imgStar.Sprite = AssetManager.LoadSpriteInRoot(spRes);
        imgStar.Widget.Width = lit * StarWidth;
        addStar1.SetActive(false);
        addStar5t1.SetActive(false);
    }

    // An effect starts over whenever it is shown.
    void PlayEffect()
    {
        var place = (Level - 1) % StarsPerTier + 1;
        if (place == 1 && Level > 1)
        {
            imgStar.Sprite = imgStarBg.Sprite;
            addStar5t1.SetActive(true);
            return;
        }

        const int MiddlePlace = 3;
        addStar1.Entity.LocalPosition = addStar1.Entity.LocalPosition with { X = (place - MiddlePlace) * StarWidth };
        addStar1.SetActive(true);
    }

    void StarAnimOver(EventData e)
    {
        imgStar.Sprite = AssetManager.LoadSpriteInRoot(spRes);
        ShowProgress();
    }
}
