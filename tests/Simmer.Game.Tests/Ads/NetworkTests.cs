using Simmer.Host;

namespace Simmer.Game.Tests;

public class NetworkTests
{
    public static readonly TheoryData<AdsID> Networks = [AdsID.GPADS, AdsID.NIMBOADS, AdsID.FBADS];

    /// <summary>
    /// xUnit creates a new instance of the class for every case, so this list starts empty each
    /// time; only Start fills it.
    /// </summary>
    readonly List<SDKEvent> results = [];

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_watched_video_succeeds_on_the_main_thread_before_the_come_back_check(AdsID id)
    {
        using var game = Start();
        // No managed thread has the id 0, so the thread check at the end cannot pass unless the
        // handler ran.
        var (network, thread) = (SDKManager.S.ads[id], 0);
        Eee.on(SDKEvent.VideoSucc, _ => thread = Environment.CurrentManagedThreadId);

        network.showRewardAd();
        // WaitUntil returns the seconds that went by. They must equal the length of the video
        // while the frame counter stays put, which shows that the game stands still under the
        // video.
        var before = Time.Frame;
        Assert.Equal(Video.Seconds, game.WaitUntil(() => game.Ads.Playing is null), tolerance: 0.05);
        Assert.Equal(before, Time.Frame);
        game.Wait(1);

        // A failure follows the success even after a fully watched video, once the extra second
        // has passed. Listeners must therefore take the first outcome as the answer.
        Assert.Equal([SDKEvent.VideoSucc, SDKEvent.VideoFail], results);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.True(network.IsRewardedAdLoad());
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void An_early_close_is_warned_of_and_fails_after_a_watched_video_unless_the_network_allows_none(AdsID id)
    {
        using var game = Start();
        SDKManager.S.ads[id].showRewardAd();
        game.WatchVideo();
        game.Wait(1);
        // Drops the success and the late failure of the first video, so that the last assertion
        // sees only what the early close sends.
        results.Clear();

        SDKManager.S.ads[id].showRewardAd();
        game.Step();
        // The network that pays every close offers none, so the card has no warning to give.
        var warning = game.Texts.Where(text => text == LangManager.getStringById(TextId.VideoSkipWarning));
        Assert.Equal(id != AdsID.FBADS, game.CanTap("Video/btnSkip"));
        Assert.Equal(id != AdsID.FBADS ? 1 : 0, warning.Count());
        // Without a close button there is nothing to skip, so the case for this network ends here.
        if (id == AdsID.FBADS) return;
        game.SkipVideo();

        Assert.Equal([SDKEvent.VideoFail], results);
    }

    [Theory]
    [InlineData(AdsID.GPADS, true)]
    [InlineData(AdsID.NIMBOADS, true)]
    [InlineData(AdsID.GPADS, false)]
    [InlineData(AdsID.NIMBOADS, false)]
    [InlineData(AdsID.FBADS, false)]
    public void A_tap_meant_for_the_card_does_not_reach_the_settings_button_under_its_corner(AdsID id, bool skips)
    {
        using var game = Start();
        // Taken before the video starts, while the button is still uncovered and can be reached.
        var settings = Play.ReachablePoint(game.Find("btn_set"))!.Value;
        SDKManager.S.ads[id].showRewardAd();
        game.Step();

        // A double click on the close button, or a click on the corner that lands just after the video's end.
        if (skips) Assert.True(Canvas.HitTest(settings)?.Entity.IsUnder(game.Find("Video/btnSkip")));
        else game.WaitUntil(() => game.Ads.Playing is null);
        game.TapAt(settings, times: skips ? 2 : 1);
        // Taps are still swallowed for this long after the video has gone, so the pop-up must be
        // absent after the whole span.
        game.Wait(AdHost.AfterglowSeconds);
        Assert.Null(game.Ads.Playing);
        Assert.False(UIManager.IsAnyPop());

        // The same point now opens the pop-up, which proves that the earlier taps were held back
        // and did not simply miss the button.
        game.TapAt(settings);
        Assert.True(UIManager.IsAnyPop());
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void Failing_to_show_and_to_load_reports_nothing_and_the_network_recovers(AdsID id)
    {
        using var game = Start();
        var (network, standIn) = (SDKManager.S.ads[id], StandIn(game, id));

        // First the loaded video fails to show and its replacement fails to load. The second try
        // then has nothing loaded, and the third still shows nothing but ends with a video loaded,
        // which the show after it plays.
        standIn.FailsToShow = standIn.FailsToLoad = true;
        Try();
        standIn.FailsToShow = false;
        Try();
        Assert.False(network.IsRewardedAdLoad());
        standIn.FailsToLoad = false;
        Try();
        Assert.Empty(results);

        network.showRewardAd();
        game.WatchVideo();
        // Checked without a further wait, so the failure that trails a watched video has not been
        // sent yet.
        Assert.Equal([SDKEvent.VideoSucc], results);

        void Try()
        {
            network.showRewardAd();
            game.Wait(1);
            Assert.Equal(0, standIn.VideosShown);
        }
    }

    [Theory]
    [InlineData(AdsID.GPADS, 100)]
    [InlineData(AdsID.NIMBOADS, 50)]
    [InlineData(AdsID.FBADS, 250)]
    public void A_banner_shows_when_asked_for_reports_its_height_and_goes_with_the_pop_up(AdsID id, float points)
    {
        using var game = Start();

        SDKManager.S.ads[id].showBanner();
        game.Wait(0.5);
        var height = ((Widget)game.Find("Banner/banner")).ScreenBounds.Max.Y;
        // A point is 1/160 inch: at 320 dots per inch, 100 points would make a banner 200 pixels
        // high.
        Assert.Equal(AdPlatform.Current.Dpi * points / 160, height, tolerance: 0.1);
        // The reported top is measured from the middle of the screen, so half the screen height
        // turns it into a distance from the bottom edge. It lies 60 above the banner.
        Assert.Equal(height + 60, SDKManager.S.GetxxlHeightTopY() + Screen.Height / 2, tolerance: 0.1);

        SDKManager.S.HideExpressAd();
        Assert.False(game.IsShown("Banner"));
    }

    [Theory]
    [InlineData(false, "NIMBOADS FBADS GPADS NIMBOADS FBADS GPADS NIMBOADS")]
    [InlineData(true, "FBADS GPADS FBADS FBADS FBADS FBADS FBADS")]
    public void Videos_go_round_and_round_the_table_passing_over_networks_with_nothing_to_show(bool dry, string order)
    {
        using var game = new Play(new() { Save = Saves.Fresh });
        game.Ads.Nimbo.FailsToLoad = dry;
        game.WaitForKitchen();
        // Set only after the kitchen has opened, when this network already holds one video. That
        // is why GPADS appears exactly once in the dry order, while NIMBOADS, failing from the
        // start, never does.
        game.Ads.GP.FailsToLoad = dry;
        var shown = new List<AdsID>();

        // An attempt may show nothing, so attempts are capped at 20 to end the loop even if seven
        // videos are never reached.
        for (var attempt = 0; attempt < 20 && shown.Count < 7; attempt++)
        {
            var before = Shown();
            SDKManager.S.ShowRewardExpressAd(null);
            if (game.Ads.Playing is not null) game.WatchVideo();
            game.Wait(1);
            // The network that played is the one whose counter rose during this attempt; an
            // attempt without a video adds nothing.
            shown.AddRange(before.Keys.Where(id => Shown()[id] > before[id]));
        }

        Assert.Equal(order, string.Join(' ', shown));

        Dictionary<AdsID, int> Shown() => new()
        {
            [AdsID.GPADS] = game.Ads.GP.VideosShown,
            [AdsID.NIMBOADS] = game.Ads.Nimbo.VideosShown,
            [AdsID.FBADS] = game.Ads.FB.VideosShown,
        };
    }

    /// <summary>
    /// For videos, rows 1 and 2 name the unknown networks 0 and 4 and get NIMBOADS, while row 3
    /// names 3, which is FBADS. For banners, 3 is replaced by GPADS and 2 gives NIMBOADS. The
    /// fourth choice starts over at row 1.
    /// </summary>
    [Theory]
    [InlineData(AdvType.Video, "NIMBOADS NIMBOADS FBADS NIMBOADS")]
    [InlineData(AdvType.Banner, "GPADS NIMBOADS GPADS GPADS")]
    public void A_row_takes_one_turn_and_a_missing_network_or_a_banner_of_the_audience_network_has_a_stand_in(
        AdvType type, string order)
    {
        using var game = new Play(new() { Save = Saves.Fresh });
        game.Ads.Nimbo.FailsToLoad = game.Ads.GP.FailsToLoad = true;
        game.WaitForKitchen();
        // No network is numbered 0 or 4, and only the audience network has a video to show.
        foreach (var (row, sdk, banner) in new[] { (1, 0, 3), (2, 4, 2), (3, 3, 3) })
            (xls.adabroadData.getItem(row)!.sdk, xls.adabroadData.getItem(row)!.banner) = (sdk, banner);
        var ads = SDKManager.S.ads;
        var strategy = new ConfigStragety(ads, type);

        var chosen = Enumerable.Range(0, 4).Select(_ => strategy.GetSDK())
            .Select(network => ads.Single(pair => pair.Value == network).Key).ToList();

        Assert.Equal(order, string.Join(' ', chosen));
        Assert.Equal(5, strategy.count);
    }

    [Fact]
    public void A_completed_video_counts_only_just_after_a_return_and_then_no_failure_follows()
    {
        using var game = Start();

        // Sent before any return from the background, so it must count for nothing. Of the two
        // sent after the return only one may count.
        Eee.send(SDKEvent.VideoComplete);
        game.Background(TimeSpan.FromSeconds(5));
        Eee.send(SDKEvent.VideoComplete);
        Eee.send(SDKEvent.VideoComplete);
        game.Wait(1);

        Assert.Equal([SDKEvent.VideoSucc], results);
    }

    [Fact]
    public void The_hosts_messages_reach_the_bus_and_are_counted_under_the_open_pop_ups_slot()
    {
        var server = new ScriptedServer();
        using var game = ThePrizes.QuietKitchen(server: server);
        var closes = 0;
        Eee.on(SDKEvent.ExpressAdClose, _ => closes++);
        UIManager.showPopUp(UIPanelType.ZhuanPanResult).Require<ZhuanResult>().init(ThePrizes.Row(RewardType.Discount));

        HostMessages.NativeAdClosed();
        HostMessages.NativeAdDisliked();
        HostMessages.NativeAdShown();
        HostMessages.NativeAdClicked();
        HostMessages.FeedClosed("ylh");
        HostMessages.AdAreaHeight(0.25f);
        // A height that is not a number must be ignored, leaving the 0.25 from the call before.
        HostMessages.AdAreaHeight(float.NaN);
        game.Wait(0.5);

        Assert.Equal((1, true, 0.25f), (closes, SDKManager.S.isDislike, SDKManager.S.xxlHeight));
        Assert.All([Stat.NativeAdShown, 8009, Stat.NativeAdClicked, 9009], id => Assert.Equal(1, server.Reports(id)));
    }

    static StandInNetwork StandIn(Play game, AdsID id) =>
        id switch { AdsID.GPADS => game.Ads.GP, AdsID.NIMBOADS => game.Ads.Nimbo, _ => game.Ads.FB };

    Play Start()
    {
        var game = TheKitchen.Stall();
        foreach (var result in new[] { SDKEvent.VideoSucc, SDKEvent.VideoFail })
            Eee.on(result, _ => results.Add(result));
        return game;
    }
}
