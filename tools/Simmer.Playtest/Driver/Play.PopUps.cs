namespace Simmer.Playtest;

public sealed partial class Play
{
    /// <summary>The pop-up in front, also while it opens or closes.</summary>
    public static Widget? TopPopUp => UIManager.IsAnyPop()
        ? UIManager.ui_popup.Children.OfType<Widget>().LastOrDefault(child => child != UIManager.popUpBg?.Entity)
        : null;

    /// <summary>Taps a button if it would answer a finger right now; does not wait for it.</summary>
    public bool TryTap(Button button)
    {
        if (!button.CanBeClicked || ReachablePoint(button.Entity) is not { } point) return false;
        TapAt(point);
        return true;
    }

    /// <summary>
    /// Makes one tap towards leaving the pop-up in front: on a close button, or else on whatever it insists on.
    /// False when it offers nothing just now, as while the wheel turns. A close button that shows only after a while
    /// counts as neither, as it would not for a player who has made up their mind by then: a gift is taken.
    /// </summary>
    public bool TryLeavePopUp() => TopPopUp?.GetAll<Button>()
        .OrderByDescending(button => button.Entity.Name.Contains("close", StringComparison.OrdinalIgnoreCase)
            && button.Entity.Get<BtnClose>() is null)
        .Any(TryTap) == true;

    /// <summary>Gets back to the kitchen from under any number of pop-ups.</summary>
    public void LeavePopUps()
    {
        const int MostTries = 60;
        for (var tries = 0; TopPopUp is { } popUp; tries++)
        {
            if (tries == MostTries) throw new PlayException($"There is no way out of {popUp.Name}.");
            if (Ads.Playing is not null) WatchVideo();
            else TryLeavePopUp();
            Wait(0.5);
        }
    }
}
