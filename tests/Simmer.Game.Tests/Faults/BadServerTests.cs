using Simmer.Server;
using static Simmer.Game.Tests.ScriptedServer;

namespace Simmer.Game.Tests;

/// <summary>A server that fails in the middle of play, mostly over real sockets.</summary>
public class BadServerTests
{
    [Theory]
    [InlineData(ServerFault.Down)]
    [InlineData(ServerFault.Hangs)]
    [InlineData(ServerFault.Rubbish)]
    [InlineData(ServerFault.Megabytes)]
    public void Play_goes_on_and_the_balance_is_there_afterwards(ServerFault fault)
    {
        using var server = BuiltInServer.Start(null);
        using var socket = new FaultySocket(server.Url);
        using var game = PlayOverSockets(socket.Url, Saves.MidGame);
        GameManager.kc.addDiamond(40);
        Await(game, () => GameManager.diamond == 40);

        socket.Suffer(fault);
        var gold = game.Gold;
        game.Wait(600);
        HttpManager.S.GetRtDimond();
        game.ReturnToKitchen();

        Assert.True(game.Gold > gold);
        Assert.Equal(40, GameManager.diamond);
        // The client may dial a few spare connections; without the limit, the heartbeats alone would make sixty.
        if (fault == ServerFault.Hangs) Assert.InRange(socket.Accepted, 0, HttpManager.MaxStatisticsInFlight + 8);
        socket.Suffer(ServerFault.None);
        GameManager.kc.addDiamond(2);
        Await(game, () => GameManager.diamond == 42);
    }

    [Fact]
    public void Diamonds_won_while_the_server_is_down_are_paid_once_it_is_back()
    {
        using var server = BuiltInServer.Start(null);
        using var socket = new FaultySocket(server.Url);
        using var game = Play.Start(new() { Save = Saves.Fresh, ServerUrl = socket.Url });
        socket.Suffer(ServerFault.Down);
        game.Wait(10);
        GameManager.kc.addDiamond(30);
        game.Step();

        socket.Suffer(ServerFault.None);
        game.Crash();
        game.Crash();

        Assert.Equal(30, GameManager.diamond);
    }

    [Theory]
    [InlineData("""{"code":9}""", 2)]
    [InlineData("""{"code":5}""", 1)]
    [InlineData("rubbish", 1)]
    public void A_credit_is_sent_again_only_when_the_server_could_not_store_it(string answer, int credits)
    {
        var server = new ScriptedServer().Answers(HttpManager.url_AddRtDimond, answer);
        using var game = Play.Start(server.Options);
        GameManager.kc.addDiamond(30);
        // The credit leaves once the step that gave it is committed, and is answered in the next.
        game.Step(2);

        game.Restart();

        Assert.Equal(credits, server.Asked(HttpManager.url_AddRtDimond).Count);
    }
}
