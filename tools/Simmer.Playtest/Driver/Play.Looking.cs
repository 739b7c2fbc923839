namespace Simmer.Playtest;

public sealed partial class Play
{
    public BigInteger Gold => GameManager.km.gold;

    /// <summary>Every text that is shown, back to front.</summary>
    public List<string> Texts => [.. ShownGraphics().Select(item => item.Graphic).OfType<Text>().Select(t => t.Value)];

    public static List<InterfaceItem> ShownGraphics()
    {
        var list = new InterfaceList();
        list.CollectScene(forDrawing: false);
        return list.Items;
    }

    /// <summary>The last active component of a kind; for pop-ups, the topmost.</summary>
    public T Find<T>() where T : Component =>
        TryFind<T>() ?? throw new PlayException($"No {typeof(T).Name} is shown.");

    public T? TryFind<T>() where T : Component => Scene.FindAll<T>().FindLast(component => component.Entity.IsActive);

    /// <summary>
    /// The last active entity with the path's last name that lies under the others, at any depth: "Set/btnClose".
    /// </summary>
    public Entity Find(string path) => TryFind(path) ?? throw new PlayException($"Nothing is shown at {path}.");

    public Entity? TryFind(string path)
    {
        var names = path.Split('/');
        return Scene.Root.SelfAndDescendants().Concat(Scene.Lasting.SelfAndDescendants())
            .LastOrDefault(entity => entity.IsActive && entity.Name == names[^1] && LiesUnder(entity, names[..^1]));
    }

    public bool IsShown(string path) => TryFind(path) is not null;

    public string TextOf(string path) => Find(path).GetAll<Text>().First(text => text.Entity.IsActive).Value;

    public void Picture(string file) => Photographer.Shared.Save(file);

    static bool LiesUnder(Entity entity, string[] names)
    {
        var left = names.Length;
        for (var above = entity.Parent; above is not null && left > 0; above = above.Parent)
            if (above.Name == names[left - 1]) left--;
        return left == 0;
    }
}
