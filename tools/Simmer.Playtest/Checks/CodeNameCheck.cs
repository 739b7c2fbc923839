namespace Simmer.Playtest;

/// <summary>Looks up every resource path, child name and animation state that the game's code spells out.</summary>
static class CodeNameCheck
{
    public static IEnumerable<string> Problems()
    {
        var paths = Resources.Paths.ToList();
        var entities = paths.Select(Resources.Find<Template>).OfType<Template>().SelectMany(Parts).ToList();
        var states = entities.Select(entity => entity.Get<Animator>()).OfType<Animator>()
            .SelectMany(animator => animator.Graph.States).Select(state => state.Name).ToHashSet();

        foreach (var (name, callee) in CodeNames.All())
        {
            var exists = (callee.DeclaringType!.Name, callee.Name) switch
            {
                (nameof(Entity), nameof(Entity.Child)) => entities.Exists(entity => Leads(entity, name)),
                (nameof(Animator), nameof(Animator.CrossFade) or nameof(Animator.Play)) => states.Contains(name),
                (nameof(AssetManager) or nameof(AtlasManager) or "KitchenArt", _)
                    or (nameof(AudioManager), "CreateSource")
                    or (nameof(Resources), nameof(Resources.Find) or nameof(Resources.Require)) =>
                    paths.Exists(path => path == name || path.EndsWith($"/{name}")),
                _ => true,
            };
            if (!exists) yield return $"there is no \"{name}\" for {callee.DeclaringType.Name}.{callee.Name}";
        }
    }

    /// <summary>A figure's body is a model of its own, which takes that name only when it is put on.</summary>
    static bool Leads(Entity from, string path) => from.Find(path.StartsWith("body/") ? path[5..] : path) != null;

    /// <summary>A template's entities, and those of the templates that its components hold.</summary>
    static IEnumerable<Entity> Parts(Template template)
    {
        var tree = template.Build();
        var fields = tree.GetAll<Component>().SelectMany(FieldsOf).ToList();
        var held = fields.Concat(fields.Where(IsPlainGameObject).SelectMany(FieldsOf)).OfType<Template>();
        return tree.SelfAndDescendants().Concat(held.SelectMany(Parts));
    }

    static bool IsPlainGameObject(object value) => value is not Component && value.GetType().Assembly == CodeNames.Code;

    static IEnumerable<object> FieldsOf(object owner) =>
        owner.GetType().GetFields().Select(field => field.GetValue(owner)).OfType<object>();
}
