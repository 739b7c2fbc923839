/*
 * Drives the reward popup through taps and checks both what it pays and what it tells its caller.
 * Open shows the panel with amounts that pair with ChestKinds by position, and the callback it
 * passes in appends the multiplier to told. A test can therefore compare the number of callbacks,
 * their value and the player's balances after one closing.
 */
using static Simmer.Game.Tests.ThePrizes;

namespace Simmer.Game.Tests;

public class RewardListTests
{
    static readonly int[] ChestKinds = [GameItem.Diamonds, GameItem.Gold, GameItem.Hearts];

    readonly List<int> told = [];

    [Theory]
    [InlineData("btnClose", 1)]
    [InlineData("btnNormalGet", 1)]
    [InlineData("btnMultiGet", 2)]
    public void Every_way_out_of_a_chest_pays_once(string button, int times)
    {
        var server = new ScriptedServer();
        using var game = QuietKitchen(server: server);
        var before = game.Gold;
        // In the order of ChestKinds this is 5 diamonds, 60 gold and 3 hearts. Gold is counted in
        // seconds of income, so the doubled case adds 120 * goldEverySec() gold and 6 hearts.
        Open([5, 60, 3], isChest: true);

        // The second tap must change nothing: another payment would leave a second entry in told.
        game.Tap($"PopNormalGetPanel/{button}", times: 2);
        if (game.Ads.Playing is not null) game.WatchVideo();
        game.Wait(1);

        Assert.Equal([times], told);
        Assert.Equal((before + times * 60 * Gongshi.goldEverySec(), times * 3), (game.Gold, GameManager.GetAixin()));
        Assert.Equal(times - 1, server.Reports(Stat.RewardMultiplied));
        Assert.False(UIManager.IsAnyPop());
    }

    [Fact]
    public void A_task_offers_no_video_shows_no_cell_for_nothing_and_leaves_the_paying_to_its_caller()
    {
        using var game = QuietKitchen();
        var panel = Open([0, 0, 3], isChest: false);
        game.Step();

        Assert.Equal(["+3"], panel.scrollRt.GetAll<Text>().Select(text => text.Value));
        Assert.Equal((100, 0), (panel.scrollRt.Height, panel.btnNormalGet.Entity.LocalPosition.X));
        Assert.False(game.IsShown("btnMultiGet"));

        game.Tap("btnNormalGet");
        Assert.Equal([1], told);
        Assert.Equal(0, GameManager.GetAixin());
    }

    PopNormalGetPanel Open(int[] amounts, bool isChest)
    {
        var panel = UIManager.showPopUp(UIPanelType.PopNormalGetPanel).Require<PopNormalGetPanel>();
        panel.InitData(told.Add, amounts, ChestKinds, isChest, isNormal: !isChest, doAwardCalc: isChest);
        return panel;
    }
}
