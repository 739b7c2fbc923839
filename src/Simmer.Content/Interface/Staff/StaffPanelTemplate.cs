/*
 * Builds the staff panel in one pop-up: two tabs, a scrolling list and a strip for the duty
 * stations. Build hands them to a StaffPanel on the root, while Stations fills the strip and puts
 * a SpecialRelate on it. No rows are made here, so the list's content starts empty.
 */
namespace Simmer.Content;

/// <summary>The special-staff panel: two tabs over a list, and the duty stations under it.</summary>
static class StaffPanelTemplate
{
    /// <summary>
    /// The list's view is 8 narrower, 640, and a padding of 8 on either side leaves 624, the width
    /// of a StaffItem row.
    /// </summary>
    const float InnerWidth = 648;

    public static Widget Build()
    {
        var popUp = new PopUpCard(716, 1130, TextId.StaffTitle, y: -34);
        var tabs = popUp.Card.Group("tabs").At(0, 446);
        var (chefs, waiters) = (tabs.Tab("btnChief", 300).At(-152, 0), tabs.Tab("btnSender", 300).At(152, 0));
        chefs.Widget.Icon("icon", Icons.Hat, 52).At(Edge.Left, 48, -2);
        waiters.Widget.Icon("icon", Icons.Cloche, 52).At(Edge.Left, 48, -2);
        chefs.Widget.RedDot(RedpointEnum.new_staff_tab_chef);
        waiters.Widget.RedDot(RedpointEnum.new_staff_tab_waiter);

        popUp.Root.Add(new StaffPanel
        {
            btnClose = popUp.Close,
            btnChief = chefs,
            btnSender = waiters,
            scList = popUp.Card.ScrollList("scList", InnerWidth, 780, y: 22, spacing: 8),
            ctrlSpe = Stations(popUp.Card.Group("ctrlSpe", InnerWidth, 130).At(0, -444)),
        });
        return popUp.Root;
    }

    static SpecialRelate Stations(Widget area) => area.Add(new SpecialRelate
    {
        icon = area.Icon("icon", Icons.Staff, 88).At(-272, 2),
        txtSelect = area.Label("txtSelect", TextStyle.Heading.Left, 280).At(-78, 30),
        txtDesc = area.Label("txtDesc", TextStyle.Note.Left, 280, 62).At(-78, -24),
        btnExtend = area.VideoButton("btnExtend", 220, 90).At(194, -4),
    });
}
