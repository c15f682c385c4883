namespace Quorvane.Tools.Gallery;

/// <summary>How a model is photographed. By default it fills the picture, seen as the zoo's camera sees it.</summary>
public sealed record Shot
{
    public const float ZooPitch = 45;
    public const float ZooYaw = -65;

    public int Width { get; init; } = 320;
    public int Height { get; init; } = 320;
    public float Pitch { get; init; } = ZooPitch;
    public float Yaw { get; init; } = ZooYaw;

    /// <summary>Half the height of the view in world units, to show several models at one scale.</summary>
    public float? Size { get; init; }

    public Color Background { get; init; } = Color.Hex(0x8CCB5E);

    /// <summary>The clip that the model's animators play.</summary>
    public string? Clip { get; init; }

    /// <summary>How long it runs before the picture is taken.</summary>
    public float Seconds { get; init; }

    /// <summary>Sets up the model once it is in the world.</summary>
    public Action<SceneObject>? Prepare { get; init; }
}
