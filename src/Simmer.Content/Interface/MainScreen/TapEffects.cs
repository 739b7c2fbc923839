/*
 * Builds three short touch effects out of ripples and bursts: one for a tap, one for a swipe and
 * one for hurrying the staff. They differ in art, colour, count and reach, and each goes through
 * Pooled before it is returned.
 */
namespace Simmer.Content;

/// <summary>What the finger leaves on the kitchen.</summary>
static class TapEffects
{
    public static Widget Tap()
    {
        var root = new Widget("click_effect");
        root.Ripple(Art.Ring, Color.White, 110);
        root.Burst(Art.Sparkle, Color.White, count: 5, radius: 60, size: 28);
        return Pooled(root);
    }

    public static Widget Swipe()
    {
        var root = new Widget("click_effect02");
        root.Ripple(Art.Glow, Ink.Sunlight, 76);
        root.Burst(Art.Sparkle, Ink.Sunlight, count: 2, radius: 22, size: 30, fall: 26);
        return Pooled(root);
    }

    /// <summary>Sweat flies: the staff are being hurried.</summary>
    public static Widget Hurry()
    {
        var root = new Widget("click_hanshui");
        root.Ripple(Art.Glow, Ink.Sunlight, 130);
        root.Ripple(Art.Ring, Color.White, 130);
        root.Burst("ui/kit/drop", Color.White, count: 5, radius: 78, size: 32, fall: 44);
        root.Burst(Art.Sparkle, Ink.Gold, count: 4, radius: 54, size: 30).Turned(40);
        return Pooled(root);
    }

    /// <summary>
    /// Puts a ClickEffect on the root, so a new effect that skips this step would lack the
    /// component the others carry.
    /// </summary>
    static Widget Pooled(Widget root)
    {
        root.Add<ClickEffect>();
        return root;
    }
}
