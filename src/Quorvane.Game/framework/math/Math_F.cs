using System.Globalization;

namespace Tessel;

/// <summary>Single-precision helpers: time, comparison, directions, polygons and weighted choice.</summary>
public static partial class Math_F
{
    public const float PI = MathF.PI;

    public static int FloatToInt(float val) => (int)val;

    /// <summary>Seconds to whole milliseconds, truncated.</summary>
    public static int FloatToInt1000(float val) => (int)(val * 1000.0);

    /// <summary>Seconds to hours.</summary>
    public static float IntToFloat_SToHr(int val) => val / 3600f;

    /// <summary>Seconds as mm:ss; whole hours are dropped.</summary>
    public static string OnDounbleToFormatTime_Minute(int seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>Seconds as hh:mm:ss; whole days are dropped.</summary>
    public static string OnDounbleToFormatTime_Anhour(int seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public static bool ApproximateNumber(float a, float b, float approximateValue) =>
        MathF.Abs(a - b) <= approximateValue;

    public static bool Approximate2D(Vector2 a, Vector2 b, float approximateValue) =>
        ApproximateNumber(a.X, b.X, approximateValue) && ApproximateNumber(a.Y, b.Y, approximateValue);

    public static bool Approximate3D(Vector3 a, Vector3 b, float approximateValue) =>
        Approximate2D(a.XY, b.XY, approximateValue) && ApproximateNumber(a.Z, b.Z, approximateValue);

    /// <summary>The unit vector from one point toward another, or zero when they coincide.</summary>
    public static Vector3 TwoPositionDir(Vector3 sour, Vector3 dest) => (dest - sour).Normalized;

    /// <summary>The angle between two unit vectors, 0 to pi.</summary>
    public static float TwoDirYRadian(Vector3 sour, Vector3 dest) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(sour, dest), -1f, 1f));

    /// <summary>The angle between two unit vectors, 0 to 180 degrees.</summary>
    public static float TwoDirYAngle(Vector3 sour, Vector3 dest) => RadianToAngle(TwoDirYRadian(sour, dest));

    public static float RadianToAngle(float radian) => radian * 180f / PI;

    public static float AngleToRadian(float angle) => PI * angle / 180f;

    /// <summary>The ground-plane coordinates (x, z) of a point.</summary>
    public static Vector2 Vector3_2D(Vector3 v) => v.XZ;

    /// <summary>A random point within <paramref name="radius"/> of a point, at its height.</summary>
    public static Vector3 RandomInsideCircle(Vector3 orgPos, float radius) =>
        orgPos + (Rng.InUnitCircle * radius).OnGround();

    /// <summary>Where a line meets a plane. The line must not be parallel to it.</summary>
    public static Vector3 GetIntersectWithLineAndPlane(
        Vector3 point, Vector3 direct, Vector3 planeNormal, Vector3 planePoint)
    {
        var direction = direct.Normalized;
        var distance = Vector3.Dot(planePoint - point, planeNormal) / Vector3.Dot(direction, planeNormal);
        return point + distance * direction;
    }

    /// <summary>Where a line meets the plane y = 0.</summary>
    public static Vector3 GetIntersectWithLineAndGround(Vector3 point, Vector3 direct) =>
        GetIntersectWithLineAndPlane(point, direct, Vector3.UnitY, Vector3.UnitX);
}
