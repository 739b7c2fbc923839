/*
 * Tests the pop-up layer, the queue of PopManager and the panel stack. Two made-up types, A and B,
 * share one prefab, so the order of pop-ups can be tested apart from their content. Layer reads
 * the active children of the layer back to front, while heard collects events as lines of text.
 * Opening and closing take time, so the waits between the calls decide which phase a test strikes.
 */
namespace Simmer.Game.Tests;

public sealed class PopUpTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor, so the game is already up when the types are
    /// registered below.
    /// </summary>
    readonly Play game = Play.From(Saves.Fresh + Saves.Gold(1_000_000));
    readonly List<string> heard = [];

    public PopUpTests()
    {
        foreach (var type in new[] { "A", "B" })
            UIPanelManager.Instance.panelPathDict[type] = new(type, "ui/PopDaChu");
        Eee.on(UIEvent.UI_POPUP_SCALEOVER, e => heard.Add($"opened {((Entity)e.data!).Name}"));
        Eee.on(UIEvent.close_pop, e => heard.Add($"closed {e.data}"));
    }

    /// <summary>What is shown on the pop-up layer, back to front.</summary>
    static string Layer => string.Join(' ', UIManager.ui_popup.Children.Where(c => c.IsActive).Select(c => c.Name));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_dimming_stays_directly_under_the_topmost_pop_up()
    {
        UIManager.showPopUp("A");
        UIManager.showPopUp("B");
        // There is one popBg, which moves to just below the top pop-up and disappears with the
        // last.
        Assert.Equal("A popBg B", Layer);

        Close("B");
        Assert.Equal("popBg A", Layer);

        Close("A");
        Assert.Equal("", Layer);
        Assert.False(UIManager.IsAnyPop());
    }

    [Fact]
    public void Nothing_behind_a_pop_up_can_be_tapped_while_it_opens_stands_or_closes()
    {
        // Without the dimming there is no popBg in the layer, yet taps must still be blocked.
        UIManager.showPopUp("A", showAlpha: false);
        Assert.Equal("A", Layer);
        Assert.False(game.CanTap("btn0"));

        game.Wait(0.4);
        UIManager.hidePopUp("A");
        // Half way through closing the button is still covered; 0.4 seconds after the call it is
        // free.
        game.Wait(0.2);
        Assert.False(game.CanTap("btn0"));

        game.Wait(0.2);
        Assert.True(game.CanTap("btn0"));
    }

    [Theory]
    [InlineData(UIPanelType.Set)]
    [InlineData(UIPanelType.InvestorPop)]
    [InlineData(UIPanelType.OfflinePop)]
    [InlineData(UIPanelType.StarUpPop)]
    [InlineData(UIPanelType.ZhuanPanResultRandom)]
    [InlineData(UIPanelType.PopOrderCreatePanel)]
    [InlineData(UIPanelType.PopOrderRefreshPanel)]
    public void The_second_close_button_wakes_a_moment_after_its_pop_up_has_opened_and_stays_on_the_card(string type)
    {
        var popUp = UIManager.showPopUp(type);
        var button = (Widget)popUp.GetAll<BtnClose>().Single().Entity;
        var place = button.AnchoredPosition;
        // Stops 0.1 seconds before the button is due to wake; the next wait ends 0.1 seconds after
        // it.
        game.Wait(0.3 + CloseButtonWaker.Seconds - 0.1);
        Assert.False(button.IsActive);

        game.Wait(0.2);
        Assert.Equal((true, place), (game.CanTap(button.Path), button.AnchoredPosition));
    }

    [Fact]
    public void A_closing_pop_up_takes_no_second_tap()
    {
        var popUp = UIManager.showPopUp("A").Require<PopDaChu>();
        var taps = 0;
        popUp.btnClose.Clicked += () => taps++;
        game.Wait(0.4);

        game.Tap(popUp.btnClose);
        // Hits the same spot while the pop-up is closing but not yet destroyed; the count must
        // stay at 1.
        game.TapAt(popUp.btnClose.Entity.Position.XY());

        Assert.True(popUp.IsClosing && !popUp.IsDestroyed);
        Assert.True(UIManager.IsClosing(popUp.btnClose.Entity));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_pop_up_closed_while_it_opens_closes_once_even_through_a_cancel_of_all_timers()
    {
        UIManager.showPopUp("A");
        game.Wait(0.1);

        UIManager.hidePopUp("A");
        game.Wait(0.2);
        // This second call falls into the closing that is under way. It must not announce another
        // close, and cancelling the timers must not leave the pop-up standing. No "opened A" is
        // heard, because the opening never finished.
        UIManager.hidePopUp("A");
        GameTimer.CancelAll();
        game.Wait(0.15);

        Assert.Equal(["closed A"], heard);
        Assert.Equal("", Layer);
    }

    [Fact]
    public void A_pop_up_opened_while_its_twin_closes_can_be_closed_too()
    {
        UIManager.showPopUp("A");
        // Closing has only begun when the second A is shown, so two of that name exist and both
        // have to go.
        UIManager.hidePopUp("A");
        UIManager.showPopUp("A");
        UIManager.hidePopUp("A");

        game.Wait(0.4);

        Assert.Equal("", Layer);
    }

    [Fact]
    public void The_queue_opens_the_newest_first_drops_a_repeat_and_says_when_it_is_empty()
    {
        Eee.on(UIEvent.pop_manager_next, e => heard.Add($"next {((PopParam)e.data!).popInitCall}"));
        Eee.on(UIEvent.Pop_Clean, _ => heard.Add("clean"));
        PopManager.S.PushNewPop(new("A", true, 1), needPopnow: false);
        PopManager.S.PushNewPop(new("B", true, 2), needPopnow: false);
        Assert.Equal("", Layer);

        // The repeated B takes the place of the waiting one, so 3 is announced and 2 never is.
        // Being the newest, B opens before A.
        PopManager.S.PushNewPop(new("B", true, 3), needPopnow: true);
        Close("B");
        Assert.Equal("popBg A", Layer);
        Assert.True(PopManager.S.isPoping);
        Close("A");

        Assert.False(PopManager.S.isPoping);
        // The filter drops the "opened" and "closed" lines, which contain "ed ", and keeps those
        // of the queue.
        Assert.Equal(["next 3", "next 1", "clean"], heard.Where(line => !line.Contains("ed ")));
    }

    [Fact]
    public void A_panel_pushed_again_is_the_same_one_and_popping_uncovers_it()
    {
        var panels = UIPanelManager.Instance;
        // The main panel is already up, so pushing it again must not create a second child.
        panels.PushPanel(UIPanelType.MainPanel);
        Assert.Single(UIManager.ui_panels.Children);

        panels.PopPanel();
        Assert.True(game.IsShown("MainPanel"));

        panels.PopPanel();
        panels.PopPanel();
        Assert.False(game.IsShown("MainPanel"));
    }

    void Close(string type)
    {
        // Lets the opening finish before the tap, then waits for the closing.
        game.Wait(0.4);
        game.TapAndWait($"{type}/btnClose", 0.4);
    }
}
