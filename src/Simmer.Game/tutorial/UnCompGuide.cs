namespace Simmer.Game;

/// <summary>A guide in the queue: when it opens, what starts it, and the save key that marks it over.</summary>
public sealed record UnCompGuide(string recordkey, GuideType tp, int lvSwitch, Action<object?> doCall)
{
    public bool IsReached => GameManager.getTwolv() >= lvSwitch;

    public void StartCall(object? data) => doCall(data);
}
