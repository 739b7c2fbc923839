namespace Simmer.Game.Tests;

/// <summary>Short ways to the running kitchen, for the tests of it.</summary>
static class TheKitchen
{
    public const int SpecialCook = Marco;
    public const int SpecialWaiter = Lulu;

    /// <summary>A point of the screen that is clear of the bars and buttons.</summary>
    public static readonly Vector2 OpenGround = new(375, 560);

    public static KMan Roster => GameManager.kv.kMan;

    public static Man Cook => Roster.allcooker[0];

    public static Man Waiter => Roster.allwaiter[0];

    public static List<Man> Workers => [.. Roster.allcooker, .. Roster.allwaiter, .. Roster.allSpeStaff];

    public static List<Desk> Stations => [.. KDesk.alldesks.SelectMany(desks => desks)];

    public static Desk Counter => KDesk.alldesks[Desk.Counter][0];

    /// <summary>The first stall with one station of each kind, one cook and one waiter.</summary>
    public static Play Stall() => Play.From(Saves.Fresh);

    public static Man PutOnDuty(this Play game, int staffId)
    {
        GameManager.kc.firstGetStaff(staffId);
        ChangeDuty(KMan.PutOnDuty, staffId);
        game.Wait(0.3);
        return Roster.allSpeStaff.Last(man => man.spe_id == staffId);
    }

    public static void ChangeDuty(int change, int staffId) =>
        Eee.send(UIEvent.special_staff_updated, new Dictionary<int, List<int>> { [change] = [staffId] });

    public static void Dismiss(Man man)
    {
        Roster.removeManByMan(man);
        man.leave();
        man.clean();
    }
}
