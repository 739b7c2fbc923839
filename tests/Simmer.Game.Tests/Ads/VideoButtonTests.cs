namespace Simmer.Game.Tests;

public class VideoButtonTests
{
    [Fact]
    public void One_video_pays_once_to_the_button_that_asked_for_it()
    {
        using var game = ThePrizes.QuietKitchen();
        var (bystander, asker) = (new VideoOffer(UIEvent.CommonVideoBtn_Offline, y: 200), new VideoOffer());
        var progress = ThePrizes.TaskProgress();

        // An upgrade whose own video never starts.
        game.Ads.GP.FailsToShow = game.Ads.Nimbo.FailsToShow = game.Ads.FB.FailsToShow = true;
        Assert.True(game.IsShown("btn1/img_ad"));
        game.TapAndWait("btn1", 1);
        game.Ads.GP.FailsToShow = game.Ads.Nimbo.FailsToShow = game.Ads.FB.FailsToShow = false;

        game.Tap(asker.Button);
        game.WatchVideo();
        game.Wait(1);
        // A success that no button is waiting for; it must pay nobody a second time.
        Eee.send(SDKEvent.VideoSucc);

        // The level of 20 shows that the upgrade whose video never started is not paid by the
        // later video either.
        Assert.Equal((1, 0, 20), (asker.Paid, bystander.Paid, GameManager.km.upmanlv));
        Assert.Equal(1, GameManager.km.getTodayVideoTimes());
        Assert.Single(progress, TaskType.VideoSuccCnt);
    }

    [Fact]
    public void A_video_that_does_not_start_locks_the_button_for_a_second()
    {
        using var game = TheKitchen.Stall();
        var offer = new VideoOffer();
        game.Ads.GP.FailsToShow = game.Ads.Nimbo.FailsToShow = game.Ads.FB.FailsToShow = true;

        game.Tap(offer.Button);

        Assert.Equal(1, game.WaitUntil(() => offer.Button.btn.Interactable), tolerance: 0.1);
        Assert.Equal(0, offer.Paid);
    }

    [Fact]
    public void Only_its_owner_enables_a_button_that_the_owner_disabled()
    {
        using var game = TheKitchen.Stall();
        var offer = new VideoOffer();
        game.Tap(offer.Button);
        game.WatchVideo();

        offer.Button.SetBtnEnable(false);
        game.Wait(2);
        // Neither time nor a return to the game may undo what the owner has disabled.
        game.Background(TimeSpan.FromSeconds(3));
        game.Wait(1);
        Assert.False(offer.Button.btn.Interactable);

        offer.Button.SetBtnEnable(true);
        game.Tap(offer.Button);
        game.WatchVideo();
        Assert.Equal(2, offer.Paid);
    }

    /// <summary>
    /// The sums are for two videos: an allowance of 3 is used up and not exceeded, and at level 5
    /// nothing is earned even with 100 left.
    /// </summary>
    [Theory]
    [InlineData(20, 3, 3)]
    [InlineData(20, 0, 0)]
    [InlineData(5, 100, 0)]
    public void Star_experience_comes_with_its_level_within_the_days_allowance(int level, int left, int earned)
    {
        using var game = Play.From(Saves.Fresh + Saves.Levels(1, level));
        GameManager.km.updateDay();
        // Set after updateDay, because the start of a new day renews the allowance and would
        // overwrite it.
        GameManager.km.kitchen_starExp_dayMax = left;
        var offer = new VideoOffer();
        Assert.Equal(earned > 0, offer.Button.expObj.IsActive);

        for (var video = 0; video < 2; video++)
        {
            game.Tap(offer.Button);
            game.WatchVideo();
            game.Wait(1);
        }

        Assert.Equal((2, earned), (offer.Paid, GameManager.km.kitchen_starExp));
    }
}
