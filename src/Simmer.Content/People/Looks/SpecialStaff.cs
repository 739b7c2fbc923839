/*
 * Builds the table of special staff, pairing each Person, which shapes the head, with an Outfit
 * for the clothes. Each recipe is a private property that All evaluates once, when the class
 * initialises, so later readers share the same objects. The Hat, Details and head lambdas are only
 * stored at that point and draw when a figure hands them its shapes. Portraits finds a member by
 * picture number less one, so the order in All decides who appears under which number.
 */
using static Simmer.Content.Tone;

namespace Simmer.Content;

/// <summary>The twelve special staff, in the order of their skin numbers: eight cooks, then four waiters.</summary>
static class SpecialStaff
{
    public const int Cooks = 8;
    /// <summary>
    /// Must equal the length of All, because Portraits counts from 1 to Count and indexes All with
    /// each number less one.
    /// </summary>
    public const int Count = 12;

    /// <summary>
    /// These must stay above All. Static initialisers run from top to bottom, and the recipes that
    /// All evaluates pass these colours by value, so below it they would still be default colours.
    /// </summary>
    static readonly Color Saffron = 0xFFA21F, Magenta = 0xD12F7C, Indigo = 0x34449C, Mint = 0x6FDCCB, Steel = 0x8FA3BD;

    public static IReadOnlyList<(Person Person, Outfit Outfit)> All { get; } =
        [Bori, Marco, Mei, Duke, GrannySun, Kenji, Priya, CaptainFinn, Lulu, Alfred, Kai, Bolt];

    /// <summary>
    /// The flower is pinned at 0.57, within the apron's bib, which runs from 0.44 to 0.7. Pinned
    /// works at layer 2, just outside the bib's layer 1.
    /// </summary>
    static (Person, Outfit) Bori => (
        new(Fair, head => head.Fringe(Chestnut)
            .Pair(side => side.Plait(new(0.31f, -0.12f, 0.03f), new(0.37f, -0.39f, -0.08f), 3, Chestnut, Red))),
        new(Cream, 0x56739E)
        {
            Shoes = Red,
            Hat = head => head.Bandana(Red, White),
            Details = torso => torso.Apron(0x4F86D1).Pinned(0, 0.57f).Flower(0.075f, White),
        });

    /// <summary>
    /// The buttons sit 24 degrees to either side at 0.58 and 0.495. The scarf's point reaches only
    /// about 8 degrees at 0.58, and the belt ends at 0.47, so neither hides them.
    /// </summary>
    static (Person, Outfit) Marco => (
        new(Warm, head => head.ShortHair(Raven).Moustache(Raven, 1.45f)
            .Pair(side => side.Lock(31, -15, new(0.045f, 0.02f, 0.025f), Raven, roll: 48))),
        new(White, Charcoal)
        {
            Cuffs = Green,
            Hat = head => head.Toque(0.47f, Green),
            Details = torso => torso.Scarf(Green).WaistApron(Red).Buttons(Charcoal, 24),
        });

    /// <summary>
    /// A skirt's top is fixed at 0.43, and the gold strip starts at 0.44. The last band, from 0.41
    /// to 0.46 on layer 2, covers both ends.
    /// </summary>
    static (Person, Outfit) Mei => (
        new(Fair, head => head.Fringe(Raven).Pair(side => side.On(90, 44, 1.08f).At(default, pitch: -90)
            .Torus(new(0, 0.02f, 0), 0.1f, 0.035f, Red, 10).Sphere(new(0, 0.11f, 0), 0.125f, Raven, 10))),
        new(Red, Charcoal)
        {
            Cuffs = Gold,
            Shoes = Red,
            Hat = head => head.On(42, 36, 1.14f).Flower(0.08f, Pink),
            Details = torso => torso.Skirt(Red, flare: 0.03f, hem: 0.24f).Band(0.7f, 0.76f, Gold)
                .Panel(0.44f, 0.72f, 4, 5, Gold).Buttons(Gold, 16, 0.62f).Band(0.41f, 0.46f, Gold, 2),
        });

    /// <summary>
    /// The front panel repeats the colour of the sleeves, so the two read as one shirt under the
    /// leather. The buckle at 0.355 is the middle of the belt, which runs from 0.32 to 0.39.
    /// </summary>
    static (Person, Outfit) Duke => (
        new(Tan, head => head.ShortHair(Chestnut).Beard(Chestnut)),
        new(Leather, 0x4A6FA8)
        {
            Sleeves = 0x7FB2E5,
            Cuffs = Cream,
            Hat = head => head.CowboyHat(0xC98C4B),
            Details = torso => torso.Panel(0.36f, 0.78f, 18, 40, 0x7FB2E5).Scarf(Red).Band(0.32f, 0.39f, Cocoa, 2)
                .Pinned(0, 0.355f).Box(default, new(0.11f, 0.08f, 0.03f), Gold),
        });

    /// <summary>
    /// The skirt takes layer 0 so that the apron, on layer 1, stays outside it. The hair's edge
    /// falls from 44 at the front to about -30 at 120 degrees, then stays level round the back.
    /// </summary>
    static (Person, Outfit) GrannySun => (
        new(Warm, head => head.Shell(Silver, 1.12f, round => 44 - MathF.Min(MathF.Abs(round), 120) * 0.62f)
            .Sphere(Skull.At(180, 68, 1.35f), 0.15f, Silver)
            .Capsule(new(-0.24f, 0.36f, 0.14f), new(0.24f, 0.44f, 0.14f), 0.016f, Red, 5).Glasses(0xB5527E)),
        new(0xB9A0E3, 0x7A5A8C)
        {
            Cuffs = White,
            Details = torso => torso.Skirt(0x7A5A8C, flare: 0.03f, layer: 0).Apron(Pink).Pinned(0, 0.57f)
                .Flower(0.07f, White),
        });

    /// <summary>
    /// The narrow panel in Warm, the same tone as his Person, lies on layer 2 over the white shirt
    /// front and reads as an open collar.
    /// </summary>
    static (Person, Outfit) Kenji => (
        new(Warm, head =>
        {
            head.ShortHair(Raven);
            // Six spikes stand 60 degrees apart at 58. The seventh comes round to 360 but is
            // raised to 88, so it fills the crown instead of doubling the first.
            for (var i = 0; i < 7; i++)
                head.On(i * 60, i == 6 ? 88 : 58).At(default, pitch: -90).Cone(default, 0.1f, 0, 0.18f, Raven, 6);
        }),
        new(Indigo, Charcoal)
        {
            Shoes = Cream,
            Hat = head => head.Headband(White).Ellipsoid(new(0, 0.208f, -0.283f), new(0.05f, 0.04f, 0.022f), Red, 8),
            Details = torso => torso.ShirtFront(White).Panel(0.58f, 0.78f, 1, 28, Warm, 2).WaistApron(White),
        });

    static (Person, Outfit) Priya => (
        new(Brown, head => head.Shell(Raven, 1.11f, round => 46 - MathF.Min(MathF.Abs(round), 110) * 0.8f)
            .Plait(new(0.27f, -0.17f, 0.02f), new(0.2f, -0.56f, -0.2f), 5, Raven, Gold)
            .Spot(new(0, 17), new(3, 3.2f), Red)
            .Pair(side => side.Sphere(Skull.At(72, -32, 1.12f), 0.04f, Gold, 6))),
        new(Saffron, Magenta)
        {
            Shoes = Gold,
            Hat = head =>
            {
                // Five flowers run from -90 to 90 degrees in steps of 45. In C# -1 % 2 is -1, not
                // 0, so both odd places turn out white and the other three saffron.
                for (var i = -2; i <= 2; i++) head.On(i * 45, 56, 1.14f).Flower(0.075f, i % 2 == 0 ? Saffron : White);
            },
            Details = torso => torso.Skirt(Saffron, hem: 0.17f).Scarf(Magenta).Band(0.41f, 0.47f, Magenta, 2),
        });

    /// <summary>
    /// The tails are centred on the back and reach 100 degrees each way, which leaves the front
    /// open for the buttons at 24 degrees.
    /// </summary>
    static (Person, Outfit) CaptainFinn => (
        new(0xF7C3A0, head => head.ShortHair(Snow).Beard(Snow, 1.25f)),
        new(Navy, White)
        {
            Cuffs = Gold,
            Shoes = Charcoal,
            Hat = head => head.PeakedCap(White, Navy),
            Details = torso => torso.Tails(Navy).Epaulettes().Buttons(Gold, 24, 0.52f),
        });

    /// <summary>
    /// The white overskirt flares less than the mint one but lies a layer higher. At its hem it has
    /// radius 0.339, where the mint cloth is at about 0.327, so it stays outside.
    /// </summary>
    static (Person, Outfit) Lulu => (
        new(Fair, head => head.Fringe(Pink).Pair(side => side.Sphere(Skull.At(95, 30, 1.14f), 0.06f, Mint, 6)
            .At(0.44f, -0.03f, 0.04f, roll: 16).Ellipsoid(default, new(0.115f, 0.24f, 0.115f), Pink, 10))),
        new(Mint, White)
        {
            Shoes = Pink,
            Hat = head => head.BoatHat(Mint),
            Details = torso => torso.Skirt(Mint, flare: 0.11f, hem: 0.22f).Skirt(White, 45, 0.095f, 0.25f, 2)
                .Band(0.42f, 0.47f, White, 3).BowTie(Pink),
        });

    /// <summary>
    /// At 0.58 the shirt front reaches about 20 degrees to each side, so the flower at 46 sits on
    /// the jacket, towards his left.
    /// </summary>
    static (Person, Outfit) Alfred => (
        new(Fair, head => head.SweptHair(Silver).Moustache(Silver, 1.2f).Lens(Gold)
            .Tube([Skull.At(37, -8, 1.05f), Skull.At(48, -35, 1.12f), new(0.14f, -0.36f, -0.12f)], 0.008f, Gold, 4)),
        new(Charcoal, 0x70738A)
        {
            Cuffs = White,
            Gloves = White,
            Shoes = Raven,
            Details = torso => torso.ShirtFront(White).BowTie(0xA82840).Tails(Charcoal).Pinned(46, 0.58f)
                .Flower(0.05f, Red),
        });

    static (Person, Outfit) Kai => (
        new(Tan, head => head.SweptHair(Blond).Ponytail(Blond).On(60, 26, 1.14f).Flower(0.11f, Red)),
        new(0x20B4E8, Orange)
        {
            Shoes = Tan,
            Hat = head => head.Scaled(1.13f).Pair(side => side.Lock(28, 58, new(0.085f, 0.06f, 0.04f), Navy)),
            Details = torso =>
            {
                torso.Panel(0.56f, 0.78f, 1, 34, Tan);
                // Nine flowers start at 20 degrees, which keeps the middle of the front free, and
                // alternate between 0.42 and 0.56. Nine is odd, so the two nearest the front, at
                // 20 and 340, are both low.
                for (var i = 0; i < 9; i++)
                    torso.Pinned(i * 40 + 20, 0.42f + i % 2 * 0.14f).Flower(0.055f, i % 3 == 0 ? Pink : White);
            },
        });

    /// <summary>
    /// The star is pinned at 0.49, the middle of the chest panel from 0.4 to 0.58.
    /// </summary>
    static (Person, Outfit) Bolt => (
        new(0xE3ECF7, head => head.Spot(new(0, -5), new(54, 35), 0x23304F)
            .Pair(side => side.On(90, 0, 0.93f).At(default, pitch: -90)
                .Cylinder(default, 0.11f, 0.09f, Orange, 0.03f, 10))
            .Cylinder(new(0, 0.27f, 0), 0.08f, 0.04f, Steel, sides: 8)
            .Cylinder(new(0, 0.3f, 0), 0.016f, 0.14f, Steel, sides: 5)
            .Sphere(new(0, 0.47f, 0), 0.06f, Red, 8))
        { Ink = 0x66F0FF, HasNose = false },
        new(0xE3ECF7, Steel)
        {
            Sleeves = Steel,
            Cuffs = Orange,
            Shoes = Orange,
            Details = torso => torso.BowTie(Red).Panel(0.4f, 0.58f, 32, 32, 0x23304F).Pinned(0, 0.49f)
                .Star(0.06f, Gold),
        });
}
