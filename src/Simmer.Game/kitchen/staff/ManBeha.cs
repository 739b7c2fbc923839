namespace Simmer.Game;

/// <summary>Traces an animation's states in the log, for whoever is tuning them.</summary>
public sealed class ManBeha : StateBehaviour
{
    public override void OnStateEnter(Animator animator) => Log.Info("On OnStateEnter ");

    public override void OnStateExit(Animator animator) => Log.Info("On OnStateExit ");

    public void OnStateIK() => Log.Info("On Attack IK ");
}
