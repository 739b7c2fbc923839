/*
 * Shows one staff member with level, bonus and duty state, and turns clicks into a level-up or a
 * change of duty. SetItemData fills the row from a model that the panel shares with it, and takes
 * two callbacks: one for when the stations are full, one for after a level-up. A tick is not saved
 * here; it goes out as special_staff_select, which StaffPanel stores before answering with
 * staff_do_select_or_not. That answer makes the other rows refresh their red dots.
 */
namespace Simmer.Game;

/// <summary>One row of the staff panel, where a staff member is levelled up and put on duty.</summary>
public sealed class StaffItem : Component
{
    public required Entity hotIcon;
    public required Entity redTip;
    public required Image staffIcon;
    public required Image foodIcon;

    /// <summary>The tick of those on duty.</summary>
    public required Entity imgGou;

    public required Text lbName;
    public required Text lbTxt;
    public required Text lbGetType;
    public required Text lbGoodat;
    public required ComCostBtn btnUpdate;

    /// <summary>Only tells how the staff member is won.</summary>
    public required Button btnGet;

    public required Button btnSel;
    public required Entity upEff;

    public staffData dataSource = null!;

    Action? maxCall;
    Action<int>? updateCall;

    int Id => dataSource.data.id;

    static bool HasFreeStation => GameManager.kc.getStaffBattleID().Count < GameManager.kc.getStaffStation();

    static string LevelUpText => LangManager.getStringById(TextId.StaffLevelUp);

    public void SetItemData(staffData model, Action whenFull, Action<int> afterLevelUp)
    {
        (dataSource, maxCall, updateCall) = (model, whenFull, afterLevelUp);
        // A level above 0 means hired. Those not hired get a grey portrait and only the button
        // that tells how they are won.
        var (staff, hired) = (model.data, model.lv > 0);
        hotIcon.SetActive(model.isHot > 0);
        lbName.Value = staff.NameText();
        ShowLevel();
        ShowDish(staff);
        staff.ShowPortrait(staffIcon, grey: !hired);

        lbGetType.Value = LangManager.getStringById(staff.getway);
        btnGet.SetActive(!hired);
        btnUpdate.SetActive(hired);
        btnSel.SetActive(hired);

        var onDuty = GameManager.kc.getStaffBattleID().Contains(Id);
        imgGou.SetActive(onDuty);
        // The dot invites the player to fill a station, so it needs both an idle staff member and
        // a free place.
        redTip.SetActive(!onDuty && model.lv >= 0 && HasFreeStation);
        btnUpdate.SetData(ClickUpdate, model, LevelUpText);
    }

    protected override void OnCreated()
    {
        upEff.SetActive(false);
        btnSel.Clicked += ClickSelect;
        Eee.on(UIEvent.staff_do_select_or_not, RefreshRedTip);
    }

    protected override void OnDestroyed() => Eee.off(UIEvent.staff_do_select_or_not, RefreshRedTip);

    /// <summary>
    /// With bonuses of 5, 8 and 12, level 2 reads +8 and +12, and level 3 reads +12 twice. A
    /// negative level means locked: it reads +0 and +5, with 5 also given as the first level's
    /// bonus.
    /// </summary>
    void ShowLevel()
    {
        var (staff, level) = (dataSource.data, dataSource.lv);
        // Past the top row the bonus stays where it is, so the top level reads as going on to the same bonus.
        var (now, next) = ($"+{staff.BonusPercent(level)}", $"+{staff.BonusPercent(Math.Max(level, 0) + 1)}");
        var line = staff.IsChef() ? TextId.ChefLevelLine : TextId.WaiterLevelLine;
        lbTxt.Value = level < 0
            ? LangManager.getStringById(TextId.StaffLockedLine, staff.BonusPercent(1), now, next)
            : LangManager.getStringById(line, level, now, next);
    }

    void ShowDish(xls.staffData staff)
    {
        foodIcon.Entity.Parent!.SetActive(staff.IsChef());
        // A waiter has no dish to look up, and the part of the row that shows it is hidden.
        if (!staff.IsChef()) return;
        foodIcon.Sprite = staff.DishIcon();
        var dishName = LangManager.getStringById(staff.Dish().name);
        lbGoodat.Value = $"{LangManager.getStringById(TextId.StaffGoodAt)} {dishName}";
    }

    /// <summary>The cost button has taken the diamonds by now.</summary>
    void ClickUpdate()
    {
        // The model goes up first, because the level line and the cost button both read it. The
        // callback then has the panel save the level.
        dataSource.lv++;
        ShowLevel();
        updateCall?.Invoke(Id);
        upEff.Replay();
        btnUpdate.RefreshData(dataSource, LevelUpText);
    }

    void ClickSelect()
    {
        // The state the click asks for, not the present one. Only ticking can be refused for want
        // of a station; unticking goes through even when all are taken.
        var ticked = !imgGou.IsActiveSelf;
        if (ticked && StaffPanel.isFull)
        {
            maxCall?.Invoke();
            return;
        }

        imgGou.SetActive(ticked);
        redTip.SetActive(!ticked);
        // The second number is added to the count on duty, so it must be 1 or -1.
        Eee.send(UIEvent.special_staff_select, new StaffSelect(Id, ticked ? 1 : -1));
        GuildManager.S.EndGuide_StaffBattle(endShow: true);
    }

    /// <summary>
    /// Concerns hired staff who are off duty. The row that was just clicked has already set its own
    /// dot and is skipped by id; a new station sends 0 in place of an id.
    /// </summary>
    void RefreshRedTip(EventData e)
    {
        if (btnSel.Entity.IsActiveSelf && !imgGou.IsActiveSelf && (int)e.data! != Id) redTip.SetActive(HasFreeStation);
    }
}
