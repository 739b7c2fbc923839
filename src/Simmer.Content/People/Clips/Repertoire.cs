/*
 * Writes clips for one rig, both for workers and couriers and for bystanders. Loop and Once start
 * an Act on a new Motion, and each further call adds a track to it and returns the same Act. As
 * every property starts afresh, one clip can be built on another, as ShowOff is on Wave, without
 * changing it. Loops finish on the values they start with, so that they repeat without a jerk.
 */
namespace Simmer.Content;

/// <summary>The clips that figures play away from a station. Each property writes its clip anew.</summary>
sealed partial class Repertoire(Rig rig)
{
    /// <summary>A celebration leans its figure back by this much, which the figure's clip takes out again.</summary>
    const float CelebrationLean = 11.79f;

    /// <summary>
    /// Eight values over 3.6 seconds are about half a second apart, so a repeated value, such as
    /// 20, 20, holds the glance that long.
    /// </summary>
    public Act Stand => Loop(3.6f).Squash(100, 103, 100, 103, 100).Look(0, 0, 20, 20, 0, -16, -16, 0).Tilt(0, 3, -3, 0)
        .Hands((30, 42, 3), (32, 44, 4), (30, 42, 3), (32, 44, 4), (30, 42, 3));

    /// <summary>
    /// The arms swing against the legs: Jog starts with the left leg forward, so the left hand
    /// starts behind and the right one ahead.
    /// </summary>
    public Act Run => Jog(0.46f).Lean(10).Nod(-8, -4, -8, -4, -8).Twist(12, -12, 12)
        .Left((28, 50, -20), (33, 45, 2), (22, 60, 24), (33, 45, 2), (28, 50, -20))
        .Right((22, 60, 24), (33, 45, 2), (28, 50, -20), (33, 45, 2), (22, 60, 24));

    /// <summary>
    /// The hands sink 3 centimetres whenever the hips are low, so the load bobs with the steps.
    /// </summary>
    public Act RunWithIngredients => Jog(0.46f).Lean(3).Sway(3, -3, 3).Tilt(-4, 4, -4)
        .Hands((20, 60, 30), (20, 57, 30), (20, 60, 30), (20, 57, 30), (20, 60, 30)).Wrist(3);

    public Act StandWithIngredients => Loop(1.6f).Squash(100, 103, 100).Hands((20, 58, 30), (20, 60, 30), (20, 58, 30))
        .TapFoot(0, 22, 0, 22, 0, 0, 0).Tilt(-4, 4, -4);

    public Act RunWithDish => Jog(0.5f).Lean(-4).Sway(2, -2, 2).Tilt(-5, 5, -5)
        .Hands((20, 65, 33), (20, 61, 33), (20, 65, 33), (20, 61, 33), (20, 65, 33)).Wrist(-4);

    /// <summary>
    /// The small hops fall on the third and sixth values, at the end of the held look to each side.
    /// </summary>
    public Act StandWithDish => Loop(2.2f).Squash(100, 103, 100).Hands((20, 62, 33), (20, 65, 33), (20, 62, 33))
        .Look(0, 24, 24, 0, -24, -24, 0).Hop(0, 0, 3, 0, 0, 3, 0);

    /// <summary>
    /// Every track turns at the middle, after 1.2 seconds, so back, head and hands sink together in
    /// one sigh.
    /// </summary>
    public Act Depressed => Loop(2.4f).Lean(16, 21, 16).Nod(14, 20, 14).Look(-12, 12, -12).Squash(96, 92, 96)
        .Hands((22, 38, 14), (21, 36, 16), (22, 38, 14));

    /// <summary>
    /// The left hand stays still with the phone while the right moves in and out in front of it.
    /// </summary>
    public Act OnThePhone => Loop(2).Nod(14, 16, 14, 6, 14).Tilt(5, 7, -3, 5).Squash(100, 102, 100, 104, 99, 104, 100)
        .Left((12, 62, 32)).TapFoot(0, 16, 0, 16, 0)
        .Right((10, 74, 30), (3, 70, 36), (10, 76, 30), (3, 70, 38), (10, 74, 30), (14, 66, 26), (10, 74, 30));

    /// <summary>
    /// All moving tracks have six values and so keep in step: the head sinks to 22 degrees by the
    /// fourth and jerks up to -4 at the fifth.
    /// </summary>
    public Act Nap => Loop(2.6f).Nod(2, 8, 14, 22, -4, 2).Tilt(10, 14, 18, 20, 6, 10).Lean(2, 4, 7, 11, -2, 2)
        .Squash(100, 104, 99, 95, 104, 100).Hands((24, 40, 10));

    public Act Wave => Loop(1.4f).Hop(0, 4, 0, 4, 0).Squash(97, 103, 97, 103, 97).Sway(-3, -6, -3).Tilt(-6, 2, -6)
        .Left((27, 48, 6)).Right((40, 86, 12), (52, 76, 10), (40, 86, 12), (52, 76, 10), (40, 86, 12));

    /// <summary>
    /// Tip leans back for positive angles, so the negated value tips the figure forwards and
    /// cancels the celebration's lean.
    /// </summary>
    public Act ShowOff => Wave.Nod(12).Tip(-CelebrationLean);

    public Act Chat => Loop(3).Nod(0, 8, 0, 8, 0, -6, 0).Tilt(0, 6, -5, 0).Squash(100, 103, 100, 103, 100)
        .Left((27, 48, 8)).Right((28, 52, 18), (34, 68, 24), (26, 60, 28), (36, 70, 20), (28, 52, 18), (28, 52, 18));

    /// <summary>Seated figures have their seat, not their soles, at the origin.</summary>
    public Act Sit => Chat.Hop(-23).Legs(70, 80, 70, 80, 70).Left((20, 52, 26));

    /// <summary>
    /// The right hand dips to the plate as the figure leans in, and reaches the mouth at the third
    /// of six poses, after 0.72 seconds.
    /// </summary>
    public Act Eat => Loop(1.8f).Hop(-23).Legs(68, 84, 68, 84, 68).Lean(5, 7, 1, 0, 1, 5).Nod(3, 6, -2, 3, -4, 2, 3)
        .Tilt(0, 0, 0, 7, -7, 0).Left((22, 54, 26))
        .Right((18, 56, 32), (14, 54, 36), (8, 80, 32), (16, 70, 30), (20, 60, 28), (18, 56, 32));

    public Act Loop(float seconds) => new(rig, Motion.Loop(seconds));

    /// <summary>
    /// Need not end as it began, which lets it lead from one pose into another.
    /// </summary>
    public Act Once(float seconds) => new(rig, Motion.Once(seconds));

    /// <summary>Two bouncing steps.</summary>
    public Act Jog(float seconds) =>
        Loop(seconds).Stride(48, -48, 48).Hop(6, 0, 6, 0, 6).Squash(103, 96, 103, 96, 103);
}
