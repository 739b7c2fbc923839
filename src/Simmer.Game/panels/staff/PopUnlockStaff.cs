/*
 * Records a hire and shows the new staff member with an optional gold reward. It is reached in two
 * ways: a caller passes the row to InitData directly, or a queued pop-up entry arrives as
 * pop_manager_next and PopUpLogic looks the row up by id. InitData does the recording itself, so
 * showing someone here is what hires them. GetSucc pays the reward and closes.
 */
namespace Simmer.Game;

/// <summary>Hires a special staff member and celebrates it.</summary>
public sealed class PopUnlockStaff : CelebrationPanel
{
    const float FigureScale = 0.8333f;
    const float FigurePitch = 11.79f;

    static readonly Vector3 FigurePosition = new(0, -0.15f, 0);

    public required Image foodIcon;

    public xls.staffData staffData = null!;

    Action? callb;

    /// <summary>
    /// Worked out anew on each read: at 200 gold a second and an unlockreward of 600 it is 120,000.
    /// The payment therefore follows the income at the time of claiming, not the caption.
    /// </summary>
    BigInteger Reward => Gongshi.goldEverySec() * staffData.unlockreward;

    public void InitData(xls.staffData staff, Action? afterClosing)
    {
        (staffData, callb) = (staff, afterClosing);
        // Once it shows someone, a celebration is no longer the one that a queued entry opens for another.
        Eee.off(UIEvent.pop_manager_next, PopUpLogic);
        GameManager.kc.firstGetStaff(staff.id);

        // A row without a reward leaves no button to claim one.
        btn_get.SetActive(staff.unlockreward > 0);
        btn_get.Init(UIEvent.CommonVideoBtn_UnlockStaffAward, StringUtil.getValidString(Reward));
        ShowTexts(staff);

        var figure = staff.LoadFigure();
        loadFood(figure, FigurePosition, FigurePitch);
        figure.LocalScale = new(FigureScale);
        StatisticsManager.S.TaskEvent(Stat.StaffUnlockFilled, 1);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        subscriptions.On(UIEvent.CommonVideoBtn_UnlockStaffAward, GetSucc);
        subscriptions.On(UIEvent.pop_manager_next, PopUpLogic);
    }

    /// <summary>
    /// The guide is told who joined before the panel closes, and the caller's callback, if there is
    /// one, runs last.
    /// </summary>
    protected override void closePanel()
    {
        Eee.send(UIEvent.guide_trigger, new GuideData(GuideType.staffIcon, staffData.id));
        base.closePanel();
        callb?.Invoke();
    }

    void ShowTexts(xls.staffData staff)
    {
        txt_0.Value = staff.TitleText();
        txt_1.Value = staff.NameText();
        txt_2.Value = $"+{staff.BonusPercent(1)}%";
        txt_3.Value = LangManager.getStringById(staff.IsChef() ? TextId.ChefBonusLabel : TextId.WaiterBonusLabel);
        txt_5.Value = LangManager.getStringById(TextId.StaffJoined);
        foodIcon.Entity.Parent!.SetActive(staff.IsChef());
        if (staff.IsChef()) foodIcon.Sprite = staff.DishIcon();
    }

    /// <summary>
    /// The event serves other pop-ups as well, so only an entry of this type that carries an int id
    /// is taken up.
    /// </summary>
    void PopUpLogic(EventData e)
    {
        if (e.data is not PopParam { type: UIPanelType.PopUnlockStaff, popInitCall: int id }) return;
        InitData(xls.staffData.getItem(id)!, null);

        // Another pop-up may have had its turn in between, and brought the bars back.
        Eee.send(UIEvent.hide_show_main_top_gold, false);
    }

    void GetSucc(EventData e)
    {
        if (staffData.unlockreward > 0) GameManager.kc.addGold(Reward, isShowFLyGold: true);
        clickClose();
    }
}
