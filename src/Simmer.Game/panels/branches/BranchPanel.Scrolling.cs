namespace Simmer.Game;

// A scroll position is the y of the road's bottom edge, measured from the top of the view.
public sealed partial class BranchPanel
{
    /// <summary>The foot of the first page, where its empty slots are, never comes into view.</summary>
    const int UnusedFoot = 509;

    /// <summary>How far above the bottom of the view the current branch comes to rest.</summary>
    const int RestingHeight = 385;

    const float LongestGlideSeconds = 0.6f;

    Tween? glide;

    /// <summary>The map's own first scroll has ended.</summary>
    public bool noMove { get; private set; }

    /// <summary>The height of all the pages.</summary>
    static int scrollRectOffsetMax => (curMaxBigId + 1) * branchBigItem.Height;

    /// <summary>The position at the start of the road.</summary>
    float scrollOffsetMin => -UnusedFoot - bigItems.Widget.Height;

    float ScrollPosition
    {
        get => bigItems.Offset - scrollRectOffsetMax;
        set => bigItems.Offset = value + scrollRectOffsetMax;
    }

    static bool IsOnFirstPage => branchBigItem.PageOf(GameManager.curShopId) == 1;

    /// <summary>Scrolls quickly to the start of the road.</summary>
    public void MoveScrollRect() =>
        Glide(scrollOffsetMin, MathF.Min(0.15f, MathF.Abs(ScrollPosition - scrollOffsetMin) * 0.015f));

    /// <summary>Brings a slot as near to the middle of the view as the road's ends allow.</summary>
    public void CenterToSelected(Entity slot)
    {
        var distance = bigItems.Widget.Bounds.Centre.Y - bigItems.Entity.ToLocal(slot.Position).Y;
        Glide(ScrollPosition + distance, MathF.Abs(distance) * 0.005f);
    }

    static float PageCentre(int page) => (page - 0.5f) * branchBigItem.Height;

    void SwitchToBranch(EventData e)
    {
        if (e.data != Entity || !IsOnFirstPage) return;
        CallLater(0.1f, () => Glide(scrollOffsetMin, LongestGlideSeconds).Eased(Ease.OutSine));
    }

    void JumpToBranch(EventData e)
    {
        var slot = ((Entity)e.data!).Parent!;
        var height = PageCentre(branchBigItem.PageOf(GameManager.curShopId)) + slot.LocalPosition.Y;
        var target = IsOnFirstPage ? scrollOffsetMin : RestingHeight - height - bigItems.Widget.Height;
        var seconds = MathF.Min(LongestGlideSeconds, MathF.Abs(target - ScrollPosition) * 0.0006f);
        CallLater(0.2f, () => Glide(target, seconds).Eased(Ease.Linear));
    }

    Tween Glide(float target, float seconds)
    {
        glide?.Kill();
        bigItems.StopMovement();
        return glide = bigItems.Entity.TweenValue(ScrollPosition, target, seconds, y => ScrollPosition = y).Then(() =>
        {
            noMove = true;
            bigItems.StopMovement();
        });
    }
}
