namespace Quorvane.Content.Zoo;

/// <summary>The open water, with wavelets that come and go.</summary>
internal static class Sea
{
    public const float Level = -1.2f;

    /// <summary>
    /// How far the water reaches from the origin: to the horizon of the camera that circles a new pen.
    /// </summary>
    public const float Reach = 2500;

    private const float PatchSize = 150;
    private const int WaveletsPerPatch = 16;
    private const int Swells = 3;
    private const float Crest = 0.2f;

    public static void Build(SceneObject sea)
    {
        sea.Show(Tile(2 * Reach, 2 * Reach, Palette.Sea).Raised(Level));
        for (var swell = 0; swell < Swells; swell++)
        {
            var layer = sea.AddChild($"Swell {swell + 1}", Vector3.Up * Level);
            layer.Add(new Swell { Height = Crest / 2, Lag = swell / (float)Swells });
            var patch = Patch(swell).ToMesh();
            for (var x = -5; x <= 3; x++)
            {
                for (var z = -3; z <= 3; z++)
                    layer.AddChild("Wavelets", new Vector3(x, 0, z) * PatchSize).Add(new MeshRenderer { Mesh = patch });
            }
        }
    }

    /// <summary>
    /// Flat little roofs, which seem to grow and shrink as they rise out of the water and sink again.
    /// </summary>
    private static Shape Patch(int seed)
    {
        var wavelet = Cone(1, Crest, Palette.Sea.Lighter(0.45f), sides: 4).Where(face => face.Normal.Y > 0)
            .Turned(yaw: 45).Scaled(3.4f, 1, 0.55f).Raised(-Crest / 2);
        var pair = (wavelet + wavelet.Scaled(0.6f, 1, 0.9f).At(2.6f, 0, -1.9f)).Turned(yaw: ZooCameras.Yaw);
        return
        [
            .. from i in Enumerable.Range(seed * WaveletsPerPatch, WaveletsPerPatch)
               let dice = new Vector2(Noise.Signed(Vector3.UnitX, i), Noise.Signed(Vector3.UnitZ, i))
               select pair.At(dice * PatchSize / 2),
        ];
    }
}
