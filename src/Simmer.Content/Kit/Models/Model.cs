namespace Simmer.Content;

/// <summary>
/// The plan of a model: a named part with shapes and further parts under it. Its meshes are built once and shared by
/// every instance.
/// </summary>
public sealed class Model(string name = "", Vector3 position = default, Vector3 euler = default)
{
    readonly SortedDictionary<Material, Shapes> shapes = [];
    readonly List<Model> parts = [];
    readonly List<Action<Entity>> finishes = [];
    (Material Material, Mesh Mesh)[]? meshes;

    public Shapes Solid => ShapesOf(Material.Solid);
    public Shapes Glowing => ShapesOf(Material.Glowing);
    public Shapes Glass => ShapesOf(Material.Glass);
    public Shapes Effect => ShapesOf(Material.Effect);

    /// <summary>
    /// This part's own shapes never move (see <see cref="MeshRenderer.Still"/>); its parts say for themselves.
    /// </summary>
    public bool Still { get; set; }

    public bool Hidden { get; set; }
    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>A template whose model is described on first use, or ahead of that on a loading thread.</summary>
    public static Template Template(Action<Model> describe, string name = "")
    {
        var model = new Lazy<Model>(() =>
        {
            var plan = new Model(name);
            describe(plan);
            plan.Bake();
            return plan;
        });
        return new(() => model.Value.Build(), prepare: () => _ = model.Value);
    }

    public Model Part(string name, Vector3 position = default, Vector3 euler = default)
    {
        parts.Add(new(name, position, euler));
        return parts[^1];
    }

    /// <summary>
    /// Something to do to each instance of this part once its own parts stand, such as adding a component.
    /// </summary>
    public Model With(Action<Entity> finish)
    {
        finishes.Add(finish);
        return this;
    }

    public Entity Build()
    {
        var entity = new Entity(name) { LocalPosition = position, LocalEuler = euler, LocalScale = Scale };
        entity.SetActive(!Hidden);
        foreach (var (material, mesh) in Bake()) entity.Add(new MeshRenderer(mesh, material) { Still = Still });
        foreach (var part in parts) entity.AddChild(part.Build());
        foreach (var finish in finishes) finish(entity);
        return entity;
    }

    Shapes ShapesOf(Material material) =>
        shapes.TryGetValue(material, out var known) ? known : shapes[material] = new Shapes();

    (Material, Mesh)[] Bake()
    {
        if (meshes is not null) return meshes;
        foreach (var part in parts) part.Bake();
        meshes = [.. shapes.Select(pair => (pair.Key, pair.Value.ToMesh()))];
        shapes.Clear();
        return meshes;
    }
}
