namespace Simmer.Game;

/// <summary>Works each red dot's rule out when its inputs change, and announces the result on the bus.</summary>
public sealed class RedpointManager
{
    const int FirstWaiterId = 2000;
    const int Hired = 1;

    static RedpointManager? instance;

    readonly Subscriptions subscriptions = new();
    readonly HashSet<RedpointEnum> followed = [];

    // Somebody was hired, and the player has not looked yet.
    bool getnewChef;
    bool getnewWaiter;

    /// <summary>The next branch's price; nothing once every branch is owned.</summary>
    BigInteger? needMoney;

    public static RedpointManager S => instance ??= new();

    static bool HasFreeStation => GameManager.kc.getStaffBattleID().Count < GameManager.kc.getStaffStation();

    static bool CouldAnyoneStartWork => CouldStartWork(StaffRows.Chef) || CouldStartWork(StaffRows.Waiter);

    public static void Announce(RedpointEnum type, bool isOn) =>
        Eee.send(UIEvent.RedPoint_Update, new[] { (int)type, isOn ? 1 : 0 });

    /// <summary>Announces the type's state now, and whenever it may have changed.</summary>
    public void RegRedPointType(RedpointEnum type)
    {
        // A pop-up's dots register at every opening, and must not pile subscriptions up.
        var isFirst = followed.Add(type);
        switch (type)
        {
            case RedpointEnum.star_lvup:
                Follow(exp_update, UIEvent.update_star_exp, UIEvent.update_kitchen_starlv);
                break;
            case RedpointEnum.new_staff:
                Follow(StaffUpdate, UIEvent.get_UnlockStaff);
                Follow(StaffJoined, UIEvent.get_staff);
                break;
            case RedpointEnum.mission:
                Follow(
                    MissionUpdate, UIEvent.mission_box_Opened, UIEvent.update_dayActive, UIEvent.task_complete_unget,
                    UIEvent.update_aixin, UIEvent.ON_TASK_COMPLETE, UIEvent.ON_TASK_GET);
                break;
            case RedpointEnum.map:
                Follow(BranchDataUpdate, UIEvent.branch_owned);
                Follow(BranchUpdate, UIEvent.gold_changed);
                break;
            case RedpointEnum.new_staff_tab_chef:
                Follow(StaffChefUpdate, UIEvent.staff_battle_change, UIEvent.open_staffUI_chef);
                break;
            case RedpointEnum.new_staff_tab_waiter:
                Follow(StaffWaiterUpdate, UIEvent.staff_battle_change, UIEvent.open_staffUI_waiter);
                break;
            case RedpointEnum.investor:
                InvestorUpdate(1);
                break;
        }

        void Follow(DelegateEvent.EventHandler rule, params UIEvent[] keys)
        {
            if (isFirst)
                foreach (var key in keys) subscriptions.On(key, rule);
            rule(default);
        }
    }

    public void Destroy()
    {
        subscriptions.Clear();
        followed.Clear();
    }

    /// <summary>Only the first state: the investor's countdown announces the later ones itself.</summary>
    static void InvestorUpdate(int flag) => Announce(RedpointEnum.investor, flag > 0);

    static void exp_update(EventData e)
    {
        var next = xls.starData.getItem(GameManager.km.kitchen_starLv + 1);
        Announce(RedpointEnum.star_lvup, GameManager.km.kitchen_starExp >= next?.praiseNum);
    }

    static void MissionUpdate(EventData e) => Announce(
        RedpointEnum.mission,
        MissionManager.S.CanGetRewardsCnt() > 0 || MissionPanel.CanExchange || MissionPanel.HasReadyChest);

    void BranchDataUpdate(EventData e)
    {
        var next = xls.branchData.getItem(GameManager.ownShopCnt + 1);
        needMoney = next is null ? null : GameManager.getBigInt(next.unlock, next.unlockC);
        Announce(RedpointEnum.map, GameManager.km.gold >= needMoney);
    }

    void BranchUpdate(EventData e)
    {
        if (needMoney is { } price) Announce(RedpointEnum.map, GameManager.km.gold >= price);
    }

    void StaffUpdate(EventData e)
    {
        if (e.data is IReadOnlyList<int> and [Hired, var id])
        {
            MarkAsNew(id);
            return;
        }

        getnewChef = false;
        Eee.send(UIEvent.open_staffUI_chef);
        Announce(RedpointEnum.new_staff, CouldAnyoneStartWork);
    }

    // Those who come for hearts or with the sign-in are not announced as hired; without this they would wait for a
    // station with no dot on the staff button.
    static void StaffJoined(EventData e)
    {
        if (CouldAnyoneStartWork) Announce(RedpointEnum.new_staff, true);
    }

    void MarkAsNew(int id)
    {
        if (id < FirstWaiterId)
        {
            getnewChef = true;
            StaffChefUpdate(default);
        }
        else
        {
            getnewWaiter = true;
            StaffWaiterUpdate(default);
        }
    }

    void StaffChefUpdate(EventData e) =>
        AnnounceTab(RedpointEnum.new_staff_tab_chef, getnewChef || CouldStartWork(StaffRows.Chef));

    void StaffWaiterUpdate(EventData e)
    {
        if (e.type is not null) getnewWaiter = false;
        AnnounceTab(RedpointEnum.new_staff_tab_waiter, getnewWaiter || CouldStartWork(StaffRows.Waiter));
    }

    static bool CouldStartWork(int kind) => HasFreeStation && StaffPanel.IsStaffIdling(kind);

    /// <summary>A dot on a tab also lights the button that leads to it.</summary>
    static void AnnounceTab(RedpointEnum tab, bool isOn)
    {
        Announce(tab, isOn);
        if (isOn) Announce(RedpointEnum.new_staff, true);
    }
}
