namespace Tessel;

/// <summary>The framework's no-value markers and fixed values.</summary>
public static class Const
{
    public const int Invalid_Int = -1;
    public const float Invalid_Float = -1f;

    /// <summary>In degrees.</summary>
    public const float RightAngles = 90f;

    /// <summary>Where pooled and hidden scene objects are parked, out of sight.</summary>
    public static readonly Vector3 Invisible_Postion = new(-10000f, -10000f, -10000f);
}
