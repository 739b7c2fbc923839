namespace Simmer.Desktop;

/// <summary>A coarse grid over the screen that notes where something moves, so that the rest is left alone.</summary>
sealed class TileMask(SKSizeI size)
{
    const int TileSize = 8;

    readonly int columns = (size.Width + TileSize - 1) / TileSize, rows = (size.Height + TileSize - 1) / TileSize;
    readonly bool[] marked = new bool[(size.Width / TileSize + 1) * (size.Height / TileSize + 1)];
    readonly Vector2 tiles = new Vector2(size.Width, size.Height) / TileSize;

    /// <summary>Marks a box given in fractions of the screen.</summary>
    public void Mark(Vector2 min, Vector2 max)
    {
        var (from, to) = (Vector2.Max(min, Vector2.Zero) * tiles, Vector2.Min(max, Vector2.One) * tiles);
        if (!(from.X < to.X && from.Y < to.Y)) return;
        var (left, right) = ((int)from.X, Math.Min((int)to.X + 1, columns));
        for (var row = (int)from.Y; row <= Math.Min((int)to.Y, rows - 1); row++)
            marked.AsSpan(row * columns + left, right - left).Fill(true);
    }

    /// <summary>Also marks what another mask of the same size has.</summary>
    public void Include(TileMask other)
    {
        for (var i = 0; i < marked.Length; i++) marked[i] |= other.marked[i];
    }

    /// <summary>Turns each run of marked tiles into a patch, and forgets the marks.</summary>
    public void MoveTo(ScreenPatches patches)
    {
        patches.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var start = column;
                while (column < columns && marked[row * columns + column]) column++;
                if (column > start) patches.Add(start / tiles.X, row / tiles.Y, column / tiles.X, (row + 1) / tiles.Y);
            }
        }
        Array.Clear(marked);
    }
}
