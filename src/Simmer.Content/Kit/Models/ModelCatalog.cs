namespace Simmer.Content;

/// <summary>Registers models where the game looks for them.</summary>
public static class ModelCatalog
{
    public const string Folder = "art/1/";

    /// <summary>Adds a model under the art folder, and returns its template for icons made from it.</summary>
    public static Template AddModel(this ResourceCatalog catalog, string name, Action<Model> describe)
    {
        var template = Model.Template(describe, name[(name.LastIndexOf('/') + 1)..]);
        catalog.Add(Folder + name, template);
        return template;
    }
}
