using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quorvane.Desktop.Rendering;

/// <summary>The engine's values in the forms that the graphics libraries take.</summary>
internal static class Conversions
{
    public static Xna.Matrix ToXna(this Matrix4x4 matrix) => Unsafe.BitCast<Matrix4x4, Xna.Matrix>(matrix);

    public static Xna.Color ToXna(this Color color) => new(color.Premultiplied());

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>Red, green and blue times alpha, and alpha, a byte each.</summary>
    public static uint Premultiplied(this Color color) => Pack(new Vector4(color.R, color.G, color.B, 1) * color.A);

    /// <summary>The opaque colour of a face with that unit normal in daylight.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Lit(this Color color, Vector3 normal) =>
        Pack(new Vector4(new Vector3(color.R, color.G, color.B) * Daylight.On(normal), 1));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 channels)
    {
        var scaled = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        return Vector128.Shuffle(bytes, Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }
}
