using Simmer.Content;
using Simmer.Game;

namespace Simmer.Host;

/// <summary>Words from the program rather than the game, shown over everything until they are tapped away.</summary>
public sealed class Notice(Func<string> words) : Component
{
    /// <summary>For what has to be said in English, such as that the language's font is missing.</summary>
    public static void Show(string line) => Show(() => line);

    public static void SaveDamaged(SaveDamage damage) => Show(() => damage switch
    {
        { Missing: true, Restored: true } => LangManager.getStringById(TextId.SaveMissingRestored, damage.CopyTime),
        { Restored: true } => LangManager.getStringById(TextId.SaveRestored, KeptAs(damage), damage.CopyTime),
        { Missing: true } => LangManager.getStringById(TextId.SaveMissingCopyLost, KeptAs(damage)),
        _ => LangManager.getStringById(TextId.SaveLost, KeptAs(damage)),
    });

    /// <summary>The built-in server's store, which holds the diamonds, was found damaged or gone.</summary>
    /// <param name="keptAs">Where the damaged file was put; nothing when the store was gone beside its copy.</param>
    /// <param name="restored">It goes on from its copy; otherwise the diamonds are lost.</param>
    public static void ServerStoreDamaged(string? keptAs, bool restored) => Show(() => keptAs == null
        ? LangManager.getStringById(TextId.ServerStoreMissing)
        : LangManager.getStringById(
            restored ? TextId.ServerStoreRestored : TextId.ServerStoreLost, Path.GetFileName(keptAs)));

    public static void WriteFailed() => Show(() => LangManager.getStringById(TextId.SaveUnwritable));

    protected override void OnUpdate()
    {
        // The texts belong to a variant, which the loading screen has yet to choose.
        if (APKManager.xlsdataver == "") return;
        var canvas = Scene.Lasting.AddChild(new Canvas(nameof(Notice)));
        NoticeCard.Build(canvas, words()).Clicked += canvas.DestroyAtEndOfFrame;
        Entity.DestroyAtEndOfFrame();
    }

    static string KeptAs(SaveDamage damage) => Path.GetFileName(damage.KeptAs) ?? "";

    static void Show(Func<string> words) => Scene.Lasting.AddChild("Waiting notice").Add(new Notice(words));
}
