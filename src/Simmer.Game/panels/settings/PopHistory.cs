namespace Simmer.Game;

/// <summary>Lists the past restaurants, the newest first, zigzagging down a background that scrolls along.</summary>
public sealed class PopHistory : Component
{
    public const float BackgroundHeight = 1103;

    static readonly Vector2 RightSide = new(450, -150);

    public required Button btn_close;
    public required Widget Content;
    public required Image rawImage;
    public required Text txt_empty;
    public required Template row, emptyspace;

    protected override void OnStart()
    {
        btn_close.Clicked += () => UIManager.hidePopUp(UIPanelType.PopHistory);
        var records = Json.TryRead<List<OneHistory?>>(GameManager.km.allhistory)?.OfType<OneHistory>().ToList() ?? [];
        // Nothing writes the history yet, so this is all the pop-up ever shows: bare ground would look like a fault.
        txt_empty.SetActive(records.Count == 0);

        emptyspace.Instantiate(Content);
        foreach (var (index, record) in records.Index().Reverse())
        {
            var made = row.Instantiate(Content);
            if (index % 2 == 1) ((Widget)made.Child("body")).AnchoredPosition = RightSide;
            made.Add<PreOneHistory>().init(record);
        }

        emptyspace.Instantiate(Content);
    }

    protected override void OnBeforeDraw() =>
        rawImage.Window = Box.At(0, Content.AnchoredPosition.Y / -BackgroundHeight, 1, 1);
}
