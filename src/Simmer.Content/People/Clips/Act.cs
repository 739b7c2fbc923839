namespace Simmer.Content;

/// <summary>
/// Writes a clip for a figure in a director's words. Values are evenly spaced over the clip; lengths are in
/// centimetres and angles in degrees.
/// </summary>
sealed class Act(Rig rig, Motion motion)
{
    const float Centimetre = 0.01f;

    /// <summary>The clip so far, for tracks on things other than the figure.</summary>
    public Motion Motion => motion;

    public static implicit operator Clip(Act act) => act.Motion;

    /// <summary>Up on the stool and close to the station in front.</summary>
    public Act AtStation() => Do(motion.Part(rig.Root).Y(0.15f).Z(-0.27f));

    public Act Hop(params float[] heights) => Do(motion.Part(rig.Hips).Y([.. heights.Select(y => y * Centimetre)]));

    public Act Spin(params float[] yaws) => Do(motion.Part(rig.Hips).Yaw(yaws));

    /// <summary>Tips the whole figure back about its feet.</summary>
    public Act Tip(float pitch) => Do(motion.Part(rig.Root).Pitch(pitch));

    /// <summary>Heights of the upper body, in per cent.</summary>
    public Act Squash(params float[] heights) => Do(motion.Part(rig.Chest).Squash([.. heights.Select(y => y / 100)]));

    public Act Lean(params float[] forwards) => Do(motion.Part(rig.Chest).Pitch(Negated(forwards)));

    public Act Twist(params float[] yaws) => Do(motion.Part(rig.Chest).Yaw(yaws));

    public Act Sway(params float[] rolls) => Do(motion.Part(rig.Chest).Roll(rolls));

    public Act Nod(params float[] down) => Do(motion.Part(rig.Head).Pitch(Negated(down)));

    public Act Look(params float[] yaws) => Do(motion.Part(rig.Head).Yaw(yaws));

    public Act Tilt(params float[] rolls) => Do(motion.Part(rig.Head).Roll(rolls));

    /// <summary>The left leg forwards and the right as far back.</summary>
    public Act Stride(params float[] forwards) =>
        Do(motion.Part(rig.LeftLeg).Pitch(forwards).Part(rig.RightLeg).Pitch(Negated(forwards)));

    public Act Legs(params float[] forwards) =>
        Do(motion.Part(rig.LeftLeg).Pitch(forwards).Part(rig.RightLeg).Pitch(forwards));

    public Act TapFoot(params float[] forwards) => Do(motion.Part(rig.RightLeg).Pitch(forwards));

    /// <summary>Places for the hand: out to its own side, up from the soles, and forwards.</summary>
    public Act Left(params (int Out, int Up, int Ahead)[] places) => Hand(rig.LeftHand, 1, places);

    public Act Right(params (int Out, int Up, int Ahead)[] places) => Hand(rig.RightHand, -1, places);

    public Act Hands(params (int Out, int Up, int Ahead)[] places) => Left(places).Right(places);

    /// <summary>Raises the far end of what the right hand holds.</summary>
    public Act Wrist(params float[] up) => Do(motion.Part(rig.RightHand).Pitch(up));

    /// <summary>Turns what the right hand holds towards the middle.</summary>
    public Act Aim(params float[] inwards) => Do(motion.Part(rig.RightHand).Yaw(Negated(inwards)));

    static float[] Negated(float[] values) => [.. values.Select(value => -value)];

    Act Hand(string path, int side, (int Out, int Up, int Ahead)[] places) => Do(motion.Part(path)
        .X([.. places.Select(place => side * (place.Out * Centimetre - Rig.HandAt.X))])
        .Y([.. places.Select(place => place.Up * Centimetre - Rig.HandAt.Y)])
        .Z([.. places.Select(place => -place.Ahead * Centimetre - Rig.HandAt.Z)]));

    Act Do(Motion _) => this;
}
