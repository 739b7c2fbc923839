namespace Simmer.Game;

/// <summary>A chest on the activity bar: closed, ready in a turning light, or opened for the day.</summary>
public sealed class BoxItem : Component
{
    const float SecondsPerTurn = 5;

    public required ComTxtIcon ctrl;
    public required Image imgLight;
    public required Button btnBox;

    Action<int>? clickcb;
    string imgUrl = "";
    int boxid;
    int needActiveCnt;

    /// <summary>The points are reached, and the chest is still shut.</summary>
    bool iscondition;
    bool isopened;

    public void Setdata(string url, int need, bool opened, bool ready, int id, Action<int> open)
    {
        (imgUrl, needActiveCnt, isopened, iscondition, boxid, clickcb) = (url, need, opened, ready, id, open);
        Show();
    }

    protected override void OnCreated()
    {
        btnBox.Clicked += ClickBox;
        Eee.on(UIEvent.update_dayActive, dailyActiveRefresh);
    }

    protected override void OnDestroyed() => Eee.off(UIEvent.update_dayActive, dailyActiveRefresh);

    void dailyActiveRefresh(EventData e)
    {
        if (iscondition || isopened || ((int[])e.data!)[0] < needActiveCnt) return;
        iscondition = true;
        Show();
    }

    void ClickBox()
    {
        if (isopened) UIManager.PopNormalTips(LangManager.getStringById(TextId.ChestAlreadyOpened));
        else if (iscondition) Open();
        else UIManager.PopNormalTips(LangManager.getStringById(TextId.ChestNeedsPoints, needActiveCnt));
    }

    void Open()
    {
        (iscondition, isopened) = (false, true);
        Show();
        clickcb?.Invoke(boxid);
    }

    void Show()
    {
        ctrl.SetData2(imgUrl + (isopened ? "_2" : "_1"), $"{needActiveCnt}");
        imgLight.Entity.KillTweens();
        imgLight.SetActive(iscondition);
        if (iscondition) LightCircle();
    }

    void LightCircle() => imgLight.Entity.TweenLocalEuler(new(0, 0, 360), SecondsPerTurn).Eased(Ease.Linear).Looping();
}
