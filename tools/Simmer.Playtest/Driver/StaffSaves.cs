namespace Simmer.Playtest;

/// <summary>Additions to a save that set up the special staff and the sign-in.</summary>
public static class StaffSaves
{
    /// <summary>These, and no others, are unlocked, each at a level; 0 is not yet hired.</summary>
    public static Action<SaveTable> Team(params (int Id, int Level)[] staff) => staff.Aggregate(
        Ids("_unlockStaffs", staff.Select(member => member.Id)),
        (save, member) => save + Saves.Key($"specialmanlv_{member.Id}", member.Level));

    public static Action<SaveTable> OnDuty(params int[] ids) => Ids("_staffBattleId", ids);

    public static Action<SaveTable> Stations(int count) => Saves.Key("specialmanstation_", count);

    /// <summary>This many applicants have been hired, so the one after them is next.</summary>
    public static Action<SaveTable> ApplicantsHired(int count) => Saves.Key("_specialmanVideoIndex", count);

    /// <summary>Today is not signed, and this many days of a cycle are.</summary>
    public static Action<SaveTable> SignInDue(int daysSigned, int cycle = 1) =>
        Saves.Without(Saves.SignedInKey) + Ids("_signData", [cycle, daysSigned]);

    static Action<SaveTable> Ids(string key, IEnumerable<int> ids) => Saves.Key(key, $"[{string.Join(',', ids)}]");
}
