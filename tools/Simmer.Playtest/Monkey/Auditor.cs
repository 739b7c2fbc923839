namespace Simmer.Playtest;

/// <summary>
/// Watches every step for what must never happen: a balance below zero, a level lost, a pop-up that pays the same
/// thing twice, a video's reward without a video of its own.
/// </summary>
sealed class Auditor
{
    /// <summary>Without the one that only passes its video on to another.</summary>
    static readonly UIEvent[] VideoRewards = [.. Enum.GetValues<UIEvent>().Where(key =>
        key.ToString().StartsWith("CommonVideoBtn_") && key != UIEvent.CommonVideoBtn_ExpendStaffStation1)];

    readonly Play game;
    readonly MonkeyReport report;
    readonly HashSet<(Entity PopUp, string What)> payments = [];

    /// <summary>The keys of the credits seen so far: a credit that goes again with its key pays nothing more.</summary>
    readonly HashSet<string> creditKeys = [];

    /// <summary>The pop-up that was touched last. It travels with a request to the thread that sends it.</summary>
    readonly AsyncLocal<Entity?> payer = new();

    /// <summary>The game is about to make up diamonds that the server missed, which are no pop-up's.</summary>
    readonly AsyncLocal<bool> isInArrears = new();

    Entity? auditedRun;
    bool wasVideoPlaying, isVideoUnpaid, isVideoSkipped;
    BigInteger gold;
    int levels;

    public Auditor(Play game, FlakyNetwork network, MonkeyReport report)
    {
        (this.game, this.report) = (game, report);
        game.Stepped += Audit;
        network.Asked += (path, key) =>
        {
            if (path == HttpManager.url_AddRtDimond && IsNewCredit(key) && !isInArrears.Value) NotePayment("diamonds");
        };
    }

    public List<string> Faults { get; } = [];

    static int AllLevels => GameManager.km.kitchen_starLv + Enumerable.Range(1, GameManager.km.shopCnt).Sum(branch =>
        GameManager.km.getUpdesklv(branch) + GameManager.km.getUpmanlv(branch) + GameManager.km.getUpfoodlv(branch));

    void Audit()
    {
        // The loading screen turns the switch off, and with it the lines about missing texts and resources.
        IDebug.logSwitch = true;
        isInArrears.Value = false;
        if (auditedRun != Scene.Lasting) BeginRun();
        FollowVideo();
        if (Touch.Current is { Type: GestureType.TouchDown } touch && !wasVideoPlaying) payer.Value = PopUpAt(touch);
        if (GameManager.diamond < 0) Fail($"There are {GameManager.diamond} diamonds.");
    }

    static Entity? PopUpAt(Gesture touch) => Canvas.HitTest(touch.Position)?.Entity is { } hit
        ? UIManager.ui_popup?.Children.FirstOrDefault(hit.IsUnder)
        : null;

    void BeginRun()
    {
        (auditedRun, payer.Value, wasVideoPlaying, isVideoUnpaid) = (Scene.Lasting, null, false, false);
        Eee.on(UIEvent.gold_changed, _ => CheckProgress());
        Eee.on(UIEvent.diamond_changed, _ => isInArrears.Value = GameManager.km.unpaidDiamonds > 0);
        Eee.on(UIEvent.show_gold_fly, _ => NotePayment("gold"));
        Eee.on(UIEvent.update_aixin, e => NoteHearts(((int[])e.data!)[0]));
        Eee.on(UIEvent.UI_POPUP_SCALEOVER, e => report.Count($"opened {((Entity)e.data!).Name}"));
        foreach (var reward in VideoRewards) Eee.on(reward, _ => NoteVideoReward($"{reward}"));
        foreach (var ladder in new[] { UIEvent.upfood_lvup, UIEvent.upman_lvup, UIEvent.updesk_lvup })
            Eee.on(ladder, _ => NoteUpgrade());
    }

    void FollowVideo()
    {
        var isPlaying = game.Ads.Playing is not null;
        if (isPlaying && !wasVideoPlaying)
            game.Find("Video").GetAll<Button>().First().Clicked += () => isVideoSkipped = true;
        if (wasVideoPlaying && !isPlaying) (isVideoUnpaid, isVideoSkipped) = (!isVideoSkipped, false);
        wasVideoPlaying = isPlaying;
    }

    void CheckProgress()
    {
        gold = game.Gold;
        if (gold < 0) Fail($"There is {gold} gold.");
        if (AllLevels < levels) Fail($"The levels fell from {levels} to {AllLevels}.");
        levels = AllLevels;
    }

    // A level is announced after its price is taken, and before the gold's change is.
    void NoteUpgrade()
    {
        if (game.Gold == gold) NoteVideoReward("an upgrade");
    }

    void NoteVideoReward(string reward)
    {
        report.Count($"video for {reward}");
        if (!isVideoUnpaid) Fail($"No video of its own was watched for {reward}.");
        isVideoUnpaid = false;
    }

    void NoteHearts(int change)
    {
        if (change > 0) NotePayment("hearts");
        // Gold that hearts have paid for may be bought again.
        else lock (payments) payments.Remove((payer.Value!, "gold"));
    }

    /// <summary>Whether the credit is seen for the first time; one without a key is a new credit each time.</summary>
    bool IsNewCredit(string? key)
    {
        if (key == null) return true;
        lock (creditKeys) return creditKeys.Add(key);
    }

    void NotePayment(string what)
    {
        if (payer.Value is not { } popUp) return;
        report.Count($"{what} from {popUp.Name}");
        lock (payments)
            if (!payments.Add((popUp, what))) Fail($"{popUp.Name} paid {what} twice.");
    }

    void Fail(string fault)
    {
        lock (Faults) Faults.Add(fault);
    }
}
