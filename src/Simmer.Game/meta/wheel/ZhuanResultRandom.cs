/*
 * Shows a box prize as gold, diamonds or a buff, and pays it only when the video button's event
 * arrives; closing pays nothing. Either way Close hides the pop-up and tells FlyRandom to start
 * its next countdown, passing on whether a video was watched.
 */
namespace Simmer.Game;

/// <summary>Offers what was in the flying box, for a video.</summary>
public sealed class ZhuanResultRandom : PrizePopUp
{
    public required CommonBtnVideo btn_get;

    protected override AdvParam AdSlot => AdvParam.BoxResult;

    public override void init(xls.rewarditemData row)
    {
        base.init(row);
        if (row.rewardType == RewardType.BoxGold)
        {
            DescribeGold();
        }
        else if (row.rewardType == RewardType.BoxDiamonds)
        {
            // Must come before the description, which reads the factor through Diamonds; the
            // payment later uses the same one.
            diamondLogic(Global.BoxDiamondPercentByTier);
            DescribeDiamonds(Diamonds);
        }
        else
        {
            Describe(GameManager.upmanData.people);
        }
        view.txt_3.Value = LangManager.getStringById(row.ui4, row.par, "");
        subscriptions.On(UIEvent.CommonVideoBtn_ZhuanResultRandom, clickGet);
        btn_get.Init(UIEvent.CommonVideoBtn_ZhuanResultRandom, LangManager.getStringById(row.des2));
    }

    protected override void clickClose() => Close(isWatchVideo: false);

    static void Close(bool isWatchVideo)
    {
        UIManager.hidePopUp(UIPanelType.ZhuanPanResultRandom);
        FlyRandom.instance?.startNextCD(isWatchVideo);
    }

    void clickGet(EventData e)
    {
        // The event may come again while the pop-up is closing, and would then pay a second time.
        if (UIManager.IsClosing(Entity)) return;
        // Set only now, so the payment is multiplied while the texts showed the single amount.
        beishu = GameManager.flyRandomDouble;
        if (rewarditem.rewardType == RewardType.BoxGold) PayGold();
        else if (rewarditem.rewardType == RewardType.BoxDiamonds) PayDiamonds();
        else StartBuff();

        Eee.Invoke(UIEvent.ON_COLLECT_ACTIONS, new[] { TaskType.RandomEventVideoCnt });
        Close(isWatchVideo: true);
        StatisticsManager.S.TaskEvent(Stat.RewardTakenBase + rewarditem.id, 1);
    }
}
