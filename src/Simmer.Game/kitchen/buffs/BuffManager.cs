namespace Simmer.Game;

/// <summary>Starts, extends and restores the timed buffs. One runs for as long as its icon is in the column.</summary>
public sealed class BuffManager : Component
{
    const float SlotHeight = 118;
    const float FlyInSeconds = 1;
    const float CloseUpSeconds = 0.5f;

    /// <summary>The middle of the screen, seen from the top of the column.</summary>
    static readonly Vector3 FlyInFrom = new(-310, -488, 0);

    public static readonly IReadOnlyList<int> Kinds =
    [
        RewardType.Discount, RewardType.DoubleBox, RewardType.DoubleGold,
        RewardType.Speed, RewardType.TemporaryCooks, RewardType.AutoInspiration,
    ];

    public static BuffManager? S;

    public required Template preicon;
    public required Widget sp_icons;
    public required Widget sp_icons_just_fly;

    /// <summary>Where the seconds that a buff has left are saved.</summary>
    public static string SaveKey(int type) => $"{GameManager.curShopId}buff{type}";

    public static xls.rewarditemData? getXlsDataByType(int type) =>
        xls.rewarditemData.getItems().Find(row => row.rewardType == type);

    public bool alreadyHaveBuff(int type) => getBuffIconByType(type) is not null;

    public BuffIcon? getBuffIconByType(int type) => sp_icons.Find(IconName(type))?.Get<BuffIcon>();

    /// <param name="data">The prize.</param>
    /// <param name="beishu">Multiplies the prize's seconds.</param>
    /// <param name="time">Unless 0, the exact seconds of a buff that is not running yet.</param>
    public void addBuff(xls.rewarditemData data, int beishu, int time = 0)
    {
        if (getBuffIconByType(data.rewardType) is { } running)
        {
            running.addTime(beishu * data.par);
            var copy = preicon.Instantiate(sp_icons_just_fly);
            copy.Require<BuffIcon>().init(data, beishu, 0);
            FlyIn(copy, running.Entity.SiblingIndex).Then(copy.Destroy);
            return;
        }

        var icon = preicon.Instantiate(sp_icons).Require<BuffIcon>();
        icon.Entity.Name = IconName(data.rewardType);
        FlyIn(icon.Entity, icon.Entity.SiblingIndex);
        icon.init(data, beishu, time);
        icon.startTiming();
        BuffEffects.Start(data);
    }

    /// <summary>Takes an icon out of the column, and moves those below it up.</summary>
    public void delBuffIcon(BuffIcon icon)
    {
        var gap = icon.Entity.SiblingIndex;
        icon.Entity.Destroy();
        for (var place = gap; place < sp_icons.Children.Count; place++)
        {
            // One that is still flying in would otherwise land on its old place.
            sp_icons.Children[place].KillTweens();
            sp_icons.Children[place].TweenLocalPosition(Slot(place), CloseUpSeconds);
        }
    }

    protected override void OnCreated()
    {
        S = this;
        addBuffBySoTime();
    }

    static string IconName(int type) => $"icon{type}";

    static Vector3 Slot(int place) => new(0, -SlotHeight * place, 0);

    static Tween FlyIn(Entity icon, int place)
    {
        icon.LocalPosition = FlyInFrom;
        return icon.TweenLocalPosition(Slot(place), FlyInSeconds);
    }

    /// <summary>Saves from before there were branches keep a buff's seconds without the branch's id.</summary>
    static void MoveLegacyKey(int type)
    {
        var legacy = $"buff{type}";
        if (GameManager.curShopId != 1 || !Save.Data.Has(legacy) || Save.Data.Has(SaveKey(type))) return;
        Save.Data.Set(SaveKey(type), Save.Data.GetInt(legacy));
        Save.Data.Delete(legacy);
    }

    void addBuffBySoTime()
    {
        foreach (var type in Kinds)
        {
            MoveLegacyKey(type);
            var seconds = Save.Data.GetInt(SaveKey(type));
            if (seconds > 0 && getXlsDataByType(type) is { } row) addBuff(row, 1, seconds);
        }
    }
}
