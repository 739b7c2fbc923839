/*
 * Draws small scenes and interfaces through the real renderer and checks the result at the level
 * of single pixels. Some tests build entities under Scene.Root, let Photographer.Shared take a
 * picture and reduce chosen pixels to letters with Hue. The others drive SceneRenderer directly:
 * AssertLikeAnew gives one renderer a history of frames and compares its picture with that of a
 * renderer made new for the case. The constructor begins a world of 200 by 200 before each test,
 * and the positions in the interface tests count on that size.
 */
using SkiaSharp;

namespace Simmer.Desktop.Tests;

/// <summary>Small worlds drawn through the real renderer, judged by a few of their pixels.</summary>
public sealed class PictureTests
{
    /// <summary>
    /// Each colour fills a single channel, so Hue can still name it when shading has dimmed it, as
    /// long as that channel stays above 128.
    /// </summary>
    static readonly Color Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF;

    /// <summary>Two units wide, lying flat and facing up.</summary>
    static readonly Mesh Square = new(
        [.. new Vector3[] { new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1) }
            .Select(corner => new Vertex(corner, Vector3.UnitY, uint.MaxValue))],
        [0, 1, 2, 0, 2, 3]);

    public PictureTests() => World.Begin(new WorldSettings { ScreenSize = new(200) });

    [X11Fact]
    public void Scenery_casts_a_shadow_and_hides_only_the_movers_behind_it()
    {
        var camera = Scene.Root.AddChild("camera").Add(new Camera());
        camera.Entity.PlaceUnder(Scene.Root, new(0, 30, 0), new(90, 0, 0));
        // The light travels down and towards +z at 45 degrees, so the red square, 3 above the
        // floor, throws its shadow around (0, 0, 3).
        Scene.Root.Add(new Lighting { SunDirection = new(0, -1, 1) });
        AddSquare(Vector3.Zero, Color.White, still: true).LocalScale = new(20);
        AddSquare(new(0, 3, 0), Red, still: true);
        AddSquare(new(-1.5f, 1, 0), Green, still: false);
        // The scale of -1 mirrors the mesh, which turns the winding of its triangles round, and
        // the square must still show from above.
        AddSquare(new(1.5f, 5, 0), Blue, still: false).LocalScale = new(-1, 1, 1);

        using var picture = Photographer.Shared.Take();

        SKColor At(float x, float y, float z) => Pixel(picture, camera.ToScreen(new(x, y, z)));
        // Green spans x -2.5 to -0.5 below red, which spans -1 to 1: at -2 green lies open, at
        // -0.8 red covers it. Blue spans 0.5 to 2.5 above red, so at 0.8 blue shows.
        Assert.Equal("GRB", string.Concat(new[] { At(-2, 1, 0), At(-0.8f, 3, 0), At(0.8f, 3, 0) }.Select(Hue)));
        // The shadow must be at least 30 darker than the lit floor at z = -4, yet not below 120:
        // dimmed, not black.
        Assert.InRange(At(0, 0, 3).Green, 120, At(0, 0, -4).Green - 30);
    }

    [X11Fact]
    public void Images_are_filled_greyed_and_clipped_and_rendered_sprites_have_a_clear_ground()
    {
        var canvas = Scene.Root.AddChild(new Canvas());
        canvas.Add(new Image { Color = Blue });
        // Positions count from the middle of the parent, so this strip is centred on (100, 175)
        // and spans x 0 to 200. A fill of 0.25 colours it up to x = 50, between the pixels checked
        // at 45 and 55.
        AddImage(canvas, new(0, 75), new(200, 50), new Image { Color = Red, Fill = 0.25f });
        AddImage(canvas, new(-50, 25), new(100, 50), new Image { Color = Green, Grey = true });
        var window = canvas.AddChild(new Widget { Size = new(20), AnchoredPosition = new(50, 25) });
        // The window spans x 140 to 160, and its turned child, 100 wide, reaches well past that.
        // Only clipping can make x = 162 blue while x = 158 is green.
        window.ClipsChildren = true;
        AddImage(window, Vector2.Zero, new(100), new Image { Color = Green }).LocalEuler = new(0, 0, 30);
        // The square gets a parent of its own, since AddSquare would otherwise hang it under
        // Scene.Root.
        var model = new Template(() => AddSquare(new(7, 7, 7), Red, still: false, new Entity()));
        var diamond = new RenderedSprite("diamond", new(100), model) { View = new(90, 45, 0) };
        AddImage(canvas, new(0, -50), new(100), new Image { Sprite = diamond });

        using var picture = Photographer.Shared.Take();

        string Hues(params Vector2[] points) => string.Concat(points.Select(point => Hue(Pixel(picture, point))));
        Assert.Equal("RB", Hues(new(45, 175), new(55, 175)));
        Assert.Equal("-", Hues(new Vector2(50, 125)));
        Assert.Equal("GB", Hues(new(158, 125), new(162, 125)));
        // The sprite spans x 50 to 150 and y 0 to 100. Turned by 45 degrees, the square has (58,
        // 50) and (100, 92) just inside two of its corners, while (60, 90) lies outside it and
        // shows the blue canvas through the clear ground.
        Assert.Equal("RRB", Hues(new(58, 50), new(100, 92), new(60, 90)));
    }

    [X11Fact]
    public void A_text_is_whole_in_the_first_picture_that_shows_it_outline_and_all()
    {
        var canvas = Scene.Root.AddChild(new Canvas());
        canvas.Add(new Image { Color = Blue });
        canvas.AddChild(new Widget { Size = new(200) })
            .Add(new Text { Value = "I", FontSize = 150, Color = Color.White, OutlineWidth = 8, OutlineColor = Red });

        using var picture = Photographer.Shared.Take();

        var row = Enumerable.Range(0, 200).Select(x => picture.GetPixel(x, 100)).ToList();
        static bool IsWhite(SKColor pixel) => pixel is { Red: > 220, Green: > 220, Blue: > 220 };
        var (firstWhite, lastWhite) = (row.FindIndex(IsWhite), row.FindLastIndex(IsWhite));
        // Without a white pixel both indices would be -1, and this check fails before they are
        // used to index the row.
        Assert.InRange(row.Count(IsWhite), 8, 60);
        // Four pixels out from the white is within the outline of 8, and twenty is past it, on the
        // blue canvas.
        Assert.Equal('R', Hue(row[firstWhite - 4]));
        Assert.Equal('R', Hue(row[lastWhite + 4]));
        Assert.Equal("BB", string.Concat(Hue(row[firstWhite - 20]), Hue(row[lastWhite + 20])));
    }

    [X11Fact]
    public void After_things_come_and_go_or_all_is_new_the_scenery_is_what_drawing_it_anew_would_give()
    {
        MeshInstance[] before = [Floor, Still(-4, 0, Red), Still(0, 0, Green), Still(4, 3, Blue)];
        MeshInstance[] after = [Floor, Still(0, 0, Green), Still(4, 3, Blue), Still(-3, -4, Red)];
        MeshInstance[] elsewhere = [Still(-2, 2, Blue), Still(2, -2, Green), Floor with { Tint = Red }];
        var (view, aside) = (From(new(0, 20, -8)), From(new(3, 18, -9)));

        // Another branch is also seen from another place.
        AssertLikeAnew((changing, target) =>
        {
            // This runs before each case, so the renderer that the three cases share returns to
            // the first scene and has to turn to the new one each time.
            for (var frame = 0; frame < 40; frame++) changing.Draw(before, view, false, target.Bind);
        }, frames: 80, (after, view), (elsewhere, view), (elsewhere, aside));
    }

    [X11Fact]
    public void Right_after_a_crowd_a_mover_is_hidden_by_what_came_meanwhile()
    {
        MeshInstance Mover(float x, float z) =>
            new(Square, Matrix4x4.CreateTranslation(x, 2, z), Blue, Material.Solid, Still: false);
        // Scaling comes first, or the position would be scaled too. The lid spans x 2.5 to 5.5 and
        // z 1.5 to 4.5 at height 5.
        var above = Matrix4x4.CreateScale(1.5f) * Matrix4x4.CreateTranslation(4, 5, 3);
        var lid = new MeshInstance(Square, above, Red, Material.Solid, Still: true);
        var view = From(new(0, 20, -8));

        AssertLikeAnew((changing, target) =>
        {
            for (var frame = 0; frame < 10; frame++) changing.Draw([Floor, Mover(-4, 0)], view, false, target.Bind);
            changing.TakesAsCrowded = true;
            MeshInstance[] meanwhile = [Floor, lid, Mover(-4, 0)];
            for (var frame = 0; frame < 60; frame++) changing.Draw(meanwhile, view, false, target.Bind);
            // A single frame leaves no time to catch up. The line from the eye over the lid's near
            // edge meets the mover's height at z = 3.4, so of the mover's z 2 to 4 only the far
            // strip is hidden.
            changing.TakesAsCrowded = false;
        }, frames: 1, ([Floor, lid, Mover(4, 3)], view));
    }

    /// <summary>
    /// Static fields are set in the order of the text, so this must stay below Square, or it would
    /// hold a null mesh.
    /// </summary>
    static readonly MeshInstance Floor =
        new(Square, Matrix4x4.CreateScale(20), Color.White, Material.Solid, Still: true);

    static MeshInstance Still(float x, float z, Color colour) =>
        new(Square, Matrix4x4.CreateTranslation(x, 1, z), colour, Material.Solid, Still: true);

    static Viewpoint From(Vector3 eye) => new(Matrix4x4.CreateLookAtLeftHanded(eye, Vector3.Zero, Vector3.UnitY),
        new(0.4f), Near: 1, Far: 60, Daylight.From(null));

    /// <summary>After what went before, some frames of each scene give what one unhurried frame of it does.</summary>
    static void AssertLikeAnew(Action<SceneRenderer, RenderTarget> goneBefore, int frames,
        params (MeshInstance[] Scene, Viewpoint View)[] cases)
    {
        var window = new GlWindow(64, 64);
        try
        {
            var gpu = window.Gpu;
            var size = new SKSizeI(120, 120);
            using var changing = new SceneRenderer(gpu, size);
            foreach (var (scene, seenFrom) in cases)
            {
                using var changed = Snapshot.Take(gpu, size, target =>
                {
                    goneBefore(changing, target);
                    for (var frame = 0; frame < frames; frame++) changing.Draw(scene, seenFrom, false, target.Bind);
                });
                using var fresh = new SceneRenderer(gpu, size);
                using var anew = Snapshot.Take(gpu, size, target => fresh.Draw(scene, seenFrom, true, target.Bind));

                // The index runs row by row: with a width of 120, i = 125 is the pixel (5, 1). A
                // pixel counts only if some channel is off by more than 6.
                var differing = Enumerable.Range(0, size.Width * size.Height)
                    .Select(i => (X: i % size.Width, Y: i / size.Width))
                    .Count(p => Distance(changed.GetPixel(p.X, p.Y), anew.GetPixel(p.X, p.Y)) > 6);
                Assert.Equal(0, differing);
            }
        }
        finally
        {
            // The renderers were declared inside the try block, so they are disposed before this
            // runs.
            window.Claim(false);
        }
    }

    static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>
    /// The point's y counts from the bottom and the bitmap's rows from the top: y = 175 in a
    /// picture 200 high is row 25. A y below 1 would give row 200, one past the last.
    /// </summary>
    static SKColor Pixel(SKBitmap picture, Vector2 point) =>
        picture.GetPixel((int)point.X, picture.Height - (int)point.Y);

    /// <summary>
    /// Exactly one channel must be above 128. White, with three, and black, with none, both give
    /// '-'.
    /// </summary>
    static char Hue(SKColor pixel) => (pixel.Red > 128, pixel.Green > 128, pixel.Blue > 128) switch
    {
        (true, false, false) => 'R',
        (false, true, false) => 'G',
        (false, false, true) => 'B',
        _ => '-',
    };

    static Entity AddSquare(Vector3 position, Color colour, bool still, Entity? parent = null)
    {
        var entity = (parent ?? Scene.Root).AddChild(new Entity { LocalPosition = position });
        entity.Add(new MeshRenderer(Square) { Tint = colour, Still = still });
        return entity;
    }

    /// <summary>
    /// Gives back the widget rather than the image, so that the caller can go on to turn it.
    /// </summary>
    static Widget AddImage(Widget parent, Vector2 position, Vector2 size, Image image) =>
        parent.AddChild(new Widget { AnchoredPosition = position, Size = size }).Add(image).Widget;
}
