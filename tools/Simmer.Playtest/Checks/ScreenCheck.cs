using System.Text.RegularExpressions;
using Simmer.Content;

namespace Simmer.Playtest;

/// <summary>Plays the game to one of its sights, and proofreads the screen.</summary>
public sealed class ScreenCheck(Fonts fonts)
{
    /// <summary>A text shrunk below this share of its size looks out of place beside the others.</summary>
    const float SmallestScale = 0.6f;

    /// <summary>A language may go without its own version of these.</summary>
    const string OptionalSprites = "ui/images/language/";

    const string AnyAmount = @"\+?[\d.]+[A-Za-z]{0,2}";

    static readonly Regex Placeholder = new(@"\{\d+\}");

    readonly TextLayout layout = new(fonts);

    public List<string> Problems(Play game, Shot shot)
    {
        List<string> problems = [];
        void Note(string path)
        {
            if (!path.StartsWith(OptionalSprites)) problems.Add($"there is nothing at {path}");
        }

        Catalog.Shared.Missed += Note;
        try
        {
            shot.Act(game);
        }
        finally
        {
            Catalog.Shared.Missed -= Note;
        }

        var screen = new InterfaceList();
        screen.CollectScene();
        var families = Families();
        foreach (var item in screen.Items)
            if (item.Graphic is Text text) problems.AddRange(Faults(text, item, families));
        return problems;
    }

    /// <summary>
    /// The wordings of each family, without those that some unrelated text shares. The demo scenes have no tables.
    /// </summary>
    static List<List<string>> Families()
    {
        if (!GameManager.isKitchenLoaded) return [];
        var families = TextFamilies.All();
        var unrelated = Game.xls.langData.getItems().Select(row => row.id).Except(families.SelectMany(ids => ids))
            .Select(LangManager.getStringById).ToHashSet();
        return families.ConvertAll(ids => ids.Select(LangManager.getStringById).Except(unrelated).ToList());
    }

    /// <summary>A box that shows one dish, prize or member of staff must hold any other as well.</summary>
    static IEnumerable<string> Alternatives(string shown, List<List<string>> families) =>
        from family in families
        where family.Exists(wording => Reads(shown, wording))
        from wording in family
        select Placeholder.Replace(wording, "888");

    static bool Reads(string shown, string wording) =>
        Placeholder.Replace(wording, "").Any(char.IsLetter)
        && Regex.IsMatch(shown, $"^{string.Join(AnyAmount, Placeholder.Split(wording).Select(Regex.Escape))}$");

    List<string> Faults(Text text, InterfaceItem item, List<List<string>> families)
    {
        var shown = text.Value;
        List<string> faults = [];
        foreach (var wording in Alternatives(shown, families).Prepend(shown))
        {
            text.Value = wording;
            if (Fault(text, item) is { } fault) faults.Add($"\"{wording}\" {fault} in {text.Entity.Path}");
        }

        text.Value = shown;
        return faults;
    }

    string? Fault(Text text, InterfaceItem item)
    {
        layout.Set(text, item.Bounds.Size);
        if (Placeholder.IsMatch(text.Value)) return "has a value missing";
        if (layout.Letters.Any(letter => !fonts.Has(letter.CodePoint))) return "lacks a glyph";
        if (layout.IsClipped) return "is clipped";
        return layout.Scale < SmallestScale ? $"is shrunk to {layout.Scale:P0}" : null;
    }
}
