/*
 * Builds a toast row that pops in quickly and later fades, and hands its empty label to CommonTips
 * for the words.
 */
namespace Simmer.Content;

/// <summary>The template of a one-line notice.</summary>
static class FloatingTip
{
    public static Widget Build()
    {
        var root = Blocks.Row("preSystemTips", 620, 80, Art.Toast).PoppingIn(seconds: 0.15f).FadingOut(0.85f, 0.15f);
        root.Add(new CommonTips { tips = root.Label("tips", TextStyle.Heading.Sized(30).In(Ink.Cream), 570) });
        return root;
    }
}
