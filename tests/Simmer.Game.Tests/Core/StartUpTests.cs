namespace Simmer.Game.Tests;

public class StartUpTests
{
    [Fact]
    public void Starts()
    {
        using var game = Play.New();
        game.Restart();
        Assert.True(GameManager.goldSecAll > 0);
    }
}
