namespace Simmer.Content;

/// <summary>
/// Guests and passers-by for scenery. They face -z, are a little smaller than the staff, and each number gives another
/// face and outfit.
/// </summary>
public static class Bystanders
{
    const float Size = 0.9f;

    /// <summary>Adds a figure that moves.</summary>
    public static void Bystander(this Model model, int number, Pastime pastime, Vector3 position, float yaw = 0) =>
        model.Part("bystander", position, new(0, yaw, 0)).With(body => Enliven(body, number, pastime));

    /// <summary>Draws a figure caught in the act, which costs no more than any other scenery.</summary>
    public static Shapes Bystander(this Shapes shapes, int number, Pastime pastime)
    {
        var (body, parts) = (new Entity(), new DrawList());
        Enliven(body, number, pastime);
        parts.Collect(body);
        foreach (var part in parts.Instances) shapes.Stamp(part.Mesh, part.World);
        return shapes;
    }

    static void Enliven(Entity body, int number, Pastime pastime)
    {
        var bones = new Skeleton(body, Rig.Ordinary, Graphs.Bystander);
        var outfit = Uniforms.Everyday[number % Uniforms.Everyday.Count];
        body.Add(new Skin(bones, outfit, Person.Crowd[number % Person.Crowd.Count]));
        body.LocalScale = new(Size);
        // Neighbours who kept time with each other would look like a chorus line.
        bones.Animator.Play(Graphs.Bystander.States[(int)pastime].Name, number * 0.37f % 1);
        bones.Animator.Speed = 0.85f + number * 3 % 7 * 0.05f;
    }
}
