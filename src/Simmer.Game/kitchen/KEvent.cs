namespace Simmer.Game;

/// <summary>The kitchen's bus keys.</summary>
public enum KEvent
{
    /// <summary>Desk: the station that was freed.</summary>
    desk_is_free,

    /// <summary>Desk: the station that was set up.</summary>
    new_desk,

    /// <summary>Desk: the counter that got a dish.</summary>
    foodeat_on_desk,

    waimai_steady,
    waimaiAchieveTarget,
    waimaiLeaveTarget,
    waimai_leaved,
    waimai_over2leave,
    waimai_over2sending,
    start_order_create,

    /// <summary>float[]: the state of the refresh countdown.</summary>
    order_refresh_countdown,

    /// <summary>OrderState: the new state.</summary>
    order_state_change,

    wait_pos_num_changed,
    new_one_desk_refind_path,
    man_spd_changed,
    man_stop_move,
    man_start_move,
}
