namespace Simmer.Game;

/// <summary>What each kind of buff does to the game when it starts and when it ends.</summary>
static class BuffEffects
{
    public static void Start(xls.rewarditemData buff) => Switch(buff, on: true);

    public static void End(xls.rewarditemData buff) => Switch(buff, on: false);

    static void Switch(xls.rewarditemData buff, bool on)
    {
        switch (buff.rewardType)
        {
            case RewardType.Discount:
                GameManager.up_dazhe = on ? Global.DiscountPricePercent * 0.01f : 1;
                Eee.Invoke(UIEvent.up_dazhe_changed);
                break;
            case RewardType.DoubleBox:
                GameManager.flyRandomDouble = on ? 2 : 1;
                break;
            case RewardType.DoubleGold:
                GameManager.doubleGold = on ? Global.DoubleGoldFactor : 1;
                Eee.Invoke(UIEvent.gold_sec_update_just_show);
                break;
            case RewardType.Speed:
                if (on) Eee.Invoke(UIEvent.add_spd, buff.par);
                else Eee.Invoke(UIEvent.normal_spd);
                break;
            case RewardType.TemporaryCooks:
                // A kitchen that is still being built ignores this, and brings the cooks itself when it stands.
                if (on) GameManager.kv.kMan.addCookLinShi(GameManager.upmanData.people);
                else Eee.Invoke(UIEvent.linshi_cooker_timeover);
                break;
            case RewardType.AutoInspiration:
                GameManager.isAutoGetLinGan = on;
                break;
        }
    }
}
