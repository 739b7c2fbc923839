namespace Simmer.Game;

/// <summary>The general bus keys; a key that carries a payload names its type here.</summary>
public enum UIEvent
{
    upfood_lvup,
    updesk_lvup,
    upman_lvup,
    gold_changed,
    diamond_changed,
    star_list_pos_changed,
    updesk_lvup_gaizao,

    /// <summary>int: the experience just added.</summary>
    kitchen_exp_added,

    /// <summary>Vector2: where on the screen the dish was sold.</summary>
    show_fly_gold_txt,

    show_fly_heart,

    /// <summary>Vector2: where on the screen the bulb was picked.</summary>
    show_fly_linggan,

    curr_linggan_changed,

    /// <summary>int: the speed buff's parameter.</summary>
    add_spd,

    normal_spd,

    /// <summary>Man: the temporary cook at the exit.</summary>
    linshi_cooker_leave,

    linshi_cooker_timeover,
    btnClick,
    BGMChange,

    /// <summary>bool: whether the gold displays show.</summary>
    hide_show_main_top_gold,

    upkitchen_lvup,
    shebei_lvup,
    up_dazhe_changed,
    gold_sec_update_just_show,
    open_staffUI,

    /// <summary>string: a line for the on-screen log.</summary>
    show_log,

    CommonVideoBtn_RestaurantLvup,
    CommonVideoBtn_Investor,
    CommonVideoBtn_StarUp,
    CommonVideoBtn_ZhuanResult,
    CommonVideoBtn_ZhuanResultRandom,
    CommonVideoBtn_Offline,
    CommonVideoBtn_UnlockFood,
    CommonVideoBtn_UnlockStaffAward,
    CommonVideoBtn_GetStaff,
    CommonVideoBtn_ExpendKC,
    CommonVideoBtn_ExpendStaffStation,
    CommonVideoBtn_ExpendStaffStation1,
    CommonVideoBtn_MultiGet,
    CommonVideoBtn_ChangeOrder,
    CommonVideoBtn_OrderAwardMulti,
    CommonVideoBtn_SignIn,

    /// <summary>int[]: one element to refresh only, or {1, staff id} for a new hire.</summary>
    get_UnlockStaff,

    /// <summary>List of int: the special staff on duty.</summary>
    staff_battle_change,

    /// <summary>int: the staff id, or 0 for all.</summary>
    staff_do_select_or_not,

    open_staffUI_chef,
    open_staffUI_waiter,
    buff_timeover,

    /// <summary>string: the amount, ready for display.</summary>
    show_gold_fly,

    show_diamond_fly,
    twolv_update,
    twolv_update_total,

    /// <summary>int: the star experience just added.</summary>
    update_star_exp,

    update_kitchen_starlv,

    /// <summary>int[]: {special cook id, dish instance id}.</summary>
    update_order_Cnt,

    /// <summary>float: the order's progress, 0 to 1.</summary>
    update_waimai_headPro,

    /// <summary>int[]: {special cook id, dishes still needed}.</summary>
    update_order_dishPro,

    /// <summary>int[]: {staff id, new level}.</summary>
    update_staff_lv,

    /// <summary>int: the staff id.</summary>
    unlock_staff,

    /// <summary>int: the staff id.</summary>
    get_staff,

    /// <summary>int: the number of duty stations.</summary>
    update_staffStation,

    /// <summary>int: station videos watched.</summary>
    update_staffVideoCnt,

    /// <summary>int: unlock videos watched for that staff member.</summary>
    update_staffUnlockVideoCnt,

    /// <summary>StaffSelect: the card that was toggled.</summary>
    special_staff_select,

    /// <summary>Dictionary of int to List of int: the duty changes.</summary>
    special_staff_updated,

    /// <summary>bool[]: {show the icon, show the progress bar}.</summary>
    update_order_ui_state,

    /// <summary>int[]: {today's total, 1 when it grew}.</summary>
    update_dayActive,

    /// <summary>int[]: {hearts added, 1 when positive}.</summary>
    update_aixin,

    /// <summary>int: the chest id.</summary>
    mission_box_Open,

    /// <summary>int: the chest id.</summary>
    mission_box_Opened,

    /// <summary>TaskType[]: the counter to advance.</summary>
    ON_COLLECT_ACTIONS,

    ON_REFRESH_DAILYTASK,
    ON_REFRESH_MAINTASK,
    ON_REFRESH_MAINTASK_SHOW,

    /// <summary>int: the task id.</summary>
    ON_TASK_COMPLETE,

    /// <summary>taskStateInfo: the task that was claimed.</summary>
    ON_TASK_GET,

    task_complete_unget,

    /// <summary>int[]: {task id, new progress}.</summary>
    ON_TASK_PRO_CHANGE,

    /// <summary>int[]: {red-dot kind, 1 to show}.</summary>
    RedPoint_Update,

    RedPoint_Update_star,
    RedPoint_Update_staff,
    RedPoint_Update_mission,

    /// <summary>int: the branch id.</summary>
    branch_itemClick,

    branch_changed,

    /// <summary>int: the branch id.</summary>
    branch_owned,

    /// <summary>Entity: the map item of the current branch.</summary>
    Jump_to_curbranch,

    /// <summary>bool: whether to recompute the other branches too.</summary>
    three_update,

    /// <summary>The sign-in row whose figure was just made.</summary>
    SIGN_MAN_CREATE,

    /// <summary>Entity: the pop-up that finished opening.</summary>
    UI_POPUP_SCALEOVER,

    /// <summary>HeadState: the bubble kind that stays.</summary>
    guide_clear_other_paopao,

    /// <summary>GuideData: the guide to start.</summary>
    guide_trigger,

    Pop_Clean,

    /// <summary>string: the panel name.</summary>
    close_pop,

    /// <summary>PopParam: the pop-up whose turn it is.</summary>
    pop_manager_next,

    /// <summary>GuideType: the guide that ended.</summary>
    end_cur_guide,

    TimeEvent,
}
