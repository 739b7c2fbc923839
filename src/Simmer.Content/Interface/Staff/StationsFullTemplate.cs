/*
 * Builds the pop-up and wires it to a PopExpendPanel: a well with two filled slots and a third
 * under a rocking lock, a text, and two buttons. The video button and the OK button share one
 * place, so they overlap if both are shown.
 */
namespace Simmer.Content;

/// <summary>The pop-up that says every duty station is taken.</summary>
static class StationsFullTemplate
{
    public static Widget Build()
    {
        var popUp = new PopUpCard(600, 620);
        var card = popUp.Card;
        var stations = card.Well("stations", 504, 190).At(0, 122);
        // Slots of 136 at steps of 156 leave gaps of 20; the locked one continues the row at 156.
        foreach (var x in new[] { -156, 0 })
            stations.Picture("taken", Art.Slot, 136, 136).At(x, 0).Widget.Icon("icon", Icons.Hat, 100);
        var next = stations.Picture("next", Art.Slot, 136, 136).At(156, 0).Widget;
        next.Picture("rays", Art.Rays, 124, 124).Widget.Spinning();
        next.Icon("icon", Icons.Lock, 88).Widget.Rocking();

        popUp.Root.Add(new PopExpendPanel
        {
            title = popUp.Title,
            btnClose = popUp.Close,
            lbDesc = card.Label("lbDesc", TextStyle.Body, 500, 96).At(0, -40),
            btnExpend = card.VideoButton("btnExpend").At(0, -190),
            btnOk = card.PlateButton("btnOk", Art.GreenPlate, TextId.Ok).At(0, -190),
        });
        return popUp.Root;
    }
}
