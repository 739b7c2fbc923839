/*
 * Lists shots of the wheel, its prizes, the box prizes, the reward list and the buffs. The two
 * prize arrays are turned into one shot per entry through Prize, while List fills the reward
 * panel. Both open their pop-up directly instead of playing for a random result, and Settled
 * supplies the save and the final wait.
 */
using Simmer.Game.xls;

namespace Simmer.Playtest;

/// <summary>The prize wheel, every kind of prize, the flying box, the buffs and the list of rewards.</summary>
static class RewardShots
{
    /// <summary>
    /// The name ends up in the shot's name, so it must be unique within its array; the id picks the
    /// row of rewarditemData.
    /// </summary>
    static readonly (string Name, int Id)[] WheelPrizes =
    [
        ("gold", 14), ("discount", RewardType.Discount), ("gifts", RewardType.DoubleBox),
        ("double", RewardType.DoubleGold), ("diamonds", RewardType.WheelDiamonds),
        ("head-diamond", RewardType.HeadDiamond), ("first-diamond", RewardType.FirstHeadDiamond),
    ];

    static readonly (string Name, int Id)[] BoxPrizes =
    [
        ("gold", RewardType.BoxGold), ("speed", RewardType.Speed), ("cooks", RewardType.TemporaryCooks),
        ("bulbs", RewardType.AutoInspiration), ("diamonds", RewardType.BoxDiamonds),
    ];

    /// <summary>
    /// Folds one edit per kind onto the mid-game save: kinds a and b give MidGame + Buff(a, 90) +
    /// Buff(b, 90).
    /// </summary>
    static Action<SaveTable> EveryBuff =>
        BuffManager.Kinds.Aggregate(Saves.MidGame, (save, kind) => save + Saves.Buff(kind, 90));

    public static IEnumerable<Shot> All() =>
    [
        Settled("reward-wheel", game => game.Tap("sp_lingganjifa/btn_open")),
        Settled("reward-wheel-spinning", game =>
        {
            game.TapAndWait("sp_lingganjifa/btn_open");
            game.Tap("ZhuanPan/btn_open");
        }),
        .. WheelPrizes.Select(prize => Prize($"reward-prize-{prize.Name}", UIPanelType.ZhuanPanResult, prize.Id)),
        .. BoxPrizes.Select(prize => Prize($"reward-box-{prize.Name}", UIPanelType.ZhuanPanResultRandom, prize.Id)),
        List("reward-task", [120, 25], [GameItem.Gold, GameItem.ActivityPoints], isChest: false),
        List("reward-chest", [50, 90, 2], [GameItem.Diamonds, GameItem.Gold, GameItem.Hearts], isChest: true),
        new("reward-buffs", EveryBuff, game =>
        {
            game.Wait(6);
            // Sends a press with no release after it, then four steps, so the picture is taken
            // while the icon is held.
            Touch.Press(game.Find("sp_icons/icon4").Position.XY());
            game.Step(2);
        }),
    ];

    /// <summary>
    /// The row is looked up when the shot is played, not when it is listed. Each id must be in the
    /// table, or init receives null.
    /// </summary>
    static Shot Prize(string name, string popUp, int id) =>
        Settled(name, _ => UIManager.showPopUp(popUp).Require<PrizePopUp>().init(rewarditemData.getItem(id)!));

    /// <summary>
    /// Amounts and kinds belong together by position, so [120, 25] with gold and activity points
    /// means 120 gold and 25 points.
    /// </summary>
    static Shot List(string name, int[] amounts, int[] kinds, bool isChest) => Settled(name, _ =>
        UIManager.showPopUp(UIPanelType.PopNormalGetPanel).Require<PopNormalGetPanel>()
            .InitData(null, amounts, kinds, isChest, isNormal: !isChest, doAwardCalc: isChest));

    static Shot Settled(string name, Action<Play> open) => new(name, Saves.MidGame + Saves.FullInspiration, game =>
    {
        open(game);
        game.Wait(0.7);
    });
}
