/// <summary>The layer canvas of <see cref="UIRoot"/> that a page is put under.</summary>
public enum UIType
{
    Normal = 0,
    Fixed = 1,
    PopUp = 2,
    Mask = 3,

    /// <summary>The page stays where it was instantiated.</summary>
    None = 4,
}

/// <summary>Whether a page scales in and out and, on the normal layer, takes part in the back stack.</summary>
public enum UIMode
{
    DoNothing = 0,
    Animate = 1,
}

/// <summary>Describes a page's backdrop; it shows only in the page's text form.</summary>
public enum UICollider
{
    None = 0,
    Normal = 1,
    WithBg = 2,
}

/// <summary>Whether a page adds the currency bar to itself when it is built.</summary>
public enum UITopMode
{
    None = 0,
    AddTop = 1,
}

/// <summary>Whether a page's "bg" image fades in and out.</summary>
public enum UIAlphaBackground
{
    None = 0,
    DoAlpha = 1,
}

/// <summary>Whether the game ticks a page every frame once it is built, shown or not.</summary>
public enum UITickedMode
{
    None = 0,
    Update = 1,
}
