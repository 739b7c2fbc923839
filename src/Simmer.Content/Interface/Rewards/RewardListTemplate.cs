namespace Simmer.Content;

/// <summary>The pop-up for the rewards of a task or a chest: a gift above two rows of amounts.</summary>
static class RewardListTemplate
{
    public static Widget Build()
    {
        var popUp = new PopUpCard(660, 720);
        var card = popUp.Card;
        card.Sunburst("sun", 400).At(0, 130);
        card.Picture("gift", "ui/images/linggan/box").At(0, 150).Widget.Bobbing(0, 5, 1.8f);
        card.Twinkles("twinkles", 440, 200, 6).At(0, 150);

        var list = card.Well("scrollRt", 560, 192).At(0, -84);
        var content = list.Group("content", 560);
        content.Add(new StackLayout { Columns = 2, Spacing = new(8) });

        var take = card.PlateButton("btnNormalGet", Art.GreenPlate, null, 250, 104).At(Edge.Bottom, -157, 106);
        popUp.Root.Add(new PopNormalGetPanel
        {
            lbTitle = popUp.Title,
            btnClose = popUp.Close,
            btnNormalGet = take,
            lbget = take.Caption(),
            btnMultiGet = card.VideoButton("btnMultiGet", 290).At(Edge.Bottom, 137, 106),
            scrollRt = list,
            content = content,
            item = new Template(() => new Widget().IconAmount("item", width: 268).Entity),
        });
        return popUp.Root;
    }
}
