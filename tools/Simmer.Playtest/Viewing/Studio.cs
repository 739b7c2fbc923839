using Simmer.Content;
using SkiaSharp;

namespace Simmer.Playtest;

/// <summary>Sets one resource up in a world of its own and photographs it.</summary>
sealed class Studio
{
    const float LargeModel = 12;

    static readonly Vector2 WholeScreen = new WorldSettings().ScreenSize;
    static readonly Color Backdrop = 0x9DB0B8;

    /// <summary>The camera's angles.</summary>
    public required Vector3 Euler { get; init; }

    /// <summary>How many pictures share the sheet, from which their width follows unless it is given.</summary>
    public required int Crowd { get; init; }

    public int? Width { get; init; }

    public string? State { get; init; }

    /// <summary>The camera's place, for a whole screen as the game would show it.</summary>
    public Vector3? Eye { get; init; }

    public bool UnderCamera { get; init; }

    int CellWidth => Width ?? Crowd switch { 1 => 900, <= 6 => 640, <= 16 => 480, <= 36 => 320, _ => 190 };

    float ScreenScale => (Width ?? Crowd switch { <= 2 => 750, <= 8 => 488, _ => 320 }) / WholeScreen.X;

    /// <param name="paths">A sprite, a template of widgets, or any number of models.</param>
    /// <param name="seconds">How long models play before the picture.</param>
    /// <param name="note">Its size, and for models their triangles.</param>
    public SKBitmap Take(string[] paths, float seconds, out string note)
    {
        Begin(WholeScreen);
        note = "";
        if (Resources.Find<Sprite>(paths[0]) is { } sprite)
        {
            note = $"{sprite.Size.X} x {sprite.Size.Y}";
            return TakeSprite(sprite);
        }
        var trees = paths.Select(path => Resources.Require<Template>(path).Build()).ToList();
        return trees[0] is Widget || trees[0].Children.Any(child => child is Canvas)
            ? TakeWidgets(trees.SelectMany(tree => tree is Widget ? [tree] : tree.Children).OfType<Widget>())
            : TakeModels(trees, seconds, out note);
    }

    static void Begin(Vector2 screen) =>
        World.Begin(new WorldSettings { Resources = Catalog.Shared, ScreenSize = screen, Seed = 1 });

    static Canvas Easel()
    {
        var canvas = new Canvas();
        canvas.Add(new Image { Color = Backdrop });
        return canvas;
    }

    SKBitmap TakeSprite(Sprite sprite)
    {
        var side = Width ?? Math.Min(CellWidth, 320);
        Begin(new Vector2(side));
        var canvas = Easel();
        canvas.AddChild(new Widget()).Stretch(side / 12f).Add(new Image { Sprite = sprite, Mode = ImageMode.Fitted });
        return Photographer.Shared.Take(overlay: canvas);
    }

    /// <summary>The widgets stay dormant, since a live panel would ask for a game around it.</summary>
    SKBitmap TakeWidgets(IEnumerable<Widget> widgets)
    {
        var canvas = Easel();
        foreach (var widget in widgets.ToList())
        {
            canvas.AddChild(widget).SetActive(true);
            if (widget is Canvas) widget.Stretch();
        }
        return Photographer.Shared.Take(ScreenScale, canvas);
    }

    SKBitmap TakeModels(List<Entity> trees, float seconds, out string note)
    {
        var framed = Eye == null && !UnderCamera;
        if (framed) Begin(new Vector2(CellWidth));
        var camera = Scene.Root.AddChild("camera").Add(new Camera());
        camera.Entity.PlaceUnder(Scene.Root, Eye ?? Vector3.UnitY * 20, Euler);
        foreach (var tree in trees) Pose(tree, UnderCamera ? camera.Entity : Scene.Root);
        for (var step = 0; step < Time.StepsIn(seconds); step++) World.Step();

        var list = new DrawList();
        list.CollectScene();
        var points = list.Instances.SelectMany(m => m.Mesh.Vertices.Select(v => Vector3.Transform(v.Position, m.World)))
            .DefaultIfEmpty().ToList();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var triangles = list.Instances.Sum(model => model.Mesh.Indices.Length / 3);
        note = $"{max.X - min.X:0.0#} x {max.Y - min.Y:0.0#} x {max.Z - min.Z:0.0#}, {triangles} triangles";
        if (!framed) return Photographer.Shared.Take(ScreenScale);

        Frame(camera, list, (max - min).Length());
        AddFloor(min, max);
        return Photographer.Shared.Take();
    }

    void Pose(Entity tree, Entity parent)
    {
        foreach (var component in tree.GetAll<Component>())
        {
            if (component.GetType().Assembly == typeof(BuildSettings).Assembly) component.Enabled = false;
            if (component is MeshRenderer mesh && Eye == null && !UnderCamera) mesh.Still = true;
        }
        parent.AddChild(tree).SetActive(true);
        foreach (var animator in tree.GetAll<Animator>())
            if (animator.Graph.States.Any(state => state.Name == State)) animator.Play(State!);
    }

    /// <summary>Small things get a long lens, as in the game they take up only a narrow part of the view.</summary>
    static void Frame(Camera camera, DrawList list, float size)
    {
        if (size < LargeModel) camera.FieldOfView = 12;
        var extent = Framing.HalfExtent(camera.FieldOfView, 1) / 1.2f;
        camera.Entity.Position = Framing.Eye(list.Instances, camera.Entity.Rotation, extent);
        (camera.Near, camera.Far) = (size / 2 + 0.01f, size * 20 + 10);
    }

    /// <summary>Chequered in cells, to show the model's size.</summary>
    static void AddFloor(Vector3 min, Vector3 max)
    {
        var floor = new Shapes();
        var reach = (int)Math.Min((max - min).Length() * 2 + 3, 60);
        var centre = Vector3.Round((min + max) / 2) with { Y = Math.Min(min.Y, 0) - 0.004f };
        for (var x = -reach; x <= reach; x++)
            for (var z = -reach; z <= reach; z++)
                floor.Tile(centre + new Vector3(x, 0, z), 1, 1, (x + z) % 2 == 0 ? 0xDDD3C4 : 0xD3C8B8);
        Scene.Root.AddChild("floor").Add(new MeshRenderer(floor.ToMesh()) { Still = true });
    }
}
