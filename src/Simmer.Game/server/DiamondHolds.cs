namespace Simmer.Game;

/// <summary>Keeps diamonds from being spent twice between a debit and the balance that shows it.</summary>
sealed class DiamondHolds
{
    readonly List<Hold> holds = [];
    int readingsBegun;
    int newestReading;

    public long Total => holds.Sum(hold => hold.Diamonds);

    public Hold Place(long diamonds)
    {
        var hold = new Hold(diamonds);
        holds.Add(hold);
        return hold;
    }

    public void Release(Hold hold) => holds.Remove(hold);

    /// <summary>Any balance that is asked for from now on shows this debit.</summary>
    public void ReleaseWithNextReading(Hold hold) => hold.ShownFromReading = readingsBegun + 1;

    /// <summary>Numbers a request for the balance.</summary>
    public int BeginReading() => ++readingsBegun;

    /// <summary>False for an answer that a later one overtook: it would bring spent diamonds back.</summary>
    public bool AcceptReading(int reading)
    {
        if (reading < newestReading) return false;
        newestReading = reading;
        holds.RemoveAll(hold => hold.ShownFromReading <= reading);
        return true;
    }

    /// <summary>The diamonds of one debit.</summary>
    public sealed class Hold(long diamonds)
    {
        public long Diamonds => diamonds;

        public int ShownFromReading { get; set; } = int.MaxValue;
    }
}
