/*
 * Checks how staff are hired and how new staff and new dishes are celebrated. An applicant is
 * tapped to open an offer, which is paid with diamonds, with a video or, for the guide's gift,
 * with nothing, and hiring leads on to a celebration. The tests quit, close or tap again at
 * awkward moments and then compare level, balance and the next applicant. NewDish brings the game
 * to a dish celebration by buying upgrades, and it can put Speakers in place of the audio output
 * to record what is played.
 */
using static Simmer.Game.Tests.TheStaff;
using static Simmer.Playtest.StaffSaves;

namespace Simmer.Game.Tests;

public class HiringTests
{
    /// <summary>
    /// Read afresh on each use. Hiring Marco moves it from 0 to 1, while hiring Bori as a gift
    /// leaves it at 0.
    /// </summary>
    static int NextApplicant => GameManager.km.getUnlockYingPinIndex(1);

    [Fact]
    public void An_offer_waits_until_its_diamonds_are_there_and_then_takes_them_once()
    {
        using var game = Play.From(Saves.MidGame);
        var marco = game.TapApplicant();
        game.Tap("btnDiam");
        // Sends the hiring event without going through the button, so the check for diamonds must
        // hold behind the panel as well.
        Eee.send(UIEvent.get_UnlockStaff, new[] { 0 });
        Assert.Contains("다이아가 부족해요!", game.Texts);
        game.TapAndWait("PopNewStaffPanel/btnClose", 0.4);
        Assert.True(LevelOf(Marco) < 1 && marco.manHead.haveYingPin());

        game.GiveDiamonds(700);
        game.TapApplicant();
        // Three taps may take the price of 300 only once, which leaves 400 of 700.
        game.Tap("btnDiam", times: 3);
        game.Wait(0.5);

        Assert.Equal((1, 400, 1), (LevelOf(Marco), GameManager.diamond, NextApplicant));
        Assert.DoesNotContain(marco, TheKitchen.Roster.allSpeStaff);
        // The last running figure is the one on the celebration's stage and must be the hired
        // cook's.
        Assert.Equal("chef_sp_2", game.Find("cai_dian").GetAll<Drawable>().Last(skin => skin.IsRunning).Entity.Name);
    }

    [Fact]
    public void Only_a_whole_video_hires_and_quitting_during_the_celebration_loses_nobody()
    {
        using var game = Play.From(Saves.MidGame + Saves.Levels(1, 85) + ApplicantsHired(1));
        game.TapApplicant();
        game.Tap("PopNewStaffPanel/btnVideo");
        game.SkipVideo();
        Assert.True(LevelOf(Lulu) < 1);

        game.WatchVideoOf("PopNewStaffPanel/btnVideo");
        // The game restarts while the celebration is up, so the hire has to be saved by the end of
        // the video and not when the celebration closes.
        game.Restart();

        Assert.Equal([Lulu], GameManager.kc.getAlreadyOwnStaffs());
        Assert.Equal(2, NextApplicant);
    }

    [Fact]
    public void The_gift_can_be_declined_only_once_its_second_close_button_wakes_and_then_the_applicant_waits_on()
    {
        using var game = Play.From(Saves.Fresh);
        GameManager.kv.ShowGuideStaffMan();
        var bori = game.TapApplicant();
        // The application is off while the offer is open and must come back when the offer is
        // declined.
        Assert.False(bori.manHead.haveYingPin());

        // The tap opened the offer 0.4 s ago, and it took 0.3 s of that to open.
        game.Wait(CloseButtonWaker.Seconds - 0.2);
        // The offer has been open for 0.1 seconds longer than the wait, so this is 0.1 seconds
        // before the buttons wake, and the next wait ends 0.1 seconds after it.
        Assert.False(game.IsShown("PopNewStaffPanel/btnClose") || game.IsShown("PopNewStaffPanel/nearXXLCloseBtn"));
        game.Wait(0.2);
        var woken = (Widget)game.Find("PopNewStaffPanel/nearXXLCloseBtn");
        // The expected height is measured from the middle of the screen, so half the screen height
        // is added to compare it with the bounds.
        Assert.Equal(SDKManager.S.GetxxlHeightTopY() + Screen.Height / 2, woken.ScreenBounds.Centre.Y, tolerance: 1);
        game.TapAndWait("PopNewStaffPanel/nearXXLCloseBtn", 0.4);

        Assert.False(UIManager.IsAnyPop());
        Assert.True(LevelOf(Bori) < 1 && bori.manHead.haveYingPin());
    }

    [Fact]
    public void The_gift_is_hired_for_nothing_and_its_celebration_pays_for_a_video_and_clears_the_stage()
    {
        using var game = Play.From(Saves.Fresh);
        GameManager.kv.ShowGuideStaffMan();
        game.TapApplicant();
        Assert.False(game.IsShown("PopNewStaffPanel/btnClose"));
        game.TapAndWait("btnDiam");
        Assert.False(game.IsShown("staffBtn") || game.IsShown("TopBar"));

        var flown = GoldFlights();
        game.WatchVideoOf("PopUnlockStaff/btn_get", thenWait: 0.5);

        // The video pays 180 seconds of income.
        Assert.Equal([StringUtil.getValidString(180 * Gongshi.goldEverySec())], flown);
        Assert.Equal((1, 0), (LevelOf(Bori), NextApplicant));
        Assert.False(UIManager.IsAnyPop() || game.IsShown("xincai_popup"));
        Assert.True(game.IsShown("TopBar"));
    }

    [Theory]
    [InlineData(1, "+")]
    [InlineData(2, "x")]
    public void A_new_dish_is_celebrated_and_pays_its_branchs_bonus(int branch, string valueSign)
    {
        using var game = NewDish(branch);
        var row = GameManager.upfoodData;
        var flown = GoldFlights();
        Assert.True(game.IsShown($"cai_dian/cook_{row.unlock}"));
        Assert.StartsWith(valueSign, game.TextOf("txt_2"));

        game.WatchVideoOf("PopUnlockFood/btn_get", thenWait: 0.5);

        var bonus = GameManager.branchParam * GameManager.getBigInt(row.button, row.buttonP);
        Assert.Equal([StringUtil.getValidString(bonus)], flown);
        Assert.False(UIManager.IsAnyPop() || game.IsShown("xincai_popup"));
    }

    [Fact]
    public void A_closing_celebration_takes_no_more_taps()
    {
        using var game = NewDish(branch: 1);
        // The point is found while the button can still be reached, because the tap below has to
        // land there during the closing.
        var video = Play.ReachablePoint(game.Find("btn_get"))!.Value;

        game.Tap("PopUnlockFood/btn_close", times: 2);
        game.TapAt(video);
        Assert.Null(game.Ads.Playing);

        game.Wait(0.5);
        Assert.False(UIManager.IsAnyPop());
    }

    [Fact]
    public void A_celebration_plays_no_success_sound_and_stays_whole_until_it_goes()
    {
        var speakers = new Speakers();
        // The recorder goes in at the start, so that it also hears the sounds of the opening
        // celebration.
        using var game = NewDish(branch: 1, speakers);
        var celebration = game.Find<PopUnlockFood>();
        Assert.DoesNotContain(AudioManager.S.deliveryAS, speakers.Played);

        game.Tap("PopUnlockFood/btn_close");
        game.Wait(0.3);
        // Shortly before it goes, the panel still has full alpha, so it does not fade out.
        Assert.Equal((false, 1f), (celebration.IsDestroyed, celebration.Widget.Alpha));
        game.Wait(0.2);
        Assert.True(celebration.IsDestroyed);
    }

    [Fact]
    public void A_pop_up_over_a_celebration_takes_its_dimming_away_with_it()
    {
        using var game = NewDish(branch: 1);
        UIManager.showPopUp(UIPanelType.PopFoodBook);
        game.Wait(0.4);

        game.TapAndWait("PopFoodBook/btnClose");

        Assert.True(game.CanTap("PopUnlockFood/btn_close"));
        // The dimming came with the book, so it must leave with it although the celebration is
        // still open.
        Assert.False(game.IsShown("popBg"));
    }

    [Fact]
    public void The_dish_book_lists_every_dish_on_both_tabs_and_closes_on_its_ground()
    {
        using var game = Play.From(Saves.Fresh);
        var book = UIManager.showPopUp(UIPanelType.PopFoodBook);
        game.Wait(0.4);
        var dishes = xls.foodeatData.getItems();
        Assert.Equal(dishes, book.GetAll<PreFoodInfo>().Select(row => row.data));

        game.Tap("btn_perfect");
        // Cast throws on a row of another type, so rows left over from the first tab would fail
        // here too.
        Assert.Equal(dishes, book.GetAll<PreFoodInfoBase>().Cast<PrePFoodInfo>().Select(row => row.data));

        game.TapAt(new(375, 30));
        game.Wait(0.4);
        Assert.True(book.IsDestroyed);
    }

    /// <summary>
    /// The gold covers every upgrade, and tapping stops at the first pop-up or after 20 taps. The
    /// wait lets the celebration finish opening before a test touches it.
    /// </summary>
    static Play NewDish(int branch, IAudioOutput? speakers = null)
    {
        var game = Play.Start(new()
        {
            Save = Saves.MidGame + Saves.InBranch(branch) + Saves.Gold(BigInteger.Pow(10, 40)),
            World = world => speakers is null ? world : world with { Audio = speakers },
        });
        for (var taps = 0; taps < 20 && !UIManager.IsAnyPop(); taps++) game.Tap("btn0");
        game.Wait(0.7);
        return game;
    }

    sealed class Speakers : IAudioOutput
    {
        /// <summary>
        /// Stop and pause are ignored, so this is the history of all sounds in order, not what is
        /// sounding now.
        /// </summary>
        public List<AudioSource> Played { get; } = [];

        public void Play(AudioSource source, float delay) => Played.Add(source);

        public void Stop(AudioSource source) { }

        public void SetPaused(bool paused) { }
    }
}
