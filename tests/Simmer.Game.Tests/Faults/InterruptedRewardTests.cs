/*
 * Ends the game with Crash at awkward moments around a reward and checks what the next start
 * offers. Each test crashes before the reward is taken and expects it to be within reach again;
 * the spin and the level-up crash once more after taking it and expect no pop-up.
 */
namespace Simmer.Game.Tests;

/// <summary>The game ends between the moment a reward is earned and the moment it is taken.</summary>
public class InterruptedRewardTests
{
    [Theory]
    [InlineData(0.2)]
    [InlineData(4)]
    public void A_spin_is_offered_again_until_its_prize_is_taken(double secondsAfterSpin)
    {
        using var game = Play.From(Saves.MidGame + Saves.FullInspiration);
        game.Tap("sp_lingganjifa/btn_open");
        game.Tap("ZhuanPan/btn_open");
        // The prize is read right after the tap, before any waiting, so it must be settled when
        // the spin begins and survive a crash 0.2 seconds later.
        var prize = GameManager.lingganData.rewardstixian[game.Find<ZhuanPan>().getRewardIndex][0];
        game.Wait(secondsAfterSpin);

        game.Crash();
        Assert.Equal(prize, game.Find<ZhuanResult>().rewarditem.id);
        game.Tap(game.Find<ZhuanResult>().btn_get);

        game.Crash();
        Assert.Null(Play.TopPopUp);
    }

    [Fact]
    public void A_level_up_comes_back_for_its_reward_without_a_second_level()
    {
        using var game = Play.From(Saves.MidGame + Saves.LevelUpDue(1));
        game.Tap("btn_update");

        game.Crash();
        game.Tap(game.Find<RestaurantLvUpPanel>().btnfree);
        game.Crash();

        Assert.Null(Play.TopPopUp);
        // Level 2 and a single reward's worth of diamonds show that coming back neither raised the
        // level again nor paid twice.
        Assert.Equal((2, GameManager.upkitchenData.diamonds), (GameManager.km.total_upkitchen_lv, GameManager.diamond));
    }

    [Fact]
    public void A_chest_whose_reward_was_not_taken_is_shut_again()
    {
        using var game = Play.From(Saves.MidGame + Saves.ActivityPoints(25));
        game.TapAndWait("btn_mission");
        game.Tap(game.Find<MissionPanel>().Entity.GetAll<BoxItem>().First().btnBox);
        Assert.True(game.IsShown("PopNormalGetPanel"));

        game.Crash();

        Assert.True(MissionPanel.HasReadyChest);
    }
}
