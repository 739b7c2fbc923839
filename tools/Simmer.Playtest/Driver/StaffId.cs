namespace Simmer.Playtest;

/// <summary>The special staff whom saves, shots and tests name.</summary>
public static class StaffId
{
    public const int Bori = 1001, Marco = 1002, Mei = 1003, Duke = 1004, GrannySun = 1005, Priya = 1007;
    public const int CaptainFinn = 1008, Lulu = 2001, Alfred = 2002, Kai = 2003;
}
