/*
 * Opens the mission panel from the kitchen when something waits there, then takes one reward a
 * glance: finished tasks first, then lit chests, then the exchange.
 */
namespace Simmer.Playtest;

/// <summary>Now and then claims the finished tasks, opens the chests that they fill and trades the hearts in.</summary>
sealed class DoesTasks : Habit
{
    readonly Reminder visit = new(seconds: 240);

    static bool HasRewards => MissionPanel.HasReadyChest || MissionPanel.CanExchange
        || MissionManager.S.ParseTaskData(GameManager.GetDailyTask()).Exists(IsFinished);

    /// <summary>
    /// Rings restarts its four minutes even if no tap follows, so a button that cannot be clicked
    /// is ruled out first.
    /// </summary>
    public override bool InKitchen() =>
        MainScreen.btn_mission.CanBeClicked && visit.Rings() && HasRewards && Tap(MainScreen.btn_mission);

    public override bool InPopUp(Widget popUp)
    {
        if (popUp.Get<MissionPanel>() is not { } panel) return false;
        if (popUp.GetAll<MissionItem>().FirstOrDefault(row => IsFinished(row.datasource)) is { } finished)
        {
            // A row out of reach is scrolled to and counts as a move, so the bot stays and can tap
            // it at the next glance.
            if (!Tap(finished.btnget)) Game.ScrollTo(finished.Entity);
            return true;
        }

        return popUp.GetAll<BoxItem>().Any(chest => chest.imgLight.Entity.IsActive && Tap(chest.btnBox))
            || Tap(panel.btnExchange);
    }

    static bool IsFinished(taskStateInfo task) => task.state == MissionState.COMPLETE;
}
