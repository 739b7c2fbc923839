namespace Simmer.Content;

/// <summary>Draws a figure on a skeleton. It sits at the body's origin and costs nothing while it is hidden.</summary>
sealed class Skin(Skeleton bones, Outfit outfit, Person person) : Drawable
{
    const int BlinkEverySteps = 220;
    const int BlinkSteps = 7;

    static readonly Mesh Stool = new Shapes().Cone(new(0, -1, 0), 0.21f, 0.19f, 0.65f, 0x9A6238, 8)
        .Cylinder(new(0, -0.35f, 0), 0.24f, 0.35f, 0xD9A066, sides: 10).ToMesh();

    Figure? figure;

    public override void Draw(DrawList list, in Matrix4x4 world)
    {
        var closeUp = bones.Animator.CurrentState is "sign" or "show";
        if (figure is null || figure.IsCloseUp != closeUp) figure = Figure.Of(outfit, person, closeUp);
        var root = bones.Root.LocalMatrix * world;
        var hips = bones.Hips.LocalMatrix * root;
        var chest = bones.Chest.LocalMatrix * hips;
        var head = bones.Head.LocalMatrix * chest;
        Put(list, figure.Torso, chest);
        Put(list, figure.Head, head);
        Put(list, figure.Face(CurrentExpression()), head);
        Put(list, figure.Leg, bones.LeftLeg.LocalMatrix * hips);
        Put(list, figure.Leg, bones.RightLeg.LocalMatrix * hips);
        Put(list, figure.Arm, ArmTo(bones.LeftHand) * chest);
        Put(list, figure.Arm, ArmTo(bones.RightHand) * chest);
        // Work tops come up to a cook's shoulders, so a clip that lifts the root gets a stool under it.
        var lift = bones.Root.LocalPosition.Y;
        if (lift > 0.02f) Put(list, Stool, Matrix4x4.CreateScale(1, lift, 1) * root);
    }

    static void Put(DrawList list, Mesh mesh, in Matrix4x4 at) => list.Add(new(mesh, at, Color.White, Material.Solid));

    /// <summary>The arm's mesh runs up y from the hand; this aims and stretches it at the shoulder.</summary>
    static Matrix4x4 ArmTo(Entity hand)
    {
        var way = -hand.LocalPosition;
        var turn = new Quaternion(Vector3.Cross(Vector3.UnitY, way), way.Length() + way.Y + 1e-4f);
        var arm = Matrix4x4.CreateScale(1, MathF.Max(0.7f, way.Length() / Figure.ArmLength), 1)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(turn));
        arm.Translation = hand.Parent!.LocalPosition + hand.LocalPosition;
        return arm;
    }

    Expression CurrentExpression() => bones.Animator.CurrentState switch
    {
        "happy" or "qie3" => Expression.Joy,
        "eat" when bones.Animator.NormalizedTime % 1 > 0.4f => Expression.Joy,
        "specail_stand2" => Expression.Asleep,
        "depressed" => Expression.Sad,
        _ when (Time.Frame + bones.Quirk) % BlinkEverySteps < BlinkSteps && IsRunning => Expression.Blink,
        "tang2" or "zheng2" => Expression.Whistle,
        "ping2" or "sign" or "show" or "wave" or "specialstand" => Expression.Grin,
        _ => Expression.Smile,
    };
}
