/*
 * Plays the sign-in panel, which comes up by itself when the game starts on a due day. Due builds
 * a save with a given number of days already signed, and a test then takes the day's reward by
 * video or declines it and restarts the game. What counts is what survives the restart: the next
 * day in the cycle, the diamonds and the staff won.
 */
using static Simmer.Game.Tests.TheStaff;
using static Simmer.Playtest.StaffSaves;

namespace Simmer.Game.Tests;

public class SignInTests
{
    static Action<SaveTable> Due(int daysSigned) => Saves.MidGame + ApplicantsHired(5) + SignInDue(daysSigned);

    [Fact]
    public void Sixteen_days_with_gaps_between_them_lead_through_two_weeks_into_the_repeating_one()
    {
        using var game = Play.From(Due(0));
        var taken = new List<(int Cycle, int Day)>();
        for (var day = 0; day < 16; day++)
        {
            var slots = game.Find<PopSignPanel>().Entity.GetAll<SignItem>().ToList();
            var today = slots.Single(slot => slot.state == SignState.Tosign);
            // Only the slot after today's may be labelled as tomorrow's. If today's is the last
            // slot, both sides must be empty.
            Assert.Equal(
                slots.Where(slot => slot.data.sort == today.data.sort + 1),
                slots.Where(slot => slot.lbbtn.Value == LangManager.getStringById(TextId.SignInTomorrow)));
            taken.Add((today.data.type, today.data.sort));
            game.WatchVideoOf("btnGetV", thenWait: 0.5);
            // The time away alternates between one and two days, so every second restart skips a
            // day, which must not break the series.
            game.Restart(TimeSpan.FromDays(1 + day % 2));
        }

        // Seven days of each week and two of cycle 999 make the sixteen.
        Assert.Equal([.. Week(1), .. Week(2), (999, 1), (999, 2)], taken);
        Assert.Equal([Mei, Kai, Priya], GameManager.kc.getAlreadyOwnStaffs());
        Assert.Equal(200 + 300 + 500 + 300 + 500 + 800 + 300, GameManager.diamond);

        static IEnumerable<(int, int)> Week(int cycle) => Enumerable.Range(1, 7).Select(day => (cycle, day));
    }

    [Fact]
    public void A_day_that_is_declined_comes_back_and_one_that_is_taken_does_not()
    {
        using var game = Play.From(Due(2));
        game.TapAndWait("btnclose", 0.4);
        Assert.False(game.IsShown("popup_sign"));
        Assert.True(game.IsShown("TopBar"));

        game.Restart();
        var flown = GoldFlights();
        // The amount is read before the video, while the panel still shows it.
        var offered = game.TextOf("day3/lbCnt");
        game.WatchVideoOf("btnGetV", thenWait: 0.5);
        Assert.Equal([offered], flown);

        game.Restart();
        Assert.False(game.IsShown("SignPanel"));
    }

    [Fact]
    public void A_staff_day_shows_the_figure_and_leads_into_the_celebration_with_the_bars_away()
    {
        using var game = Play.From(Due(1));
        Assert.True(game.IsShown("man_dian/2/chef_sp_3") && game.IsShown("man_dian/7/waiter_sp_11"));

        game.WatchVideoOf("btnGetV", thenWait: 0.5);

        Assert.Equal(Mei, game.Find<PopUnlockStaff>().staffData.id);
        Assert.False(game.IsShown("TopBar"));
    }

    [Fact]
    public void Quitting_before_the_celebration_opens_keeps_the_staff_member()
    {
        using var game = Play.From(Due(1));
        // Without a wait after the video the celebration is not open yet, so the staff member must
        // already be saved.
        game.WatchVideoOf("btnGetV");
        Assert.False(game.IsShown("PopUnlockStaff"));

        game.Restart();

        Assert.Equal([Mei], GameManager.kc.getAlreadyOwnStaffs());
    }
}
