namespace Simmer.Content;

/// <summary>The card on which the program itself speaks. Its own lettering needs no particular font.</summary>
public static class NoticeCard
{
    /// <summary>Gives the whole screen as one button.</summary>
    public static Button Build(Canvas canvas, string words)
    {
        var dim = canvas.Picture("dim", null, 0, 0).Stretch().Tinted(Color.Black, 0.6f).Solid().Widget;
        var card = dim.Picture("card", Art.Card, 660, 500).Widget.PoppingIn();
        card.Icon("sign", Art.GoldRound, 130).At(Edge.Top, 0, -10).Widget
            .Label("mark", TextStyle.Title.Sized(76), 100).At(0, Buttons.FaceY).Says("!");
        card.Label("words", TextStyle.Body.Sized(30), 564, 240).At(0, 44).Says(words);
        card.Picture("ok", Art.GreenPlate, 240, 96).At(Edge.Bottom, 0, 100).Widget
            .Label("txt", TextStyle.Caption, 200).At(0, Buttons.FaceY).Says("OK");
        return dim.Add(new Button { Squashes = false });
    }
}
