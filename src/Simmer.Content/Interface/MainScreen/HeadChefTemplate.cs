/*
 * Builds a pop-up whose title and advice are fixed by text id, so the close button is the one part
 * that PopDaChu is given to work with.
 */
namespace Simmer.Content;

/// <summary>The head chef's pop-up.</summary>
static class HeadChefTemplate
{
    public static Widget Build()
    {
        var pop = new PopUpCard(600, 560, TextId.HeadChefTitle);
        pop.Card.Sunburst("sun", 340).At(0, 70);
        pop.Card.Icon("chef", Icons.Staff, 210).At(0, 70);
        pop.Card.Well("well", 510, 150).At(0, -145)
            .Label("advice", TextStyle.Body, 460, 124).Says(TextId.HeadChefAdvice);
        pop.Root.Add(new PopDaChu { btnClose = pop.Close });
        return pop.Root;
    }
}
