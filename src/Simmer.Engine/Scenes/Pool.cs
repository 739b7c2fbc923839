namespace Simmer.Engine;

/// <summary>Reuses the instances of short-lived effects.</summary>
public static class Pool
{
    static readonly Dictionary<Template, Stack<Entity>> Spare = [];

    /// <summary>An instance under the parent: a returned one where there is one, as it was left.</summary>
    public static Entity Take(Template template, Entity parent)
    {
        if (!Spare.TryGetValue(template, out var spare)) Spare[template] = spare = [];
        while (spare.TryPop(out var used))
        {
            if (used.IsDestroyed) continue;
            used.SetParent(parent);
            used.SiblingIndex = -1;
            used.SetActive(true);
            return used;
        }

        var entity = template.Instantiate(parent);
        entity.Add(new Membership(spare));
        entity.SetActive(true);
        return entity;
    }

    /// <summary>Stops the instance's tweens and hides it, where it stands, until it is taken again.</summary>
    public static void Return(Entity entity)
    {
        if (entity.IsDestroyed || !entity.IsActiveSelf) return;
        entity.KillTweens();
        entity.SetActive(false);
        entity.Require<Membership>().Spare.Push(entity);
    }

    internal static void Reset() => Spare.Clear();

    sealed class Membership(Stack<Entity> spare) : Component
    {
        public Stack<Entity> Spare => spare;
    }
}
