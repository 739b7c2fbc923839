using System.Runtime.CompilerServices;

namespace Simmer.Game;

/// <summary>Drives the animation of a figure's body through its "act" parameter.</summary>
public abstract class BodyAni<TAct>(TAct first) : Component where TAct : struct, Enum
{
    public const string act = "act";

    public TAct state = first;
    public Animator? ani;

    public void init() => ani = Entity.Find("body")?.Get<Animator>();

    public void setState(TAct s)
    {
        if (ani == null || EqualityComparer<TAct>.Default.Equals(s, state)) return;
        state = s;
        ani.SetInteger(act, Unsafe.BitCast<TAct, int>(s));
    }

    public void changeSpd(float spd) => ani?.Speed = spd;

    /// <summary>Whether the act's own clip is playing and has passed that share of its length.</summary>
    protected bool isPast(TAct clip, float share) =>
        ani != null && ani.CurrentState == Enum.GetName(clip) && ani.NormalizedTime > share;
}
