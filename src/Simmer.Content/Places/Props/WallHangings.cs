/*
 * Hangs small decorations on a wall, chosen by number through Nth. The face's frame has y = 0 at
 * the foot of the wall and negative z towards the room, so flat layers are stepped forward by
 * 0.005 to keep them from flickering through each other. Nothing here moves or is left to chance:
 * the same index gives the same decoration.
 */
namespace Simmer.Content;

/// <summary>What hangs on a kitchen's plain walls, in the frame of the wall's face.</summary>
public static class WallHangings
{
    /// <summary>
    /// A null leaves the wall bare, as Nth then calls nothing: indices 0, 3 and 6 stay empty, and 9
    /// begins again at 0.
    /// </summary>
    static readonly Action<Shapes>?[] Kinds = [null, Utensils, Clock, null, Picture, Utensils, null, Slate, Garlic];

    public static void Nth(Shapes face, int index) => Kinds[index % Kinds.Length]?.Invoke(face);

    static void Utensils(Shapes face)
    {
        Color copper = 0xE58A4E;
        // The handles differ in length, so each has its own centre, chosen to put its top at 1.72
        // on the rail: 1.55 + 0.17 for the ladle.
        face.Box(new(0, 1.72f, -0.06f), new(0.84f, 0.04f, 0.04f), Paints.Iron)
            .Box(new(-0.2f, 1.6f, -0.06f), new(0.05f, 0.24f, 0.03f), Paints.Iron)
            .Box(new(0.12f, 1.55f, -0.06f), new(0.035f, 0.34f, 0.03f), Paints.Steel)
            .Sphere(new(0.12f, 1.36f, -0.07f), 0.065f, Paints.Steel, 6)
            .Box(new(0.31f, 1.58f, -0.06f), new(0.035f, 0.28f, 0.03f), Paints.Oak)
            .Box(new(0.31f, 1.39f, -0.06f), new(0.11f, 0.15f, 0.03f), Paints.Pine);
        face.At(-0.2f, 1.36f, -0.04f, pitch: -90).Cone(Vector3.Zero, 0.17f, 0.14f, 0.05f, copper, 12);
    }

    static void Clock(Shapes face)
    {
        face.At(0, 1.55f, 0, pitch: -90).Cylinder(Vector3.Zero, 0.27f, 0.08f, Paints.Red);
        // The hands are fixed. Each is shifted along its length so that one end, not its middle,
        // lies near the centre of the dial.
        face.Dot(new(0, 1.55f, -0.085f), 0.21f, Paints.Chalk, 14)
            .Face(new(0, 1.62f, -0.09f), 0.035f, 0.17f, Paints.Iron)
            .Face(new(0.05f, 1.55f, -0.09f), 0.13f, 0.035f, Paints.Iron);
    }

    static void Picture(Shapes face) => face
        .Box(new(0, 1.52f, -0.03f), new(0.66f, 0.54f, 0.06f), Paints.Oak)
        .Face(new(0, 1.52f, -0.065f), 0.54f, 0.42f, Paints.Pane)
        .Face(new(0, 1.38f, -0.07f), 0.54f, 0.14f, Paints.Leaf)
        .Dot(new(0.12f, 1.6f, -0.07f), 0.08f, Paints.Yellow);

    static void Slate(Shapes face)
    {
        face.Box(new(0, 1.52f, -0.03f), new(0.76f, 0.66f, 0.06f), Paints.Pine)
            .Face(new(0, 1.52f, -0.065f), 0.64f, 0.54f, 0x35524A);
        foreach (var (index, y) in Flats.Steps(0.46f, 3))
        {
            face.Dot(new(-0.2f, 1.52f + y, -0.07f), 0.05f, Paints.Bright[index], 6)
                .Face(new(0.08f, 1.52f + y, -0.07f), 0.34f, 0.04f, Paints.Chalk);
        }
    }

    static void Garlic(Shapes face)
    {
        foreach (var (x, color) in new[] { (-0.17f, Paints.Pine), (0.17f, Paints.Red) })
        {
            // Bulbs go down by 0.11 and sway by 0.06, which puts neighbours about 0.125 apart,
            // less than their width of 0.14, so they hang together as a string.
            for (var i = 0; i < 5; i++) face.Sphere(new(x + i % 2 * 0.06f, 1.75f - i * 0.11f, -0.08f), 0.07f, color, 6);
        }
    }
}
