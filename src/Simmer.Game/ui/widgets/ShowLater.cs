namespace Simmer.Game;

/// <summary>Counts down in its child "txt", then reveals its own image.</summary>
public sealed class ShowLater : Component
{
    public int timenum = 3;
    /// <summary>An animation that waits for the reveal.</summary>
    public Component? anim;

    Text txt = null!;
    Image? img;

    protected override void OnStart()
    {
        img = Entity.Get<Image>();
        img?.Enabled = false;
        anim?.Enabled = false;
        txt = Entity.Child<Text>("txt");
        txt.Value = timenum.ToString();
        CallEvery(1, 1, CountDown);
    }

    void CountDown()
    {
        txt.Value = (--timenum).ToString();
        if (timenum != 0) return;

        txt.SetActive(false);
        img?.Enabled = true;
        Entity.LocalScale = Vector3.Zero;
        Entity.TweenScale(1, 0.3f).Then(() => anim?.Enabled = true);
    }
}
