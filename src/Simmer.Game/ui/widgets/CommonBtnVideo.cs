namespace Simmer.Game;

/// <summary>
/// The button with which a pop-up offers something for a video. It deals with the ad layer, and raises the pop-up's
/// own event when the video has been watched.
/// </summary>
public sealed class CommonBtnVideo : Component
{
    const float LockSeconds = 1;

    public required Text lbexpCnt;
    public required Text lbdes;
    public required Entity expObj;
    public required Button btn;
    public required Image bg;
    public required Image videoIcon;

    UIEvent videoTp;
    bool isSucc;

    /// <summary>
    /// Only the owner lifts its own ban: a cool-down must outlast a failed video or a minimised window.
    /// </summary>
    bool disabledByOwner;

    /// <summary>The star experience that the next success brings.</summary>
    public int addRandExp { get; private set; }

    public void Init(UIEvent videoTp, string caption)
    {
        this.videoTp = videoTp;
        OfferStarExp();
        changeBtnTxt(caption);
        Unsubscribe();
        btn.Clicked += ClickVideo;
        Eee.on(SDKEvent.VideoSucc, VideoSucc);
        Eee.on(SDKEvent.VideoFail, VideoError);
    }

    public void changeBtnTxt(string caption) => lbdes.Value = caption;

    public void SetBtnEnable(bool enable)
    {
        disabledByOwner = !enable;
        Arm(enable);
    }

    protected override void OnDestroyed() => Unsubscribe();

    void Unsubscribe()
    {
        btn.Clicked -= ClickVideo;
        Eee.off(SDKEvent.VideoSucc, VideoSucc);
        Eee.off(SDKEvent.VideoFail, VideoError);
    }

    void OfferStarExp()
    {
        var leftToday = GameManager.km.kitchen_starExp_dayMax;
        var offered = leftToday > 0 && GameManager.getTwolv() >= Global.StarExpUnlockLevel;
        expObj.SetActive(offered);
        addRandExp = offered ? Math.Min(leftToday, Rng.Range(Global.StarExpPerVideo[0], Global.StarExpPerVideo[1])) : 0;
        if (!offered) return;
        IDebug.Log("Init VideoSucc???", addRandExp);
        lbexpCnt.Value = LangManager.getStringById(TextId.RewardAmount, addRandExp);
    }

    void Arm(bool armed)
    {
        btn.Interactable = armed;
        btn.Entity.KillTweens();
        if (!armed) return;
        isSucc = false;
        btn.Entity.LocalScale = Vector3.One;
        // Run backwards, the outward ease is the inward one.
        btn.Entity.TweenScale(new Vector3(1.15f, 1.15f, 1), 0.4f).Eased(Ease.OutSine).Looping(backAndForth: true);
    }

    void ClickVideo()
    {
        Arm(false);
        SDKManager.S.ShowRewardExpressAd(this);
        StatisticsManager.S.TaskEvent(Stat.VideoButtonTapped, 1);
        CancelCalls();
        CallLater(LockSeconds, UnlockBtn);
    }

    void UnlockBtn() => btn.Interactable = !disabledByOwner;

    void VideoSucc(EventData e)
    {
        if (!Entity.IsActiveSelf || isSucc || UIManager.IsClosing(Entity) || !SDKManager.S.TakeReward(this)) return;
        isSucc = true;
        GrantStarExp();
        GameManager.km.addTodayVideoTimes(1);
        StatisticsManager.S.TaskEvent(Stat.VideoSucceeded, 1);
        Eee.Invoke(UIEvent.ON_COLLECT_ACTIONS, new[] { TaskType.VideoSuccCnt });
        Eee.Invoke(videoTp);
        KForceAD.S.cleanForceTimeByWatchVideo();
    }

    // A button can be used again and again, and what is left of the day's allowance shrinks meanwhile.
    void GrantStarExp()
    {
        var exp = Math.Min(addRandExp, GameManager.km.kitchen_starExp_dayMax);
        if (exp <= 0) return;
        IDebug.Log("VideoSucc???", exp);
        GameManager.kc.addKitchenStarExp(exp);
    }

    void VideoError(EventData e) => Arm(!disabledByOwner);
}
