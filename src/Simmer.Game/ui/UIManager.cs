/*
 * Finds the screen's layers under the scene's Canvas, fills them and fronts the panel stack with
 * matching sounds. Code that touches a layer must run after init, because the layer fields are
 * null until FindLayers has set them; PopNormalTips looks the Canvas up itself. Full-screen panels
 * go through UIPanelManager's stack, while pop-ups live in ui_popup, and the sign-in pop-up is
 * handed to PopManager's queue.
 */
namespace Simmer.Game;

/// <summary>The screen's layers, with the main panel and the top bar on them, and the floating tips above.</summary>
public static partial class UIManager
{
    const float DesignWidth = 750;

    public static Canvas canvas = null!;
    public static Widget ui_panels = null!;
    public static Widget ui_popup = null!;
    public static Widget ui_bg = null!;
    public static Widget ui_topbar = null!;
    public static Widget ui_gold_diamond = null!;
    public static Widget ui_click_effect = null!;

    /// <summary>The height of a display notch in the design's units; 0 without one.</summary>
    public static float NotchOffset => Notch * (Screen.Height / (Screen.Width / DesignWidth)) / Screen.Height;

    /// <summary>
    /// Screen pixels of height outside the safe area, clamped so that it is never negative.
    /// </summary>
    static float Notch => MathF.Max(0, Screen.Height - Screen.SafeArea.Size.Y);

    public static void init()
    {
        // The layers must be found first, since cleanAllUI empties them, and emptied before
        // showPanel, or the new main panel would be destroyed too.
        FindLayers();
        cleanAllUI();
        showPanel(UIPanelType.MainPanel);
        if (APKManager.S.isDebug) Create("ui/GoldDiamondPanel", ui_gold_diamond);
        Create("ui/TopBar", ui_topbar);
        AvoidNotch();
    }

    public static void cleanAllUI()
    {
        // Drops the cached panels without calling OnExit. The loop below destroys the widgets, and
        // with ui_popup's children the dimming image, which showPopUp then creates anew.
        UIPanelManager.Instance.cleanAllPanel();
        foreach (var layer in new[] { ui_panels, ui_bg, ui_popup, ui_gold_diamond })
            GameObjectTool.DestroyAllChildrenImm(layer);
    }

    public static void showPanel(string type)
    {
        UIPanelManager.Instance.PushPanel(type);
        AudioManager.S.PlayPanelOpen();
    }

    public static void PopPanel()
    {
        UIPanelManager.Instance.PopPanel();
        AudioManager.S.PlayPanelClose();
    }

    /// <summary>Floats a line above everything, also on the loading screen, which has no layers.</summary>
    public static void PopNormalTips(string text)
    {
        if (Scene.Find("Canvas") is { } parent)
            Create("ui/prefabs/preSystemTips", parent).Require<CommonTips>().Init(text, duration: 1);
    }

    public static void ShowPopUpSign(bool needPopnow)
    {
        // Queues nothing below the unlock level or once today's sign-in is done.
        if (GameManager.getTwolv() < Global.SignInUnlockLevel || GameManager.isSigneedToday()) return;
        PopManager.S.PushNewPop(new PopParam(UIPanelType.SignPanel, showAlpha: false, popInitCall: null), needPopnow);
    }

    public static void HidePopUpSign() => hidePopUp(UIPanelType.SignPanel, isfast: true);

    static Widget Create(string path, Entity parent) => (Widget)Resources.Require<Template>(path).Instantiate(parent);

    static void FindLayers()
    {
        canvas = (Canvas)Scene.Root.Child("Canvas");
        ui_panels = (Widget)canvas.Child("ui_panels");
        ui_popup = (Widget)canvas.Child("ui_popup");
        ui_bg = (Widget)canvas.Child("ui_bg");
        ui_gold_diamond = (Widget)canvas.Child("ui_gold_diamond");
        ui_topbar = (Widget)canvas.Child("ui_topbar");
        ui_click_effect = (Widget)canvas.Child("ui_click_effect");
    }

    static void AvoidNotch()
    {
        if (Notch == 0) return;

        // In design units the screen height cancels out: a notch of 132 on a screen 1125 wide
        // gives 132 * 750 / 1125 = 88.
        var off = NotchOffset;
        Eee.send(UIEvent.show_log, $"{Notch} 刘海:{off}");
        ui_topbar.AnchoredPosition = new(0, -MathF.Truncate(off));
        IDebug.Log($"safe高度:{Screen.SafeArea.Size.Y}  {Notch} {off}");
    }
}
