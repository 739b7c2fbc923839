namespace Simmer.Game;

/// <summary>The developer build's corner of the main screen: endless gold, and the way to the cheat panel.</summary>
public sealed class UIGoldDiamondPanel : Component
{
    public required Text txt_gold, txt_diamond;
    public required Button btn_del;
    public required Button sp_gold;

    /// <summary>
    /// Only shows the balance: diamonds are the server's to give. Outside cash mode this is the one place where a
    /// developer sees the server's answer to the diamond cheat.
    /// </summary>
    public required Button sp_diamond;
    /// <summary>Holds the cheat panel.</summary>
    public required Widget sp_tool;

    readonly Subscriptions subscriptions = new();

    protected override void OnStart()
    {
        subscriptions.On(UIEvent.gold_changed, ShowGold);
        subscriptions.On(UIEvent.diamond_changed, ShowDiamonds);
        subscriptions.On(UIEvent.hide_show_main_top_gold, e => SetActive(e.data is true));
        ShowGold(default);
        ShowDiamonds(default);
        if (btn_del.Entity.IsActiveSelf)
        {
            btn_del.Clicked += () => sp_tool.SetActive(!sp_tool.IsActiveSelf);
            sp_gold.Clicked += () => GameManager.kc.addGold(BigInteger.Pow(10, 200), isShowFLyGold: true);
        }
        sp_tool.SetActive(false);
    }

    protected override void OnDestroyed() => subscriptions.Clear();

    void ShowGold(EventData e) => txt_gold.Value = StringUtil.getValidString(GameManager.km.gold);

    void ShowDiamonds(EventData e) => txt_diamond.Value = $"{GameManager.spendableDiamond}";
}
