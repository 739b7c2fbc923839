namespace Simmer.Game;

/// <summary>Traces an animation's states in the log, for whoever is tuning them.</summary>
public sealed class ManBeha
{
    public void OnStateEnter() => Log.Info("On OnStateEnter ");

    public void OnStateExit() => Log.Info("On OnStateExit ");

    public void OnStateIK() => Log.Info("On Attack IK ");
}
