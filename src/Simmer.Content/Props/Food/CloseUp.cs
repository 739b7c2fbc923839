namespace Simmer.Content;

/// <summary>A finer mesh for a dish, made only if the dish is ever shown large.</summary>
sealed class CloseUp(Lazy<Mesh> fine) : Component
{
    public static Lazy<Mesh> Of(Action<Shapes> shape) => new(() =>
    {
        var shapes = new Shapes { Fineness = 2 };
        shape(shapes.Scaled(Sculpt.Unit));
        return shapes.ToMesh();
    });

    public void Show() => Entity.Require<MeshRenderer>().Mesh = fine.Value;
}
