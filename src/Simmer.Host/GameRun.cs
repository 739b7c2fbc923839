using System.Diagnostics.CodeAnalysis;
using Simmer.Content;
using Simmer.Game;

namespace Simmer.Host;

/// <summary>One run of the game, from its first scene to its quit, with what a phone would put around it.</summary>
public sealed class GameRun : IDisposable
{
    public const string LoadingScene = "loading";

    readonly WorldSettings world;
    readonly BuildSettings build;
    readonly string scene;
    bool ended;

    /// <param name="world">The run's surroundings; the resources are always the game's own.</param>
    public GameRun(WorldSettings world, BuildSettings build, string scene = LoadingScene)
    {
        (this.world, this.build, this.scene) = (world with { Resources = Catalog.Shared }, build, scene);
        Begin();
    }

    public AdHost Ads { get; private set; }

    /// <summary>Unlike the background that a video sends the game to, this one needs no steps or pictures.</summary>
    public bool IsMinimised { get; private set; }

    public static bool HasScene(string name) => Catalog.Shared.Find<Template>(Scene.PathOf(name)) is not null;

    /// <summary>
    /// Plays a sixtieth of a second of the game, or of the video that covers it; nothing while minimised.
    /// </summary>
    public void Step()
    {
        if (IsMinimised) return;
        if (Ads.Playing is { } video)
        {
            video.Step();
        }
        else
        {
            Ads.KeepTouchFromGame();
            World.Step();
        }

        if (TestTool.isWipeRequested) StartOver();
        UpdateBackground();
    }

    /// <summary>The window was minimised or restored.</summary>
    public void SetBackground(bool inBackground)
    {
        IsMinimised = inBackground;
        UpdateBackground();
    }

    public void Dispose()
    {
        if (ended) return;
        ended = true;
        World.End();
    }

    [MemberNotNull(nameof(Ads))]
    void Begin()
    {
        RunState.Reset();
        BuildSettings.Current = build;
        World.Begin(world);

        var host = Scene.Lasting.AddChild("Host");
        Ads = host.Add<AdHost>();
        AdPlatform.Current = Ads.Platform;
        if (scene == LoadingScene) host.Add(new NetworkWatcher(build));
        Scene.Load(scene);
    }

    // The save is wiped after the quit, whose hooks would otherwise write to it again.
    void StartOver()
    {
        World.End();
        world.Save.Data.Clear();
        Begin();
    }

    // As on a phone, the game is in the background while a video plays.
    void UpdateBackground() => World.SetBackground(IsMinimised || Ads.Playing is not null);
}
