namespace Simmer.Content;

/// <summary>The pop-up for the rewards of a task or a chest: a picture above the amounts.</summary>
static class RewardListTemplate
{
    const float ListHeight = 196;

    public static Widget Build()
    {
        var popUp = new PopUpCard(660, 820, y: 30);
        var card = popUp.Card;

        // It shrinks towards the buttons, and a heading takes the room that a single row leaves.
        var list = card.Well("scrollRt", 564, ListHeight).At(0, -204);
        list.Pivot = Edge.Bottom;
        var content = list.Group("content", 560);
        content.Add(new StackLayout { Columns = 2, Spacing = new(8) });

        var take = card.PlateButton("btnNormalGet", Art.GreenPlate, null, 250, 104).At(Edge.Bottom, -157, 106);
        var panel = popUp.Root.Add(new PopNormalGetPanel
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
        Dress(popUp, panel);
        return popUp.Root;
    }

    /// <summary>The panel learns only after it is built whether a task or a chest opened it.</summary>
    static void Dress(PopUpCard popUp, PopNormalGetPanel panel)
    {
        var stage = PrizeTemplates.Stage(popUp);
        var prize = stage.Group("prize").PoppingIn(0.1f).Bobbing(0, 5, 1.8f);
        var chest = prize.Icon("chest", "ui/images/items/zuanshi", 260).Widget;
        var task = prize.Group("task");
        task.Icon("list", Icons.Tasks, 210).At(0, 14).Turned(6);
        task.Icon("coins", Icons.Coins, 124).At(-110, -62);
        task.Icon("activity", Icons.Activity, 112).At(110, -58);
        stage.Twinkles("twinkles", 480, 240, 7);
        var heading = popUp.Card.Label("heading", TextStyle.Heading.Sized(38), 564).At(0, -44);
        popUp.Card.Moving(_ =>
        {
            (chest.Alpha, task.Alpha) = panel.isMissionbox ? (1, 0) : (0, 1);
            heading.Says(panel.isMissionbox ? TextId.ChestOpened : TextId.TaskDone);
            heading.Widget.Alpha = panel.scrollRt.Height < ListHeight ? 1 : 0;
        });
    }
}
