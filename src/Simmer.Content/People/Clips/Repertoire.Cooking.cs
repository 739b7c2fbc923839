/*
 * Writes the clips that workers play at a station, each beginning with Loop or Once and then
 * AtStation, which puts the figure on the stool. Most work comes in three parts: a short clip
 * takes hold of the tool, a loop does the work and another short clip ends it, in the order set by
 * Graphs. A grip therefore ends close to the pose in which its loop begins, and a loop ends as it
 * began; change one and the other has to follow, or the figure jumps. Tracks in one clip may have
 * different numbers of values, as each is spread over the whole length by itself.
 */
namespace Simmer.Content;

sealed partial class Repertoire
{
    /// <summary>Hops on to the stool and rubs the hands.</summary>
    public Act StepUp => Once(0.6f).AtStation().Hop(0, 12, 0, 0, 0).Squash(92, 108, 92, 102, 100).Nod(0, -6, 8, 6, 6)
        .Hands((30, 50, 0), (36, 72, 8), (8, 62, 30), (14, 66, 30), (8, 62, 30));

    /// <summary>
    /// Begins with both hands where StepUp leaves them, at (8, 62, 30), and ends with the knife
    /// raised close to the first pose of Chop.
    /// </summary>
    public Act RaiseKnife => Once(0.4f).AtStation().Lean(0, -6).Twist(0, 10).Nod(6).Left((8, 62, 30), (14, 58, 38))
        .Right((8, 62, 30), (28, 86, 26)).Wrist(0, 55).Aim(0, 28);

    /// <summary>
    /// Four poses over 0.3 seconds are 0.1 apart: the right hand drops from 86 to 69 centimetres in
    /// the first, while lean, twist and wrist reach their extremes with it, and is up again by the
    /// end.
    /// </summary>
    public Act Chop => Loop(0.3f).AtStation().Lean(4, 12, 10, 4).Twist(4, -8, -5, 4).Nod(0, 5, 3, 0)
        .Squash(103, 95, 98, 103).Left((16, 63, 36))
        .Right((30, 86, 30), (20, 69, 33), (22, 73, 33), (30, 86, 30)).Wrist(60, 10, 18, 60).Aim(28);

    public Act FinishChopping => Once(0.5f).AtStation().Hop(0, 9, 0, 0).Squash(94, 107, 95, 100).Nod(4, -10, 0, 4)
        .Hands((18, 62, 34), (42, 84, 16), (30, 62, 34), (20, 58, 34));

    /// <summary>Hops on to the stool and throws the ingredients into the pot.</summary>
    public Act FillPot => Once(1).AtStation().Hop(0, 8, 0, 10, 0, 0, 0).Lean(0, 8, -10, 4, 10, 4, 4)
        .Squash(95, 104, 90, 108, 97, 100, 100).Nod(0, 6, 0, -14, -4, 8, 6)
        .Hands((20, 58, 30), (20, 56, 30), (20, 48, 24), (22, 88, 36), (32, 76, 32), (24, 64, 28), (22, 62, 28));

    /// <summary>
    /// The pan is held almost at the middle, 6 centimetres out, with its far end slightly raised.
    /// </summary>
    public Act GripPan => Reach(6, 67, 32, 6);

    /// <summary>
    /// The body dips at the second pose and flicks at the third, after 0.32 seconds, where hop,
    /// stretch and wrist peak together. The head tips back there to follow the food.
    /// </summary>
    public Act Toss => Loop(0.8f).AtStation().Lean(3, 8, -7, -3, 5, 3).Hop(0, -2, 6, 3, -1, 0).Nod(4, 8, -10, -12, 4, 4)
        .Squash(100, 94, 106, 102, 96, 100)
        .Left((30, 54, 6), (30, 52, 8), (38, 66, 4), (36, 62, 4), (30, 54, 6), (30, 54, 6))
        .Right((6, 64, 32), (6, 69, 37), (6, 70, 33), (6, 68, 30), (6, 66, 31), (6, 64, 32))
        .Wrist(3, 5, 20, 10, 5, 3);

    /// <summary>
    /// A negative wrist lowers the far end, so the spatula points down into the pan, as at the
    /// start of Fry.
    /// </summary>
    public Act GripSpatula => Reach(22, 78, 34, -20);

    public Act Fry => Loop(0.55f).AtStation().Lean(6, 11, 5, 6).Twist(6, -9, 0, 6).Tilt(-4, 4, -4).Nod(2)
        .Squash(101, 96, 103, 101).Left((10, 62, 34))
        .Right((28, 80, 26), (18, 80, 36), (21, 85, 31), (28, 80, 26)).Wrist(-20, -18, 18, -20).Aim(26, 14, 20, 26);

    public Act GripSpoon => Reach(20, 88, 38, -30);

    /// <summary>
    /// The right hand goes round once in 0.9 seconds: its distance out runs 22, 16, 9, 16, 22 while
    /// its reach ahead runs 36, 41, 37, 32, 36, which draws a loop over the pot.
    /// </summary>
    public Act Stir => Loop(0.9f).AtStation().Hop(3, 5, 3, 1, 3).Lean(6, 10, 6, 2, 6).Sway(5, 0, -5, 0, 5)
        .Tilt(-7, 7, -7).Left((28, 50, 4))
        .Right((22, 86, 36), (16, 90, 41), (9, 88, 37), (16, 84, 32), (22, 86, 36)).Wrist(-28).Aim(26);

    public Act CoverSteamer => Once(0.2f).AtStation().Lean(4, 10).Hands((22, 62, 28), (18, 76, 38));

    /// <summary>Fans the steam, then leans in for a sniff.</summary>
    public Act Steam =>
        Loop(2).AtStation().Lean(2, 2, 2, 15, 13, -5, 2).Nod(0, 0, 0, 2, -10, -14, 0).Tilt(5, -5, 5, 0, 0, 5)
        .Squash(100, 100, 100, 98, 106, 103, 100).Left((28, 50, 4))
        .Right((32, 78, 30), (12, 74, 38), (32, 78, 30), (12, 74, 38), (32, 78, 30), (30, 62, 18), (32, 56, 10),
            (32, 64, 20), (32, 78, 30));

    /// <summary>
    /// Ends frying, tossing, stirring and steaming alike, so it starts from a neutral place for
    /// both hands and leaves the tool out of it.
    /// </summary>
    public Act TakeOffTheHeat => Once(0.2f).AtStation().Squash(94, 105).Lean(6, -2).Hands((20, 64, 34), (22, 68, 32));

    /// <summary>Crouches, spins in the air and lands with both fists up.</summary>
    public Act Happy => Once(2).AtStation().Hop(0, -5, 30, 32, -3, 0, 12, 0, 12, 0, 0)
        .Spin(0, -25, 120, 300, 360, 360, 360, 360, 360, 360, 360)
        .Squash(100, 84, 112, 104, 86, 100, 107, 93, 107, 96, 100)
        .Nod(0, 10, -12, -12, -4, -12, -8, 0).Tilt(0, 0, 0, 0, 10, -10, 0)
        .Hands((22, 66, 30), (28, 44, -8), (50, 86, 8), (52, 82, 8), (34, 60, 14), (46, 84, 14), (50, 88, 12),
            (36, 70, 16), (50, 88, 12), (30, 66, 24), (20, 64, 32));

    /// <summary>
    /// The left hand moves aside in the same way for every tool; the arguments give where the right
    /// hand ends and how far the wrist tips.
    /// </summary>
    Act Reach(int side, int up, int ahead, float wrist) =>
        Once(0.2f).AtStation().Lean(4, 8).Left((22, 62, 28), (28, 54, 12))
        .Right((22, 62, 28), (side, up, ahead)).Wrist(0, wrist);
}
