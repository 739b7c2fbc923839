namespace Simmer.Playtest;

public sealed partial class Play
{
    /// <summary>
    /// Sits through videos, does what guides ask and leaves pop-ups, until the kitchen is in view, its buttons answer
    /// and a dish has been sold. Throws when taps do not get there.
    /// </summary>
    public void ReturnToKitchen(double atMostSeconds = 180)
    {
        int? soldBefore = null;
        string? Idle() => GameManager.km.curr_food_num > (soldBefore ??= GameManager.km.curr_food_num)
            ? null
            : "No dish is sold";

        for (var seconds = 0.0; (Obstacle() ?? Idle()) is { } obstacle; seconds += 0.5)
        {
            if (seconds > atMostSeconds) throw new PlayException($"{obstacle}.");
            if (Ads.Playing is not null) WatchVideo();
            else if (GuidedPoint() is { } point) TapAt(point);
            else if (!IsGuided) TryLeavePopUp();
            Wait(0.5);
        }
    }

    string? Obstacle()
    {
        if (Ads.Playing is not null) return "A video plays";
        if (!GameManager.isKitchenLoaded || !Component.IsAlive(UIMainView.S)) return "There is no kitchen";
        if (IsGuided) return $"The {GuildManager.S.Shown?.Topic} guide stays";
        if (TopPopUp is { } popUp) return $"{popUp.Name} stays open";
        if (PopManager.S.isPoping) return "The pop-up queue never empties";
        if (!TopBar.S.Entity.IsActive) return "The top bar stays hidden";
        if (Camera.Main!.Entity.Children is [var stage, ..]) return $"{stage.Name} hangs before the camera";
        return new[] { UIMainView.S.btn0, UIMainView.S.btn1, UIMainView.S.btn2 }
            .Where(button => ReachablePoint(button.Entity) is null)
            .Select(button => $"A finger cannot reach {button.Entity.Path}").FirstOrDefault();
    }
}
