namespace Quorvane.Engine;

/// <summary>A picture without pixels of its own; whoever draws it rasterises it for the size it appears at.</summary>
/// <param name="size">Its natural size in canvas units.</param>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;
    public Vector2 Size => size;

    /// <summary>The margins that keep their size when an image slices it.</summary>
    public Insets Border { get; init; }

    /// <summary>The outline of its opaque part, from (0, 0) bottom left to (1, 1); null if that is all of it.</summary>
    public Vector2[]? Silhouette { get; init; }
}

public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }
}

/// <summary>What a host that draws lends the engine to ready sprites before they first show.</summary>
public interface ISpritePreparer
{
    /// <summary>Does ahead what drawing the sprite needs in any size, on whatever thread calls it.</summary>
    void Prepare(Sprite sprite);
}

/// <summary>A sprite drawn from an SVG document.</summary>
public sealed class SvgSprite(string name, Vector2 size, string svg) : Sprite(name, size)
{
    public string Svg => svg;
}

/// <summary>A lit, outlined, orthographic picture of the solid meshes of a model on a clear background.</summary>
public sealed class ModelSprite(string name, Vector2 size, Template model) : Sprite(name, size)
{
    public Template Model => model;

    /// <summary>The rotation of the camera.</summary>
    public Quaternion View { get; init; } = Rotations.Euler(15, 215, 0);

    /// <summary>The part of the model that fills the picture; null for all of it.</summary>
    public Bounds? Focus { get; init; }

    public Color Outline { get; init; } = Color.Clear;
}

/// <summary>
/// Shows a sprite centred on its object: flat and in drawing order below a canvas, and otherwise facing the camera
/// in front of the scenery.
/// </summary>
public sealed class SpriteRenderer : Rostered<SpriteRenderer>
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
}
