/*
 * Keeps a cached instance per panel type and a stack that decides which panel is on top. The
 * registry is read from JSON when the singleton is first used; GetPanel takes a type's path from
 * it and instantiates the template under the panel layer. PushPanel and PopPanel drive the
 * callbacks: OnPause for a panel being covered, OnEnter when pushed, OnExit when popped, OnResume
 * when uncovered.
 */
using System.Text.Json;

namespace Simmer.Game;

/// <summary>The panel registry, and the stack of full-screen panels.</summary>
public sealed class UIPanelManager
{
    static UIPanelManager? _instance;

    readonly Dictionary<string, BasePanel> panelDict = [];
    readonly Stack<BasePanel> panelStack = [];
    Entity? canvasTransform;

    UIPanelManager() => ParseUIPanelTypeJson();

    public static UIPanelManager Instance => _instance ??= new UIPanelManager();

    public Dictionary<string, UIPanelInfo> panelPathDict { get; private set; } = [];

    /// <summary>
    /// Looked up again once the old layer has been destroyed, as this singleton can outlive it.
    /// </summary>
    public Entity CanvasTransform =>
        Entity.IsAlive(canvasTransform) ? canvasTransform : canvasTransform = Scene.Root.Child("Canvas/ui_panels");

    public void ParseUIPanelTypeJson()
    {
        var registry = JsonSerializer.Deserialize<UIPanelInfoList>(Resources.ReadText("json/ui/ui"))!;
        // A panelType listed twice makes ToDictionary throw.
        panelPathDict = registry.panelInfoList.ToDictionary(row => row.panelType);
    }

    public UIPanelInfo? getInfoByType(string type) => panelPathDict.GetValueOrDefault(type);

    public UIPanelInfo RequireInfo(string type) =>
        getInfoByType(type) ?? throw new KeyNotFoundException($"The panel registry has no row {type}.");

    public BasePanel GetPanel(string type)
    {
        // A destroyed panel counts as missing, and its entry is overwritten below.
        if (panelDict.TryGetValue(type, out var cached) && !cached.IsDestroyed) return cached;

        var template = Resources.Require<Template>(RequireInfo(type).path);
        var panel = panelDict[type] = template.Instantiate(CanvasTransform).Require<BasePanel>();
        IDebug.Log("panelDict", panelDict.Count);
        return panel;
    }

    public void PushPanel(string type)
    {
        if (panelStack.TryPeek(out var covered)) covered.OnPause();
        var panel = GetPanel(type);
        panelStack.Push(panel);
        panel.OnEnter();
    }

    public void PopPanel()
    {
        // An empty stack is ignored. A popped panel stays in panelDict, so the next push reuses it
        // unless it has been destroyed.
        if (!panelStack.TryPop(out var top)) return;
        top.OnExit();
        if (panelStack.TryPeek(out var uncovered)) uncovered.OnResume();
    }

    /// <summary>Forgets the panels; destroying them is up to the caller.</summary>
    public void cleanAllPanel()
    {
        panelStack.Clear();
        panelDict.Clear();
    }
}
