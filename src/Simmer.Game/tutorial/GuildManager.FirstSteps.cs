/*
 * Leads a new player through four steps whose number is kept in the save, so a restart goes on
 * from the stored step. guildStep begins the step for that number. A tap anywhere ends the gift
 * and the closing word through OnUpdate and clickStage, while the two upgrades move on only when
 * finishStep1 or finishStep2 is called. Between steps a delayed nextGuild calls guildStep again.
 */
namespace Simmer.Game;

// The first start: a gift of gold, the staff upgrade, the desk upgrade, and a closing word.
public sealed partial class GuildManager
{
    public const int GiftStep = 0, StaffStep = 1, DeskStep = 2, ClosingStep = 3;

    const string str_guildstep = "guildstep";
    const string str_guildonce = "guildonce";
    const float FirstStepsCharacterY = -200;

    /// <summary>
    /// Gates taps on the stage. It turns false when the gift is taken and stays so through the
    /// upgrade steps, whose buttons report their own taps, until one second after the closing word
    /// shows.
    /// </summary>
    public bool canClick { get; private set; } = true;

    public bool isAlreadyGuild() => Save.Data.Has(str_guildonce);

    public void setAlreadyGuild() => Save.Data.Set(str_guildonce, 1);

    public int getStep()
    {
        if (!Save.Data.Has(str_guildstep)) setStep(GiftStep);
        return Save.Data.GetInt(str_guildstep);
    }

    public void setStep(int step) => Save.Data.Set(str_guildstep, step);

    /// <summary>
    /// The closing tap stores 3 + 1 = 4, for which guildStep has no branch, so the sequence ends
    /// there.
    /// </summary>
    public void addStep()
    {
        setStep(getStep() + 1);
        IDebug.Log("新手 addStep", getStep());
    }

    public void startGuild()
    {
        if (!isAlreadyGuild()) guildStep();
    }

    public void finishStep1() => FinishUpgrade(DeskStep, Stat.TutorialStaffDone);

    public void finishStep2() => FinishUpgrade(ClosingStep, Stat.TutorialDeskDone);

    protected override void OnUpdate()
    {
        if (Shown is null || !canClick || Touch.Current is not { } gesture) return;
        IDebug.Log("Update guildmanager==", gesture.Type);
        if (gesture is { Type: GestureType.TouchUp, OverInterface: true }) clickStage();
    }

    void nextGuild() => guildStep();

    void guildStep()
    {
        var step = getStep();
        IDebug.Log("新手 step", step);
        txt_next.Value = LangManager.getStringById(TextId.GuideTapToContinue);
        if (step == GiftStep) OfferGift();
        else if (step == StaffStep) AskForStaff();
        else if (step == DeskStep) AskForUpgrade(UIMainView.S.btn2, TextId.GuideUpgradeDesk, Stat.TutorialDeskShown);
        else if (step == ClosingStep) SayClosingWords();
    }

    static GuideStep FirstStep(int text, int shownEvent) => new()
    {
        Topic = GuideTopic.FirstSteps,
        Target = GuideTarget.Anywhere,
        Text = text,
        CharacterY = FirstStepsCharacterY,
        StopsWorkers = true,
        OnFirstShown = () => Count(shownEvent),
    };

    void OfferGift()
    {
        txt_gold.Value = Global.TutorialGold.ToString();
        Begin(FirstStep(TextId.GuideWelcome, Stat.TutorialGiftShown) with { Ornament = sp_gold });
    }

    void AskForStaff()
    {
        IDebug.Log("++++++++++++++++++++++++++++2");
        AskForUpgrade(UIMainView.S.btn1, TextId.GuideUpgradeStaff, Stat.TutorialStaffShown);
    }

    /// <summary>
    /// Tapping the button only drops this step; the stored number stays until the matching
    /// finishStep call, so a restart before that asks again.
    /// </summary>
    void AskForUpgrade(Button button, int text, int shownEvent) => Begin(FirstStep(text, shownEvent) with
    {
        Target = GuideTarget.Of(button),
        Ornament = button.Entity.Require<UpgradeButton>().img_light.Entity,
        Hand = new(0, 160, 0),
    });

    void SayClosingWords()
    {
        IDebug.Log("新手 33333333333333333333333", ClosingStep);
        canClick = false;
        var step = FirstStep(TextId.GuideTapToHurry, Stat.TutorialSpeedUpShown) with { Hand = new(130, 91, 220) };
        // Added with += to keep the statistic that FirstStep set. The second runs from when the
        // step shows, as it may first wait out of sight.
        step.OnFirstShown += () => CallLater(1, changeCanClick);
        Begin(step);
    }

    void changeCanClick() => canClick = true;

    void clickStage()
    {
        KSpd.S.stopOnceClick();
        if (!canClick || Shown?.Target != GuideTarget.Anywhere) return;
        // Read before addStep changes the number. The step also moves on before the gold is paid,
        // so the gift is not offered again.
        var wasGift = getStep() == GiftStep;
        canClick = false;
        addStep();
        End(GuideTopic.FirstSteps);
        Count(wasGift ? Stat.TutorialGiftTaken : Stat.TutorialSpeedUpDone);
        if (wasGift) PayGift();
        else StatisticsManager.S.FinishGuide4();
    }

    void PayGift()
    {
        GameManager.addGold(Global.TutorialGold, showFlyGold: true);
        CallLater(1, nextGuild);
    }

    void FinishUpgrade(int nextStep, int doneEvent)
    {
        setStep(nextStep);
        End(GuideTopic.FirstSteps);
        // A quick player buys the upgrade before its step has shown.
        CancelCall(nextGuild);
        // Follows the cancel, which would otherwise take this call away too. If the gift is tapped
        // at 0 s and the upgrade bought at 0.4 s, the call due at 1 s goes and the next step
        // begins at 1.9 s.
        CallLater(1.5f, nextGuild);
        Count(doneEvent);
    }
}
