namespace Quorvane.Content.Modelling;

/// <summary>Randomness that depends only on the place, so that a model looks the same in every run.</summary>
public static class Noise
{
    /// <summary>From 0 up to 1.</summary>
    public static float At(Vector3 place, int seed = 0)
    {
        var hash = (uint)seed * 0x9E3779B9;
        for (var axis = 0; axis < 3; axis++)
        {
            // The odd offset keeps round coordinates away from the cell borders.
            hash = (hash ^ (uint)(int)MathF.Floor(place[axis] * 64 + 0.37f)) * 0x85EBCA6B + 0x27D4EB2F;
            hash = (hash ^ hash >> 15) * 0xC2B2AE35;
        }

        return ((hash ^ hash >> 13) >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 up to 1.</summary>
    public static float Signed(Vector3 place, int seed = 0) => At(place, seed) * 2 - 1;
}
