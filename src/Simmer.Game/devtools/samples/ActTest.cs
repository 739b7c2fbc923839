namespace Simmer.Game;

/// <summary>Has a body run, and two seconds later arrive.</summary>
public sealed class ActTest : Component
{
    public required Animator ani;

    protected override void OnCreated()
    {
        ani.SetInteger("act", (int)ManActState.run);
        CallLater(2, appare);
    }

    void appare() => ani.SetInteger("act", (int)ManActState.appear);
}
