namespace Quorvane.Content.Enclosures;

/// <summary>How the water lies on an enclosure's floor.</summary>
internal enum Waters
{
    Pond,
    Stream,

    /// <summary>The floor is water from the start.</summary>
    Lake,
}

/// <summary>The colours of a habitat.</summary>
internal sealed record Scheme
{
    /// <summary>The ground along the fence and under the props.</summary>
    public required Color Verge { get; init; }

    /// <summary>The ground that the animals are seen against.</summary>
    public required Color Clearing { get; init; }

    public required Color Patch { get; init; }
    public required Color Trail { get; init; }
    public required Color Grass { get; init; }

    /// <summary>Paint on the fence and the flags.</summary>
    public required Color Accent { get; init; }

    public required Color[] Petals { get; init; }
    public Color Rock { get; init; } = Palette.Stone;
    public Color Timber { get; init; } = Palette.Wood;
    public Color Masonry { get; init; } = Color.Hex(0xEAE6DC);
    public Color Shore { get; init; } = Palette.Sand;
    public Color Water { get; init; } = Palette.Sea;
    public Color Food { get; init; } = Palette.Straw;
}

/// <summary>
/// What makes one enclosure unlike the others: its colours and its props. Props stand on the origin and face +z; the
/// large ones fit a circle of <see cref="Site.PropRadius"/>.
/// </summary>
internal abstract class Habitat
{
    public abstract Scheme Scheme { get; }

    public virtual Waters Waters => Waters.Pond;

    /// <summary>Off where the floor is water or has markings of its own.</summary>
    public virtual bool HasTrail => Waters != Waters.Lake;

    /// <summary>Too cold for wild flowers and butterflies.</summary>
    public virtual bool IsFrozen => false;

    public abstract Shape Tree(int seed);

    /// <summary>For the verge: at most about 3 across and 3 high.</summary>
    public abstract Shape Shrub(int seed);

    /// <summary>Strewn over the floor, and so no taller than grass.</summary>
    public virtual Shape Sprig(int seed) => Nature.Grass(Scheme.Grass);

    /// <summary>Lies flat on the floor, at <see cref="Sheet.Markings"/>.</summary>
    public virtual Shape Markings(Site site, Look look) => [];

    /// <summary>Stands where the landmark will.</summary>
    public abstract Shape Centerpiece();

    public abstract Shape Shelter();

    /// <summary>Stands in the head of the water.</summary>
    public abstract Shape Spring();

    /// <summary>May be a little wider than other props, and up to about 18 high.</summary>
    public abstract Shape Landmark();

    /// <summary>Adds the landmark's moving parts, in its own space.</summary>
    public virtual void Animate(SceneObject landmark)
    {
    }
}
