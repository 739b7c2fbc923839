namespace Simmer.Content;

/// <summary>Head-and-shoulders pictures of the special staff, in colour and, for those not yet hired, in grey.</summary>
static class Portraits
{
    static readonly AnimationGraph Posing = new AnimationGraph().State("sign", new Repertoire(Rig.Special).Loop(1).Nod(8).Tilt(-4));

    public static void Register(ResourceCatalog catalog)
    {
        for (var number = 1; number <= SpecialStaff.Count; number++)
        {
            var (path, index) = ($"ui/images/staffIcons/chef_sp_{number}", number - 1);
            var sitter = new Template(() => Sitter(index));
            catalog.AddSprite(path, () => Picture(path, sitter, grey: false));
            catalog.AddSprite(path + "_1", () => Picture(path + "_1", sitter, grey: true));
        }
    }

    static RenderedSprite Picture(string name, Template sitter, bool grey) =>
        new(name, new(140, 140), sitter) { View = new(8, -14, 0), Focus = (new(0, 1.1f, 0), 0.6f), Grey = grey };

    static Entity Sitter(int index)
    {
        var (body, (person, outfit)) = (new Entity("portrait"), SpecialStaff.All[index]);
        body.Add(new Skin(new(body, Rig.Special, Posing), outfit, person));
        return body;
    }
}
