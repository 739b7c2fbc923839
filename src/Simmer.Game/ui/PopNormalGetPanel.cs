namespace Simmer.Game;

/// <summary>Shows a few rewards, which every way out takes once: as they are, or multiplied for a video.</summary>
public sealed class PopNormalGetPanel : BasePopPanel
{
    const float OneRowHeight = 100;
    const int CellsInRow = 2;

    public required Text lbTitle;
    public required Button btnClose;
    public required Button btnNormalGet;
    public required Text lbget;
    public required CommonBtnVideo btnMultiGet;
    public required Widget scrollRt;
    public required Template item;

    /// <summary>Holds the cells, inside <see cref="scrollRt"/>.</summary>
    public required Widget content;

    readonly List<(int Kind, int Amount)> awards = [];
    Action<int>? callback;
    bool doAwardCalc;

    public bool isMissionbox { get; private set; }

    /// <param name="callback">Told the multiplier when the rewards are taken.</param>
    /// <param name="awards">The amounts; one below 1 is left out.</param>
    /// <param name="awardsType">The <see cref="GameItem"/> of each amount.</param>
    /// <param name="isMissionbox">The rewards come from an activity chest.</param>
    /// <param name="isNormal">No video is offered.</param>
    /// <param name="doAwardCalc">The pop-up grants the rewards; otherwise the callback does.</param>
    public void InitData(
        Action<int>? callback, IReadOnlyList<int> awards, IReadOnlyList<int> awardsType,
        bool isMissionbox, bool isNormal, bool doAwardCalc)
    {
        (this.callback, this.isMissionbox, this.doAwardCalc) = (callback, isMissionbox, doAwardCalc);
        foreach (var (kind, amount) in awardsType.Zip(awards))
            if (amount >= 1) AddCell(kind, amount);
        if (this.awards.Count <= CellsInRow) scrollRt.Height = OneRowHeight;

        lbget.Value = LangManager.getStringById(isNormal ? TextId.Claim : TextId.ClaimPlain);
        if (!isNormal) return;
        btnMultiGet.SetActive(false);
        btnNormalGet.Entity.LocalPosition = btnNormalGet.Entity.LocalPosition with { X = 0 };
        Eee.off(UIEvent.CommonVideoBtn_MultiGet, VideoSucc);
    }

    protected override void InitEvent()
    {
        btnClose.Clicked += ClickClose;
        btnNormalGet.Clicked += ClickClose;
        Eee.on(UIEvent.CommonVideoBtn_MultiGet, VideoSucc);
    }

    protected override void RemoveEvent()
    {
        btnClose.ClearListeners();
        btnNormalGet.ClearListeners();
        Eee.off(UIEvent.CommonVideoBtn_MultiGet, VideoSucc);
    }

    protected override void InitView()
    {
        lbTitle.Value = LangManager.getStringById(TextId.RewardTitle);
        btnMultiGet.Init(UIEvent.CommonVideoBtn_MultiGet, LangManager.getStringById(TextId.ClaimDouble));
    }

    static string IconOf(int kind) =>
        kind is >= GameItem.Gold and <= GameItem.ActivityPoints ? $"ui/images/small/{kind - GameItem.Gold + 1}" : "";

    void AddCell(int kind, int amount)
    {
        var figure = kind == GameItem.Gold ? StringUtil.getValidString(Gongshi.goldEverySec() * amount) : $"{amount}";
        item.Instantiate(content).Require<ComTxtIcon>().SetData2(IconOf(kind), "+" + figure);
        awards.Add((kind, amount));
    }

    void ClickClose() => Take(1);

    void VideoSucc(EventData e)
    {
        if (IsClosing) return;
        if (isMissionbox) StatisticsManager.S.TaskEvent(Stat.RewardMultiplied, 1);
        Take(Global.RewardVideoFactor);
    }

    void Take(int multi)
    {
        if (doAwardCalc) GetAwards(multi);
        callback?.Invoke(multi);
        UIManager.hidePopUp(UIPanelType.PopNormalGetPanel);
    }

    void GetAwards(int multi)
    {
        foreach (var (kind, amount) in awards) GameManager.AddGameItems(kind, multi * amount);
    }
}
