namespace Simmer.Content;

/// <summary>Guests and passers-by for scenery: <c>terrace.Bystander(3, Pastime.Eat, seat, yaw: 90)</c>.</summary>
public static class Bystanders
{
    /// <summary>Adds a moving figure that faces -z before its yaw. Each number gives another face and outfit.</summary>
    public static Model Bystander(this Model model, int number, Pastime pastime, Vector3 position, float yaw = 0) =>
        model.Part("bystander", position, new(0, yaw, 0)).With(body =>
        {
            var bones = new Skeleton(body, Rig.Ordinary, Graphs.Bystander);
            body.Add(new Skin(bones, Uniforms.Everyday[number % Uniforms.Everyday.Count],
                Person.Crowd[number % Person.Crowd.Count]));
            bones.Animator.SetInteger(Graphs.Parameter, (int)pastime);
            // Neighbours who kept time with each other would look like a chorus line.
            bones.Animator.Speed = 0.85f + number * 3 % 7 * 0.05f;
        });
}
