/*
 * Checks the flying gift box: when it flies, what catching it pays, and that another flight is
 * planned afterwards. FlyRandom.instance holds the state, with isFly during a flight and a pending
 * call to showFly between flights. Catch taps the box, which ends the flight and opens
 * ZhuanPanResultRandom, where a video earns the prize and the close buttons refuse it.
 */
using static Simmer.Game.Tests.ThePrizes;

namespace Simmer.Game.Tests;

public class FlyingBoxTests
{
    static FlyRandom Gift => FlyRandom.instance!;

    [Fact]
    public void The_box_comes_with_its_level_crosses_three_times_and_returns_after_a_wait()
    {
        // The levels stop just short of the box, and the gold makes sure that the tap on btn1 can
        // pay for the missing step.
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, desk: 15, staff: 14, food: 1) + Saves.Gold(1L << 60));
        game.Wait(7);
        Assert.False(game.IsShown("flyRandom"));

        game.Tap("btn1");
        game.WaitUntil(() => Gift.isFly, atMostSeconds: 5);
        // Each distinct window of the picture is one frame of the animation, so the set shows that
        // all 30 were played however often they repeat.
        var frames = new HashSet<Box>();
        var flight = game.WaitUntil(() =>
        {
            frames.Add(Gift.flyBox.image.Window);
            return !Gift.isFly;
        }, atMostSeconds: 60);

        Assert.Equal(45, flight, tolerance: 0.2);
        Assert.Equal(30, frames.Count);
        // The wait is measured from the end of the flight, and the first row of the delay table
        // applies.
        Assert.Equal(Global.FlyingBoxDelaySteps[0][1], game.WaitUntil(() => Gift.isFly, 300), tolerance: 0.1);
    }

    [Theory]
    [InlineData(RewardType.BoxGold)]
    [InlineData(RewardType.BoxDiamonds)]
    [InlineData(RewardType.AutoInspiration)]
    public void A_caught_box_pays_for_a_video_and_twice_over_under_its_buff(int prize)
    {
        using var game = QuietKitchen(Saves.Buff(RewardType.DoubleBox, 100));
        var (before, progress, amount) = (game.Gold, TaskProgress(), 2 * Row(prize).par);
        // Weights of 1 for the wanted prize and 0 for the others take chance out of the draw. This
        // must happen before the box is caught.
        foreach (var row in Global.FlyingBoxCashPrizes) row[1] = row[0] == prize ? 1 : 0;

        Catch(game);
        game.WatchVideoOf("ZhuanPanResultRandom/btn_get", thenWait: 0.5);

        // A gold prize is counted in seconds of income, so the amount, already doubled by the
        // buff, is multiplied by the gold earned per second.
        Assert.Equal(prize == RewardType.BoxGold ? amount * Gongshi.goldEverySec() : 0, game.Gold - before);
        Assert.Equal(prize == RewardType.BoxDiamonds ? amount : 0, GameManager.diamond);
        Assert.Equal(prize == RewardType.AutoInspiration ? amount : null, SecondsLeft(prize));
        Assert.Single(progress, TaskType.RandomEventVideoCnt);
        Assert.True(Gift.IsCallPending(Gift.showFly));
    }

    [Theory]
    [InlineData("btnClose", false)]
    [InlineData("nearXXLCloseBtn", false)]
    [InlineData("btnClose", true)]
    public void A_refused_box_gives_nothing_and_comes_again_unless_the_days_videos_are_spent(string button, bool spent)
    {
        using var game = QuietKitchen();
        var before = game.Gold;
        if (spent) GameManager.km.addTodayVideoTimes(Global.DailyVideoLimit);

        Catch(game);
        game.TapAndWait($"ZhuanPanResultRandom/{button}", 1);

        Assert.Equal((before, 0, 0), (game.Gold, GameManager.diamond, BuffManager.S!.sp_icons.Children.Count));
        // Refusing plans the next flight, unless the day's videos are used up and no box could be
        // paid for any more.
        Assert.Equal(!spent, Gift.IsCallPending(Gift.showFly));
    }

    [Fact]
    public void A_flight_that_a_guide_ends_or_prevents_is_followed_by_another()
    {
        using var game = QuietKitchen(Saves.Without(GuideKey.BulbPicked));
        game.WaitUntil(() => game.CanTap("flyRandom"));
        var point = Play.ReachablePoint(Gift.Entity)!.Value;

        // The guide begins under the finger; once it shows, it covers the box.
        Touch.Press(point);
        // The press lands on the box, but by the release the guide lies over it. That must end the
        // flight without opening the prize window.
        game.Step();
        TheKitchen.Cook.manHead.AddLingGan();
        GuildManager.S.startGuildLingGan(TheKitchen.Cook);
        game.Step();
        Touch.Release(point);
        game.Step();
        Assert.False(Gift.isFly || UIManager.IsAnyPop());
        Assert.True(Gift.IsCallPending(Gift.showFly));

        // As if the planned flight were due now.
        Gift.CancelCall(Gift.showFly);
        // With the guide still showing, the call must not start a flight, yet it has to plan a new
        // one, or the wait at the end would run out.
        Gift.showFly();
        Assert.False(Gift.isFly);
        game.TapAt(Play.BubbleOf(TheKitchen.Cook));

        game.WaitUntil(() => Gift.isFly, atMostSeconds: 300);
    }

    [Fact]
    public void Confetti_rises_and_then_falls_off_the_screen()
    {
        using var game = QuietKitchen();
        Catch(game);
        game.Wait(0.3);
        var pieces = Scene.FindAll<PreLiHua>();
        Assert.NotEmpty(pieces);
        // The local height is measured from where the burst began, the height at the end from the
        // bottom of the screen.
        Assert.All(pieces, piece => Assert.True(piece.Entity.LocalPosition.Y > 0));

        game.Wait(5);

        Assert.All(pieces, piece => Assert.True(piece.Entity.Position.Y < 0));
    }

    /// <summary>
    /// The flight must be over as soon as the box is tapped, before the player decides about the
    /// prize.
    /// </summary>
    static void Catch(Play game)
    {
        game.WaitUntil(() => game.CanTap("flyRandom"));
        game.Tap("flyRandom");
        Assert.False(Gift.isFly);
    }
}
