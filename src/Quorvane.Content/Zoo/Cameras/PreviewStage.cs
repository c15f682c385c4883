namespace Quorvane.Content.Zoo;

/// <summary>The garden podium on which a newly won animal turns, and the camera that shows it.</summary>
internal sealed class PreviewStage : Component
{
    private const float Pitch = 20;
    private const float Distance = 60;
    private const float PodiumHeight = 0.9f;
    private const int Rays = 14;

    private static readonly Color Sky = Color.Hex(0x8FD8F5);

    /// <summary>Where the game puts the animal.</summary>
    public SceneObject Plane { get; set; } = null!;

    public static void Build(SceneObject camera)
    {
        camera.SetActive(false);
        (camera.Layer, camera.LocalEuler) = (Layer.Preview, new Vector3(Pitch, ZooCameras.Yaw, 0));
        camera.Add(new Camera { Size = 7, Depth = 2, Background = Sky, LayerMask = Camera.MaskOf(Layer.Preview) });
        camera.Add<ShowAnimelCamera>();

        var plane = camera.AddChild("Plane", Vector3.Forward * Distance);
        plane.Rotation = Rotations.Euler(0, ZooCameras.Yaw + 210, 0);
        var stage = camera.AddChild("Stage", Vector3.Forward * Distance);
        stage.Rotation = Quaternion.Identity;
        stage.Add(new PreviewStage { Plane = plane });
        stage.AddChild("Garden", Vector3.Up * -PodiumHeight)
            .AddScenery((Podium() + Garden()).Turned(yaw: ZooCameras.Yaw), nodeHeight: GroundLevel.Shadow - 0.04f);

        camera.AddChild("Sunburst", new Vector3(0, 1.5f, 2 * Distance))
            .Show(Sunburst(), MeshKind.Translucent)
            .Spinning(new Vector3(0, 0, 360f / Rays), seconds: 4);
    }

    // The tallest animals are shown lowered, and the podium has to go down with them.
    protected override void OnLateFrame()
    {
        if (Plane.Children.Count > 0)
            SceneObject.Position = Plane.Children[^1].Position;
    }

    private static Shape Podium() => Lathe(
        [(3.7f, 0), (3.7f, 0.35f), (3.25f, 0.35f), (3.25f, PodiumHeight), (2.9f, PodiumHeight), (0, PodiumHeight)],
        (band, side) => band switch
        {
            2 => side % 2 == 0 ? Palette.Coral : Palette.Cream,
            3 => Palette.Yellow,
            4 => Palette.GrassLight,
            _ => Palette.Cream,
        },
        sides: 24);

    /// <summary>Seen from -z. It reaches far enough to each side for the widest window.</summary>
    private static Shape Garden() =>
    [
        Tile(70, 34, Palette.Grass).At(0, 0, -9),
        Disc(5.4f, Palette.Path, sides: 24).Raised(GroundLevel.Step),
        .. from i in Enumerable.Range(-4, 9)
           select Dome(5.5f, 1.2f + 0.5f * (i & 1), Palette.GrassDark, sides: 10).At(i * 7 + 2, 0, 9),
        .. from i in Enumerable.Range(0, 6)
           select (Trees.Palm(i).Scaled(0.62f).At(4.2f + 4.5f * i, 0, 6 - i % 2 * 2)
               + Flowers.Shrub(Palette.Leaf, Furniture.Festive[i % 2 * 4], i).Scaled(0.6f).At(2.4f + 4.5f * i, 0, 6.4f)).Paired(),
        .. from i in Enumerable.Range(0, 150)
           let spot = new Vector3(Noise.Signed(Vector3.One, i) * 26, 0, Noise.At(Vector3.Zero, i) * -22 + 3)
           where spot.Length() > 6.2f
           select (i % 3 == 0 ? Plants.Tuft(Palette.GrassLight) : Flowers.Wild(Furniture.Festive[i % 5], i)).Scaled(0.5f).At(spot),
    ];

    private static Shape Sunburst() => Flat([Vector2.Zero, new(-4.5f, 40), new(4.5f, 40)], Color.White.WithAlpha(0.22f))
        .Around(Rays).Turned(pitch: -90);
}
