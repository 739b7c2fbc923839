namespace Simmer.Engine;

/// <summary>
/// Hears an animator enter and leave a state. All animators of a graph share it, so it keeps no state.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    public virtual void OnStateExit(Animator animator) { }
}
