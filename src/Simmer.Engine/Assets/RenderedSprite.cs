namespace Simmer.Engine;

/// <summary>A sprite that is a picture of a template, of models or of widgets, on a clear ground.</summary>
public sealed class RenderedSprite : Sprite
{
    public RenderedSprite(string name, Vector2 size, Template subject) : base(name)
    {
        Size = size;
        Subject = subject;
    }

    /// <summary>Models are framed to fill the picture; a widget is drawn with its centre in the picture's.</summary>
    public Template Subject { get; }

    /// <summary>The camera's Euler angles.</summary>
    public Vector3 View { get; init; } = new(35, 0, 0);

    /// <summary>The centre and radius to frame in place of the whole subject, as for a portrait.</summary>
    public (Vector3 Centre, float Radius)? Focus { get; init; }

    public bool Grey { get; init; }
}
