namespace Simmer.Content;

/// <summary>
/// Head-and-shoulders pictures of the special staff, in colour and, for those not yet hired, in grey.
/// </summary>
static class Portraits
{
    const float ChestHeight = 0.54f;

    static readonly AnimationGraph Posing =
        new AnimationGraph().State("sign", new Repertoire(Rig.Special).Loop(1).Nod(15).Tilt(-4));

    public static void Register(ResourceCatalog catalog)
    {
        for (var number = 1; number <= SpecialStaff.Count; number++)
        {
            var (path, index) = ($"ui/images/staffIcons/chef_sp_{number}", number - 1);
            catalog.AddSprite(path, () => Picture(path, index, grey: false));
            catalog.AddSprite(path + "_1", () => Picture(path + "_1", index, grey: true));
        }
    }

    /// <summary>From the chest to the top of the hat, however tall that is.</summary>
    static RenderedSprite Picture(string name, int index, bool grey)
    {
        var (person, outfit) = SpecialStaff.All[index];
        var figure = Figure.Of(outfit, person, closeUp: true);
        var head = figure.Head;
        var radius = MathF.Max((Rig.NeckHeight + head.Max.Y - ChestHeight) / 2, head.Max.X) + 0.04f;
        return new(name, new(140, 140), new Template(() => Sitter(index), prepare: figure.Prepare))
        {
            View = new(8, -14, 0),
            Focus = (new(0, ChestHeight + radius, 0), radius),
            Grey = grey,
        };
    }

    static Entity Sitter(int index)
    {
        var (body, (person, outfit)) = (new Entity("portrait"), SpecialStaff.All[index]);
        body.Add(new Skin(new(body, Rig.Special, Posing), outfit, person));
        return body;
    }
}
