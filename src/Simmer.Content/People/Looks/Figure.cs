/*
 * Builds and caches the body meshes of a person in an outfit. Of returns one Figure per
 * combination; its properties fetch each mesh on first use through Shared, which draws it or
 * returns one that another Figure already had made. Both caches are static and never emptied, and
 * outfits compare by reference, so each new Outfit object adds entries that stay.
 */
using System.Collections.Concurrent;

namespace Simmer.Content;

/// <summary>The meshes of one person in one outfit. Each is built once for all the figures that it fits.</summary>
sealed class Figure(Outfit outfit, Person person, bool closeUp)
{
    public const float ArmLength = 0.29f;

    /// <summary>The head's centre above the neck.</summary>
    const float HeadRise = 0.26f;

    static readonly ConcurrentDictionary<(Outfit, Person, bool), Figure> Known = [];
    /// <summary>
    /// The key must name all that the drawing reads: an arm shows skin and a torso does not, so
    /// people in one outfit share a torso. The head's key has a tuple type of its own and needs no
    /// label.
    /// </summary>
    static readonly ConcurrentDictionary<(object, bool), Mesh> Meshes = [];

    /// <summary>
    /// Indexed by the enum's value, so Expression must run from 0 without gaps.
    /// </summary>
    readonly Mesh?[] faces = new Mesh?[Enum.GetValues<Expression>().Length];

    public bool IsCloseUp => closeUp;

    public Mesh Head => field ??= Shared((outfit, person), shapes => DrawHead(shapes.At(0, HeadRise, 0)));
    /// <summary>
    /// Drawn with heights from the ground, then lowered so that the hips are the mesh's origin.
    /// </summary>
    public Mesh Torso => field ??= Shared(("torso", outfit), shapes => DrawTorso(shapes.At(0, -Rig.HipHeight, 0)));
    public Mesh Leg => field ??= Shared(("leg", outfit), DrawLeg);
    public Mesh Arm => field ??= Shared(("arm", outfit, person.Skin), DrawArm);

    /// <summary>A close-up is far rounder than a kitchen full of workers can afford to be.</summary>
    public static Figure Of(Outfit outfit, Person person, bool closeUp) =>
        Known.GetOrAdd((outfit, person, closeUp), key => new(key.Item1, key.Item2, key.Item3));

    public Mesh Face(Expression expression) => faces[(int)expression] ??= NewFace(expression);

    /// <summary>Builds the meshes of a pose for the camera now, on any thread.</summary>
    public void Prepare() => _ = (Head, Torso, Leg, Arm, Face(Expression.Grin));

    Mesh NewFace(Expression expression) =>
        Shared((expression, person.Ink), shapes => Faces.Draw(shapes.At(0, HeadRise, 0), expression, person.Ink));

    /// <summary>
    /// GetOrAdd may run the drawing on two threads at once, but it stores one mesh and returns that
    /// one to both.
    /// </summary>
    Mesh Shared(object key, Action<Shapes> draw) => Meshes.GetOrAdd((key, closeUp), _ =>
    {
        var shapes = new Shapes { Fineness = closeUp ? 2 : 1 };
        draw(shapes);
        return shapes.ToMesh();
    });

    void DrawHead(Shapes head)
    {
        head.Ellipsoid(default, Skull.Radii, person.Skin, 15);
        var blush = Color.Lerp(person.Skin, 0xFF5F6B, 0.45f);
        if (person.HasNose)
        {
            head.Ellipsoid(Skull.At(0, -12), new(0.034f, 0.026f, 0.026f), Color.Lerp(person.Skin, blush, 0.4f), 5);
            foreach (var side in head.BothSides())
            {
                side.Ellipsoid(Skull.At(88, -10), new(0.05f, 0.065f, 0.04f), person.Skin, 5);
                side.Spot(new(40, -17), new(10, 7), blush);
            }
        }

        person.Features(head);
        outfit.Hat?.Invoke(head);
    }

    void DrawTorso(Shapes torso)
    {
        torso.Band(0.22f, 0.33f, outfit.Trousers, layer: 0).Band(0.33f, 0.8f, outfit.Top, layer: 0);
        outfit.Details?.Invoke(torso);
    }

    void DrawLeg(Shapes leg) => leg
        .Lathe([new(0.062f, -0.23f), new(0.088f, 0.03f)], outfit.Trousers, 7)
        .Ellipsoid(new(0, -0.24f, -0.03f), new(0.082f, 0.062f, 0.12f), outfit.Shoes, 7);

    /// <summary>
    /// The hand is at the origin and the shoulder at ArmLength. Short sleeves end at 0.15 with skin
    /// below; with cuffs the hem is at 0.09 and the cuff reaches 0.1, so the two overlap.
    /// </summary>
    void DrawArm(Shapes arm)
    {
        var (hem, skin) = (outfit.Cuffs is null ? 0.15f : 0.09f, person.Skin);
        arm.Sphere(default, 0.072f, outfit.Gloves ?? skin, 7)
            .Lathe([new(0.04f, hem), new(0.07f, hem), new(0.074f, ArmLength - 0.02f), new(0, ArmLength + 0.04f)],
                outfit.Sleeves, 7);
        if (outfit.Cuffs is { } cuff) arm.Lathe([new(0.04f, 0.045f), new(0.076f, 0.05f), new(0.074f, 0.1f)], cuff, 7);
        else arm.Lathe([new(0.048f, 0.03f), new(0.055f, hem)], skin, 7);
    }
}
