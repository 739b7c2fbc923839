/*
 * Keeps the list of running tweens and builds each one from a function that, when called, reads
 * the starting value and returns the setter for a given progress. Most properties go through
 * Between, which carries numbers and 2D vectors as a Vector3 so that one interpolation serves
 * them; Start puts the tween in the list, and Step moves the list on. Tweens of the same value do
 * not replace each other: while both move, the one started later writes last.
 */
namespace Simmer.Engine;

/// <summary>Starts and stops tweens. The default ease is <see cref="Ease.OutQuad"/>.</summary>
public static class Tweens
{
    static readonly List<Tween> Running = [];

    /// <summary>Calls the setter with a number that runs from one value to another.</summary>
    public static Tween TweenValue(this Entity target, float from, float to, float seconds, Action<float> set) =>
        Start(target, seconds, () => t => set(float.Lerp(from, to, t)));

    public static Tween TweenLocalPosition(this Entity target, Vector3 to, float seconds) =>
        Between(target, target, to, seconds, static e => e.LocalPosition, static (e, v) => e.LocalPosition = v);

    public static Tween TweenPosition(this Entity target, Vector3 to, float seconds) =>
        Between(target, target, to, seconds, static e => e.Position, static (e, v) => e.Position = v);

    public static Tween TweenScale(this Entity target, Vector3 to, float seconds) =>
        Between(target, target, to, seconds, static e => e.LocalScale, static (e, v) => e.LocalScale = v);

    public static Tween TweenScale(this Entity target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    /// <summary>Runs through the angles as numbers, so that 0 to 360 is a whole turn.</summary>
    public static Tween TweenLocalEuler(this Entity target, Vector3 to, float seconds) =>
        Between(target, target, to, seconds, static e => e.LocalEuler, static (e, v) => e.LocalEuler = v);

    /// <summary>Turns by the shortest way to a local rotation given as Euler angles.</summary>
    public static Tween TweenTurn(this Entity target, Vector3 euler, float seconds) => Start(target, seconds, () =>
    {
        // Read when the tween first moves, not when it is made, so a delayed turn starts from the
        // rotation held by then.
        var (from, to) = (target.LocalRotation, Angles.FromEuler(euler));
        return t => target.LocalRotation = Quaternion.Slerp(from, to, t);
    });

    /// <summary>Follows a Catmull-Rom curve through local points at an even pace.</summary>
    public static Tween TweenLocalPath(this Entity target, Vector3[] points, float seconds, int resolution = 10)
    {
        // Sampled here, so later changes to the array have no effect. The entity's own position is
        // not part of the curve: the tween sets out from the first point, wherever the entity
        // stands.
        var path = new CatmullRomPath(points, resolution);
        return Start(target, seconds, () => t => target.LocalPosition = path.At(t));
    }

    public static Tween TweenAnchoredPosition(this Widget target, Vector2 to, float seconds) =>
        Between(target, target, to.AtZ(), seconds,
            static w => w.AnchoredPosition.AtZ(), static (w, v) => w.AnchoredPosition = v.XY());

    public static Tween TweenSize(this Widget target, Vector2 to, float seconds) =>
        Between(target, target, to.AtZ(), seconds, static w => w.Size.AtZ(), static (w, v) => w.Size = v.XY());

    /// <summary>
    /// The number fills the whole vector, and X is read back.
    /// </summary>
    public static Tween TweenAlpha(this Widget target, float to, float seconds) =>
        Between(target, target, new(to), seconds, static w => new(w.Alpha), static (w, v) => w.Alpha = v.X);

    /// <summary>
    /// The image is what changes, but its entity is the target, so KillTweens on that entity and
    /// its destruction end the fill too.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Between(image.Entity, image, new(to), seconds, static i => new(i.Fill), static (i, v) => i.Fill = v.X);

    /// <summary>Stops every tween of the entity where it is, without completing it.</summary>
    public static void KillTweens(this Entity target)
    {
        // Only marks the tweens; Step removes them later. That lets a setter or a completion call
        // this while Step is walking the list.
        foreach (var tween in Running)
            if (tween.Target == target) tween.Kill();
    }

    internal static void Step()
    {
        // Indexed, because a setter or a completion may start a tween and so lengthen the list.
        // The new one is reached in this same pass but does not move yet, as no frame has gone by
        // since its start.
        for (var i = 0; i < Running.Count; i++) Guard.Run(Running[i], static tween => tween.Step());
        Running.RemoveAll(static tween => tween.IsOver);
    }

    internal static void Reset() => Running.Clear();

    static Tween Between<T>(
        Entity target, T subject, Vector3 to, float seconds, Func<T, Vector3> get, Action<T, Vector3> set) =>
        Start(target, seconds, () =>
        {
            var from = get(subject);
            // Lerp does not hold t to 1, so an ease that overshoots really does go past the
            // target.
            return t => set(subject, Vector3.Lerp(from, to, t));
        });

    static Tween Start(Entity target, float seconds, Func<Action<float>> begin)
    {
        var tween = new Tween(target, seconds, begin);
        Running.Add(tween);
        // Nothing moves before a later frame, so the caller can still chain Eased, Delayed or
        // Then.
        return tween;
    }
}
