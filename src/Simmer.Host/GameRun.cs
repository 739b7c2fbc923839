using Simmer.Content;
using Simmer.Game;

namespace Simmer.Host;

/// <summary>One run of the game, from its first scene to its quit, with what a phone would put around it.</summary>
public sealed class GameRun : IDisposable
{
    public const string LoadingScene = "loading";

    bool ended;

    /// <param name="world">The run's surroundings; the resources are always the game's own.</param>
    public GameRun(WorldSettings world, BuildSettings build, string scene = LoadingScene)
    {
        RunState.Reset();
        BuildSettings.Current = build;
        World.Begin(world with { Resources = Catalog.Shared });

        var host = Scene.Lasting.AddChild("Host");
        if (scene == LoadingScene) host.Add(new NetworkWatcher(build));
        Scene.Load(scene);
    }

    public static bool HasScene(string name) => Catalog.Shared.Find<Template>(Scene.PathOf(name)) is not null;

    /// <summary>Plays a sixtieth of a second, unless the game is in the background.</summary>
    public void Step()
    {
        if (!World.IsInBackground) World.Step();
    }

    /// <summary>The window was minimised or restored.</summary>
    public void SetBackground(bool inBackground) => World.SetBackground(inBackground);

    public void Dispose()
    {
        if (ended) return;
        ended = true;
        World.End();
    }
}
