namespace Game;

/// <summary>The settings asset that says how the world map looks and moves. Durations are in seconds.</summary>
public sealed class WorldMapConfig
{
    public const string AssetPath = "configs/world_map_config";

    /// <summary>What darkens the piece of a locked scene.</summary>
    public ImageMaterial? pieceDarkMaterial;

    public Sprite? starSprite;
    public Sprite? goldSprite;

    // The symbol that bobs over a scene which the player has not seen yet.
    public float unbrowseSymbolAnimDuration = 0.6f;
    public float unbrowseSymbolAnimRange = 30;
    public Curve? unbrowseSymbolAnimCurve;
    public Vector2 unbrowseBubbleOffset;

    // How the selected piece stands out.
    public float selectedAnimDuration = 0.3f;
    public Vector2 selectedScale = new(1.1f);
    public Curve? selectedAnimCurve;
    public Color selectedShadowColor = new(0, 0, 0, 0.5f);
    public Vector2 selectedShadowDist = new(0, -5);

    public Vector2 currPointerOffset;
}
