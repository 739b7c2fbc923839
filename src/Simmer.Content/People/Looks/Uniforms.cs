/*
 * Lists ready-made outfits for cooks, waiters, a few single roles and everyday dress. Each
 * property is built once and hands out the same Outfit objects afterwards. The Hat and Details
 * lambdas are kept in the outfit and run only when a figure is shaped, with heights and layers as
 * Tailoring defines them.
 */
using static Simmer.Content.Tone;

namespace Simmer.Content;

/// <summary>The outfits of ordinary workers, from the humblest to the grandest.</summary>
static class Uniforms
{
    /// <summary>
    /// Position is rank, so a new outfit belongs where its grandeur puts it. The toques grow with
    /// it, from 0.3 to 0.48. The last outfit's cape spans 105 to 255 degrees, round the back only,
    /// so its belt and buttons stay in view.
    /// </summary>
    public static IReadOnlyList<Outfit> Cooks { get; } =
    [
        new(White, 0x56739E) { Hat = head => head.Toque(0.3f, Cream), Details = torso => torso.Apron(Green) },
        new(White, Navy)
        {
            Cuffs = Blue,
            Hat = head => head.Toque(0.36f, Blue),
            Details = torso => torso.WaistApron(Blue).Scarf(Blue).Buttons(Navy, 22),
        },
        new(Red, Charcoal)
        {
            Cuffs = White,
            Hat = head => head.Toque(0.42f, Red).Crown().At(0, 0.05f, -0.28f, pitch: 15).Star(0.07f, Gold),
            Details = torso => torso.WaistApron(White).Scarf(White).Buttons(White, 22),
        },
        new(Charcoal, Charcoal)
        {
            Cuffs = Gold,
            Hat = head => head.Toque(0.44f, Gold, 0x4B4C63),
            Details = torso => torso.WaistApron(Red).Scarf(Red).Buttons(Gold, 22),
        },
        new(White, White)
        {
            Cuffs = Gold,
            Shoes = Gold,
            Hat = head => head.Toque(0.48f, Gold).Coronet(),
            Details = torso => torso.Cape(Red).Band(0.38f, 0.46f, Gold).Scarf(Gold).Epaulettes().Buttons(Gold, 24),
        },
    ];

    /// <summary>
    /// The third outfit has one row of buttons, at 0.46 and 0.375, because its shirt front comes to
    /// a point at 0.47 just above them. The last one's belt is on layer 2 to cover the top of the
    /// tails at 0.43.
    /// </summary>
    public static IReadOnlyList<Outfit> Waiters { get; } =
    [
        new(Teal, 0x8A6B4D) { Details = torso => torso.WaistApron(Cream).Panel(0.64f, 0.78f, 2, 50, White) },
        new(White, Charcoal)
        {
            Hat = head => head.BoatHat(Orange),
            Details = torso => torso.Apron(Orange).BowTie(Cocoa),
        },
        new(0xC7303F, Charcoal)
        {
            Sleeves = White,
            Cuffs = White,
            Hat = head => head.Pillbox(0xC7303F, Gold, 0.7f, roll: 16),
            Details = torso => torso.ShirtFront(White).BowTie(Charcoal).Buttons(Gold, top: 0.46f),
        },
        new(Navy, Navy)
        {
            Cuffs = Gold,
            Gloves = White,
            Shoes = Charcoal,
            Hat = head => head.Bowler(0x3A55A8, White),
            Details = torso => torso.ShirtFront(White).BowTie(Red).Tails(Navy).Buttons(Gold, 24, 0.5f),
        },
        new(Purple, White)
        {
            Cuffs = Gold,
            Gloves = White,
            Shoes = Gold,
            Hat = head => head.TopHat(Purple, Gold),
            Details = torso => torso.ShirtFront(White).BowTie(Gold).Tails(Purple).Epaulettes()
                .Band(0.4f, 0.46f, Gold, 2),
        },
    ];

    /// <summary>
    /// The star lies on the bib, one layer above it.
    /// </summary>
    public static Outfit TemporaryCook { get; } = new(Gold, 0x56739E)
    {
        Shoes = White,
        Hat = head => head.Toque(0.3f, Orange, 0xFFD84D),
        Details = torso => torso.Apron(Orange).Pinned(0, 0.57f).Star(0.075f, White),
    };

    /// <summary>
    /// The scarf's point ends at 0.55, exactly where the white band begins, so the two meet without
    /// overlapping.
    /// </summary>
    public static Outfit Courier { get; } = new(Teal, Charcoal)
    {
        Cuffs = White,
        Shoes = Orange,
        Hat = head => head.Helmet(Teal, White),
        Details = torso => torso.Band(0.48f, 0.55f, White).Scarf(Orange),
    };

    /// <summary>
    /// Raising the buttons to 0.65 and 0.565 puts both pairs on the bib, which reaches about 40
    /// degrees there.
    /// </summary>
    public static Outfit Builder { get; } = new(Orange, Navy)
    {
        Gloves = Cream,
        Hat = head => head.Helmet(Gold, Orange),
        Details = torso => torso.Apron(Navy).Buttons(Gold, 24, 0.65f),
    };

    /// <summary>
    /// Clothes with no rank among them. In the last one the red tie needs layer 2 to lie over the
    /// shirt front on layer 1.
    /// </summary>
    public static IReadOnlyList<Outfit> Everyday { get; } =
    [
        new(Gold, 0x56739E) { Shoes = White, Details = torso => torso.Band(0.48f, 0.57f, White) },
        new(Pink, Cream) { Shoes = Red, Details = torso => torso.Skirt(Pink).Band(0.42f, 0.47f, White, 2) },
        new(Green, Charcoal) { Cuffs = White, Details = torso => torso.ShirtFront(White) },
        new(0x7CC4F5, Navy) { Hat = head => head.Cap(Red, White), Shoes = White },
        new(0xB48BE8, Charcoal) { Cuffs = Cream, Details = torso => torso.Scarf(Cream) },
        new(0xFF7A66, 0xE3CFA4) { Details = torso => torso.Buttons(White).Panel(0.64f, 0.78f, 2, 50, White) },
        new(Navy, Charcoal) { Details = torso => torso.ShirtFront(White).Panel(0.5f, 0.72f, 9, 6, Red, 2) },
    ];
}
