namespace Quorvane.Engine;

/// <summary>Maps the share of time gone by, from 0 to 1, to the share of the way covered.</summary>
public delegate float Curve(float t);

/// <summary>The stock curves.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float OutQuad(float t) => t * (2 - t);

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
