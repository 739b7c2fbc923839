namespace Simmer.Engine;

public partial class Entity
{
    /// <summary>The descendant at a path such as "body/head", active or not.</summary>
    public Entity? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (!first.SequenceEqual(child.Name)) continue;
            if ((slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found) return found;
        }

        return null;
    }

    /// <summary>The descendant at a path that the template promises.</summary>
    public Entity Child(string path) => Find(path) ?? throw new KeyNotFoundException($"{Path} has no child {path}.");

    /// <summary>A component of the descendant at a path that the template promises.</summary>
    public T Child<T>(string path) where T : Component => Child(path).Require<T>();

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new KeyNotFoundException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this entity or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this entity and under it, active or not, in tree order.</summary>
    public IEnumerable<T> GetAll<T>() => SelfAndDescendants().SelectMany(entity => entity.components).OfType<T>();

    public IEnumerable<Entity> SelfAndDescendants()
    {
        var open = new Stack<Entity>([this]);
        while (open.TryPop(out var entity))
        {
            yield return entity;
            for (var i = entity.children.Count - 1; i >= 0; i--) open.Push(entity.children[i]);
        }
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(Entity ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;
}
