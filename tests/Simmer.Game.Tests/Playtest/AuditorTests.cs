/*
 * Drives one sign-in reward through a failing server and then adds a credit that no pop-up earned,
 * to see which of the two the auditor reports.
 */
using static Simmer.Playtest.StaffSaves;

namespace Simmer.Game.Tests;

/// <summary>The monkey's auditor tells a credit that goes again from a second payment.</summary>
public class AuditorTests
{
    [Fact]
    public void A_credit_sent_again_with_its_key_is_one_payment_and_a_second_credit_from_the_same_pop_up_is_a_fault()
    {
        using var network = new FlakyNetwork();
        using var game = Play.Start(network.Serve(new() { Save = Saves.MidGame + ApplicantsHired(5) + SignInDue(0) }));
        var auditor = new Auditor(game, network, new MonkeyReport());

        // With the server down the credit stays on the unanswered list. Once the server is back, a
        // balance request is made and the list has to empty without a fault.
        network.Suffer(ServerFault.Down);
        game.WatchVideoOf("btnGetV", thenWait: 0.5);
        Assert.Single(GameManager.km.unansweredCredits);
        network.Suffer(ServerFault.None);
        HttpManager.S.GetRtDimond();
        game.WaitUntil(() => GameManager.km.unansweredCredits.Count == 0);
        game.Wait(1);
        Assert.Empty(auditor.Faults);

        // A new credit with no new pop-up is put down to the sign-in panel, which has already
        // paid.
        HttpManager.S.AddRtDimond(5);
        game.Wait(1);
        Assert.Equal(["SignPanel paid diamonds twice."], auditor.Faults);
    }
}
