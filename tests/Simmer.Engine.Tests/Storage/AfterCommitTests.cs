/*
 * Checks that actions queued with AfterCommit run only while the save is committed.
 */
namespace Simmer.Engine.Tests;

public sealed class AfterCommitTests : Stage
{
    [Fact]
    public void An_action_after_one_that_saved_waits_for_the_next_commit_so_each_finds_the_save_as_on_disk()
    {
        var seen = new List<(string Action, bool SaveIsOnDisk)>();
        Save.Data.Set("bought", 1);
        World.AfterCommit(() =>
        {
            seen.Add(("pay", World.Settings.Save.IsCommitted));
            // Makes the save dirty again, so the second action has to wait for the commit of the
            // next step although both were queued together.
            Save.Data.Set("paid", 1);
        });
        World.AfterCommit(() => seen.Add(("tell", World.Settings.Save.IsCommitted)));

        Steps(1);
        Assert.Equal([("pay", true)], seen);
        Steps(1);
        Assert.Equal([("pay", true), ("tell", true)], seen);
    }
}
