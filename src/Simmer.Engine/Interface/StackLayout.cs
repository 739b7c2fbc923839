namespace Simmer.Engine;

/// <summary>
/// Sets its widget's shown children in rows from the top, each row centred, and makes the widget as tall as they are.
/// </summary>
public sealed class StackLayout : Component
{
    public int Columns { get; set; } = 1;
    public Vector2 Spacing { get; set; }

    /// <summary>Space above the first row and below the last.</summary>
    public float Padding { get; set; }

    readonly List<Widget> row = [];

    /// <summary>Runs at the end of every step; call it to have the positions sooner.</summary>
    public void Arrange()
    {
        var y = Padding;
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i] is Widget { IsActiveSelf: true } child) row.Add(child);
            if (row.Count == Columns) y += PlaceRow(y);
        }

        if (row.Count > 0) y += PlaceRow(y);
        Widget.Height = MathF.Max(Padding, y - Spacing.Y) + Padding;
    }

    protected override void OnLateUpdate() => Arrange();

    float PlaceRow(float top)
    {
        var (width, height) = (-Spacing.X, 0f);
        foreach (var cell in row) (width, height) = (width + cell.Width + Spacing.X, MathF.Max(height, cell.Height));

        var x = -width / 2;
        foreach (var cell in row)
        {
            var size = cell.Size;
            cell.Anchor = new(0.5f, 1);
            cell.Size = size;
            cell.AnchoredPosition = new Vector2(x, -top - (height + size.Y) / 2) + size * cell.Pivot;
            x += size.X + Spacing.X;
        }

        row.Clear();
        return height + Spacing.Y;
    }
}
