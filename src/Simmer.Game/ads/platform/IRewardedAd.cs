namespace Simmer.Game;

/// <summary>One video of a network, good for one showing.</summary>
public interface IRewardedAd : IDisposable
{
    bool IsLoaded { get; }

    void Load();

    void Show();
}
