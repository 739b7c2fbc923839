/*
 * Builds the slots from the reward table when created, then waits for a click. The click draws the
 * prize by weight at once, records it as unpaid, empties the bar and starts the light, so the run
 * only displays a result that is already fixed. JumpToNext schedules itself again after each step
 * until the light is on the drawn slot; Land then highlights it, and showResult opens the result
 * pop-up and closes the wheel. The reward rows, allpre, allLights and pos all share one slot
 * index.
 */
namespace Simmer.Game;

/// <summary>The prize wheel: for a full inspiration bar, a light runs round eight slots and stops on a prize.</summary>
public sealed class ZhuanPan : Component
{
    /// <summary>The light slows down this many steps after it first passes the drawn slot.</summary>
    const int FastSteps = 11;
    const float TrailSeconds = 0.4f;
    const float LandingSeconds = 0.5f;

    /// <summary>The slots, clockwise from the top left, in units of <see cref="jiange"/>.</summary>
    static readonly Vector2[] pos =
        [new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0)];

    public required Template pre;
    public required Widget sp_eight;
    public required Button btn_open;
    public required Button btn_close;
    public required Text txt_title;
    public required Widget effect_light;

    public float jumpTimeConst = 0.05f;
    public float jumpG = 0.05f;
    public float jiange = 168;

    readonly List<Entity> allpre = [];
    readonly List<Widget> allLights = [];
    xls.inspirationData data = null!;
    List<List<int>> rewards = [];
    float jumpTime;
    int slow_zhuan_num;
    int jumpIndex;

    public int getRewardIndex { get; private set; }
    public int jumpTotalIndex { get; private set; }

    /// <summary>
    /// Each row is [prize id, weight]. With weights 1 and 3 the running sums are 1 and 4, so a roll
    /// of 0 gives slot 0 and a roll of 1 to 3 gives slot 1.
    /// </summary>
    public int getRewardByQuanZhong() => new WeightedDraw(rewards).Next();

    public void clean()
    {
        btn_open.Clicked -= clickChou;
        UIManager.hidePopUp(UIPanelType.ZhuanPan);
    }

    protected override void OnCreated()
    {
        init();
        btn_open.Clicked += clickChou;
        btn_close.Clicked += clean;
    }

    void init()
    {
        txt_title.Value = LangManager.getStringById(TextId.WheelTitle);
        data = GameManager.lingganData;
        rewards = GameManager.isTixian ? data.rewardstixian : data.rewards;
        // The table needs exactly eight rows: a ninth would have no place in pos, and with fewer
        // the light would reach a slot that has no entry in allLights.
        for (var slot = 0; slot < rewards.Count; slot++) AddSlot(slot);
        btn_open.Entity.Find("Text")?.Get<Text>()?.Value = LangManager.getStringById(TextId.WheelSpin);
    }

    xls.rewarditemData PrizeOf(int slot) => xls.rewarditemData.getItem(rewards[slot][0])!;

    void AddSlot(int index)
    {
        var (slot, prize) = (pre.Instantiate(sp_eight), PrizeOf(index));
        slot.LocalPosition = (pos[index] * jiange).AtZ();
        slot.Child<Image>("img").Sprite = AssetManager.LoadSpriteInRoot(BuffIcon.Folder + prize.icon);
        slot.Child<Text>("txt").Value = prize.ui1 == 0 ? "" : LangManager.getStringById(prize.ui1);
        slot.Child("jiantou").SetActive(prize.rewardType == RewardType.WheelGold);
        slot.Child("light").SetActive(false);
        allpre.Add(slot);
        allLights.Add((Widget)slot.Child("light"));
    }

    void clickChou()
    {
        // Unhooked before anything else, so that a second click cannot draw again.
        btn_open.Clicked -= clickChou;
        btn_open.SetActive(false);

        // The bar is spent now, so leaving before the light stops would throw the prize away.
        btn_close.SetActive(false);

        getRewardIndex = getRewardByQuanZhong();
        // Stored before the light runs, so the prize stays on record as owed until ZhuanResult
        // pays it and sets this back to 0.
        GameManager.km.unpaidPrize = PrizeOf(getRewardIndex).id;
        // For slot 3 slowing starts at step 14, when the light is on slot 14 % 8 = 6. It next
        // meets slot 3 at step 19, so the run always ends 16 steps after the first pass over the
        // drawn slot.
        slow_zhuan_num = getRewardIndex + FastSteps;
        startZhuan();

        GameManager.kc.addTotalLingGan(data.need);
        GameManager.kc.cleanCurrLingGan();
        Eee.Invoke(UIEvent.ON_COLLECT_ACTIONS, new[] { TaskType.SpriteLotteryCnt });
        StatisticsManager.S.TaskEvent(Stat.WheelSpun, 1);
    }

    void startZhuan()
    {
        (jumpTime, jumpIndex, jumpTotalIndex) = (jumpTimeConst, 0, 0);
        CallLater(jumpTime, JumpToNext);
    }

    void JumpToNext()
    {
        // The increment below can leave this at 8, which wraps to slot 0 here. jumpTotalIndex
        // keeps counting across the rounds.
        jumpIndex %= pos.Length;
        var light = allLights[jumpIndex];
        light.SetActive(true);
        // At 0.05 seconds a step the light is back after 0.4 seconds, just as its last fade ends,
        // so that fade is stopped before the new one starts.
        light.KillTweens();
        light.Alpha = 1;
        light.TweenAlpha(0, TrailSeconds);

        var isSlowing = jumpTotalIndex >= slow_zhuan_num;
        // Each slow step waits longer than the one before: with the default values 0.1, 0.15, 0.2
        // seconds and so on.
        if (isSlowing) jumpTime += jumpG;
        if (isSlowing && jumpIndex == getRewardIndex)
        {
            Land(light);
            return;
        }
        jumpIndex++;
        jumpTotalIndex++;
        CallLater(jumpTime, JumpToNext);
    }

    void Land(Widget light)
    {
        // JumpToNext has just started to fade this light out; without the kill that fade would
        // work against the return to full brightness.
        light.KillTweens();
        light.TweenAlpha(1, LandingSeconds);
        effect_light.SetActive(true);
        effect_light.Position = allpre[jumpIndex].Position;
        CallLater(LandingSeconds, showResult);
    }

    void showResult()
    {
        var prize = PrizeOf(getRewardIndex);
        UIManager.showPopUp(UIPanelType.ZhuanPanResult).Require<ZhuanResult>().init(prize);
        clean();
        StatisticsManager.S.TaskEvent(Stat.RewardDrawnBase + prize.id, 1);
    }
}
