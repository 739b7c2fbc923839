namespace Simmer.Game;

/// <summary>One day of the sign-in: it previews the reward, and on its day gives it for a video.</summary>
public sealed class SignItem : Component
{
    // The kinds of reward in the sign-in table.
    const int SecondsOfIncome = 1, Diamonds = 2, Staff = 10;

    static readonly Color GoldInk = 0xB56518;
    static readonly Color DiamondInk = 0x027BE4;

    public required Text lbday;
    public required Text lbbtn;
    public required CommonBtnVideo btnGetV;

    /// <summary>The name plate under a staff member's figure, which itself stands in the scene behind.</summary>
    public required Text manRoot;

    public required Entity itemRoot;

    /// <summary>The mark on a day that was taken.</summary>
    public required Entity imgGet;

    public required Image bg;
    public required CommonItem awarditem;

    public Entity? man;
    public xls.signinData data = null!;
    public SignState state;

    /// <summary>Told whether a staff member was won.</summary>
    Action<bool>? clickCb;

    public void InitData(xls.signinData row, SignState dayState, Action<bool> taken)
    {
        (data, state, clickCb) = (row, dayState, taken);
        lbday.Value = LangManager.getStringById(TextId.SignInDay, row.sort);
        imgGet.SetActive(state == SignState.Signed);
        ShowButton();
        ShowPreview();
    }

    protected override void OnDestroyed() => Eee.off(UIEvent.CommonVideoBtn_SignIn, ClickSign);

    void ShowButton()
    {
        // By the day and not by the row's id, which runs on from one cycle to the next.
        var today = GameManager.kc.signData[1] + (GameManager.isSigneedToday() ? 0 : 1);
        var isNext = data.sort == today + 1;
        (string Plate, int TextId, Color Ink) look = state switch
        {
            SignState.Tosign => ("anniu_lan_1", TextId.SignInClaim, Color.White),
            SignState.Signed => ("anniu_bukedian_1", TextId.SignInClaimed, 0xDFF3F8),
            _ => ("anniu_bukedian_2", isNext ? TextId.SignInTomorrow : TextId.SignInLater, 0xF0DDC4),
        };
        bg.Sprite = AtlasManager.GetSpriteByUrl($"ui/images/btns/{look.Plate}");
        lbbtn.Value = LangManager.getStringById(look.TextId);
        lbbtn.Color = look.Ink;

        btnGetV.SetActive(state == SignState.Tosign);
        if (state != SignState.Tosign) return;
        btnGetV.Init(UIEvent.CommonVideoBtn_SignIn, lbbtn.Value);
        Eee.on(UIEvent.CommonVideoBtn_SignIn, ClickSign);
    }

    void ShowPreview()
    {
        manRoot.SetActive(false);
        itemRoot.SetActive(false);
        switch (data.reward.FirstOrDefault())
        {
            case [Staff, var id]:
                ShowFigure(xls.staffData.getItem(id)!);
                break;
            case [Diamonds, var amount]:
                ShowAmount(amount.ToString(), DiamondInk, "zuanshi");
                break;
            case [SecondsOfIncome, var seconds]:
                ShowAmount(StringUtil.getValidString(seconds * Gongshi.goldEverySec()), GoldInk, "jinbi");
                break;
        }
    }

    void ShowFigure(xls.staffData staff)
    {
        man = staff.LoadFigure();
        if (staff.IsChef()) man.Require<Animator>().SetFlag("sign", true);
        else man.Require<Animator>().SetInteger("act", 0);
        manRoot.Value = staff.NameText();
        manRoot.SetActive(true);
        Eee.send(UIEvent.SIGN_MAN_CREATE, this);
    }

    void ShowAmount(string amount, Color ink, string icon)
    {
        awarditem.InitCommon(amount, ink);
        awarditem.changeTypeIcon($"ui/images/small/{icon}");
        itemRoot.SetActive(true);
    }

    void ClickSign(EventData e)
    {
        if (state != SignState.Tosign) return;
        state = SignState.Signed;
        foreach (var reward in data.reward) Grant(reward[0], reward[1]);
        StatisticsManager.S.TaskEvent(Stat.SignInVideo, 1);
        clickCb?.Invoke(data.reward.Exists(reward => reward[0] == Staff));
    }

    static void Grant(int kind, int amount)
    {
        if (kind == SecondsOfIncome) GameManager.AddGameItems(GameItem.Gold, amount);
        else if (kind == Diamonds) GameManager.AddGameItems(GameItem.Diamonds, amount);
        else if (kind == Staff) GrantStaff(amount);
    }

    static void GrantStaff(int id)
    {
        PopManager.S.PushNewPop(new PopParam(UIPanelType.PopUnlockStaff, showAlpha: false, id), needPopnow: false);
        GameManager.kc.addUnlockStaffs(id);

        // The day is spent in this step, and the player may quit before the celebration has its turn.
        GameManager.kc.firstGetStaff(id);
    }
}
