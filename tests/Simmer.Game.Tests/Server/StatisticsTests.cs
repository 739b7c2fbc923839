/*
 * Checks across restarts and repeated calls that the device id and the unlock report keep to their
 * rules.
 */
namespace Simmer.Game.Tests;

public class StatisticsTests
{
    [Theory]
    [InlineData("abcdef", 6, true)]
    [InlineData("abcde", 32, true)]
    [InlineData("", 26, false)]
    public void A_device_without_a_usable_id_makes_one_up(string engineId, int length, bool lasts)
    {
        var seed = 0;
        // The seed rises each time the settings are built, so an id that survives the restart was
        // saved, not drawn again from the same random numbers.
        using var game = new Play(new() { World = world => world with { DeviceId = engineId, Seed = ++seed } });
        game.Step();
        var first = APKManager.S.deviceID;

        game.Restart(waitForKitchen: false);
        game.Step();

        Assert.Equal((length, lasts), (first.Length, APKManager.S.deviceID == first));
        Assert.Equal(first, Save.Data.GetString("register_reyun"));
    }

    [Fact]
    public void An_unlock_is_reported_once_and_only_by_the_run_that_saw_it_locked()
    {
        var server = new ScriptedServer();
        using var game = Play.Start(server.Options with { Save = Saves.MidGame });
        Assert.Equal(0, Reports());

        StatisticsManager.S.isOfflineUnlock = false;
        Assert.Equal([1, 1], [Reports(), Reports()]);

        // Sends first, then counts all reports so far, so [1, 1] means that the second call added
        // none.
        int Reports()
        {
            StatisticsManager.S.SendOfflineUnlock();
            game.Step();
            return server.Reports(Stat.OfflineUnlocked);
        }
    }
}
