namespace Simmer.Content;

/// <summary>The bones of one body, which all its skins share.</summary>
sealed class Skeleton
{
    public Skeleton(Entity body, Rig rig, AnimationGraph clips)
    {
        var hipHeight = new Vector3(0, Rig.HipHeight, 0);
        var (shoulder, reach) = (Rig.ShoulderAt - hipHeight, Rig.HandAt - Rig.ShoulderAt);
        Root = body.AddChild(rig.Root);
        Hips = Bone(Root, "Bone001", hipHeight);
        Chest = Hips.AddChild("Bone002").AddChild("Bone003");
        // The chin is held high, so that faces read from the camera above.
        Head = Bone(Chest, "Bone004", new Vector3(0, Rig.NeckHeight, -0.04f) - hipHeight, new(19, 0, 0));
        LeftLeg = Bone(Hips, "Bone010", new(0.095f, 0, 0));
        RightLeg = Bone(Hips, "Bone011", new(-0.095f, 0, 0));
        LeftHand = Bone(Bone(Chest, rig.LeftShoulder, shoulder), rig.LeftWrist, reach);
        RightHand = Bone(Bone(Chest, rig.RightShoulder, Rig.Mirrored(shoulder)), rig.RightWrist, Rig.Mirrored(reach));
        Animator = body.Add(new Animator(clips));
    }

    public Animator Animator { get; }
    public Entity Root { get; }
    public Entity Hips { get; }
    public Entity Chest { get; }
    public Entity Head { get; }
    public Entity LeftLeg { get; }
    public Entity RightLeg { get; }
    public Entity LeftHand { get; }
    public Entity RightHand { get; }

    /// <summary>A number of this body's own, for variety that must not draw on the game's random numbers.</summary>
    public int Quirk => (int)((uint)(Root.Id * (Root.Id + 7919)) * 2654435761 >> 12);

    public static Entity Bone(Entity parent, string name, Vector3 position = default, Vector3 euler = default) =>
        parent.AddChild(new Entity(name) { LocalPosition = position, LocalEuler = euler });
}
