namespace Simmer.Game;

// What the player has earned and not yet received. It is saved, so that a quit in between costs nothing.
public sealed partial class KModel
{
    const string _unpaidAbsence = "_unpaidAbsence";
    const string _unpaidPrize = "_unpaidPrize";
    const string _unpaidLevelUp = "_unpaidLevelUp";
    const string _unpaidDiamonds = "_unpaidDiamonds";
    const string _unansweredCredits = "_unansweredCredits";

    /// <summary>The seconds away whose offline earnings are on offer and not yet collected.</summary>
    public int unpaidAbsence { get => Math.Max(Int(_unpaidAbsence), 0); set => Saved.Set(_unpaidAbsence, value); }

    /// <summary>The reward row that a spin or the first head diamond has won; 0 for none.</summary>
    public int unpaidPrize { get => Int(_unpaidPrize); set => Saved.Set(_unpaidPrize, value); }

    /// <summary>The restaurant's level was raised, and its pop-up not yet answered.</summary>
    public bool unpaidLevelUp { get => Int(_unpaidLevelUp) > 0; set => Saved.Set(_unpaidLevelUp, value ? 1 : 0); }

    /// <summary>Diamonds that were won while the server could not take them.</summary>
    public int unpaidDiamonds { get => Math.Max(Int(_unpaidDiamonds), 0); set => Saved.Set(_unpaidDiamonds, value); }

    /// <summary>
    /// The credits of diamonds that the server has not answered in its own form: each is written in the step that
    /// gives its reward, so that a game killed at any moment keeps either both or neither.
    /// </summary>
    public List<DiamondCredit> unansweredCredits
    {
        get
        {
            var credits = Saved.GetRecord<List<DiamondCredit?>>(_unansweredCredits) ?? [];
            var whole = credits.Where(credit => credit?.IsWhole == true).ToList();
            if (whole.Count == credits.Count) return whole!;

            // What cannot be sent is kept aside as it was, and the rest still goes.
            Saved.SetAside(_unansweredCredits);
            unansweredCredits = whole!;
            return whole!;
        }
        set => Saved.SetRecord(_unansweredCredits, value.Count == 0 ? null : value);
    }
}
