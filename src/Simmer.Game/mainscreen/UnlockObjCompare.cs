namespace Simmer.Game;

/// <summary>Puts the feature that opens first in front.</summary>
public sealed class UnlockObjCompare : IComparer<UnlockObj>
{
    public int Compare(UnlockObj? x, UnlockObj? y) => x!.lvSwitch - y!.lvSwitch;
}
