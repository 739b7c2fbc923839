/*
 * Paints an expression on a head with spots and strokes, placed in degrees round from the nose and
 * up from the centre. Draw gives each side an eye and a brow through Eye, then adds one mouth.
 * Layers 2 and 3 lie over the blush, which Figure paints at layer 1.
 */
namespace Simmer.Content;

/// <summary>Eyes, brows and mouths.</summary>
static class Faces
{
    public static void Draw(Shapes head, Expression expression, Color ink)
    {
        foreach (var side in head.BothSides()) Eye(side, expression, ink);
        switch (expression)
        {
            case Expression.Grin or Expression.Joy:
                head.Spot(new(0, -20), new(12, 15), Color.Lerp(ink, 0xB02A35, 0.6f), 2, degrees: 180)
                    .Spot(new(0, -30.5f), new(6.5f, 3.8f), 0xFF8A8F, 3);
                break;
            case Expression.Asleep or Expression.Whistle:
                head.Spot(new(0, -26), new(4.5f, 5), Color.Lerp(ink, 0xB02A35, 0.6f), 2);
                break;
            default:
                var sad = expression == Expression.Sad;
                // A negative bow sags: the smile's middle drops from -21 to -27, while the sad
                // mouth's rises from -28 to -23.
                head.Stroke(new(-10, sad ? -28 : -21), new(10, sad ? -28 : -21), sad ? 5 : -6, 3.2f, ink);
                break;
        }
    }

    static void Eye(Shapes side, Expression expression, Color ink)
    {
        if (expression == Expression.Joy) side.Stroke(new(14, -4), new(32, -4), 9, 4.2f, ink);
        else if (expression is Expression.Blink or Expression.Asleep)
            side.Stroke(new(14, 0), new(32, 0), -5, 3.6f, ink);
        else
        {
            side.Spot(new(23, 0), new(7.6f, 11), ink, 2)
                .Spot(new(21, 4.5f), new(3, 3.8f), Color.White, 3)
                .Spot(new(25.5f, -5), new(1.6f, 1.9f), Color.White, 3);
        }

        // Sad brows rise towards the nose, 20.5 at the inner end against 13.5 at the outer.
        var slant = expression == Expression.Sad ? 3.5f : 0.8f;
        side.Stroke(new(15, 17 + slant), new(31, 17 - slant), 2, 2.6f, ink);
    }
}
