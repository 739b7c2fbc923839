namespace Simmer.Engine;

/// <summary>A sprite, or without one a plain rectangle of colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageMode Mode { get; set; }
    public ImageMaterial? Material { get; set; }

    public bool Grey
    {
        get => Material == ImageMaterial.Grey;
        set => Material = value ? ImageMaterial.Grey : null;
    }

    /// <summary>The share that is drawn, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>
    /// The part of the sprite that is shown, in shares from its bottom left; past the edge it repeats.
    /// </summary>
    public Box Window { get; set; } = Box.Unit;

    public void SetNativeSize()
    {
        if (Sprite is not null) Widget.Size = Sprite.Size;
    }
}
