namespace Quorvane.Content.Zoo;

/// <summary>The garden podium on which a newly won animal turns, and the camera that shows it.</summary>
internal sealed class PreviewStage : Component
{
    /// <summary>Half the height of what the camera shows on a screen that is as wide as the pages' shape or wider.</summary>
    private const float ViewSize = 7;

    private const float Pitch = 20;
    private const float Distance = 60;
    private const float PodiumHeight = 0.9f;
    private const float PodiumDrop = 1.7f;

    /// <summary>The collection shows the stage through a window that lies above the middle of the screen.</summary>
    private const float AlbumDrop = 0.4f;

    /// <summary>Short of facing the camera, so that the animal's first seconds of turning show its face.</summary>
    private const float FirstHeading = 125;

    private const float AnimalHeight = 5.4f;
    private const float AnimalLength = 5.6f;
    private const int Rays = 14;

    private static readonly Color Sky = Color.Hex(0x8FD8F5);

    private SceneObject? fitted;

    /// <summary>Where the game puts the animal.</summary>
    private SceneObject Plane { get; set; } = null!;

    private Camera View { get; set; } = null!;

    public static void Build(SceneObject camera)
    {
        camera.SetActive(false);
        (camera.Layer, camera.LocalEuler) = (Layer.Preview, new Vector3(Pitch, ZooCameras.Yaw, 0));
        var view = camera.Add(
            new Camera { Size = ViewSize, Depth = 2, Background = Sky, LayerMask = Camera.MaskOf(Layer.Preview) });
        camera.Add<ShowAnimelCamera>();

        var plane = camera.AddChild("Plane", Vector3.Forward * Distance);
        plane.Rotation = Rotations.Euler(0, ZooCameras.Yaw + FirstHeading, 0);
        var stage = camera.AddChild("Stage", Vector3.Forward * Distance);
        stage.Rotation = Quaternion.Identity;
        stage.Add(new PreviewStage { Plane = plane, View = view });
        stage.AddChild("Garden", Vector3.Up * -PodiumHeight)
            .AddScenery((Podium() + Garden()).Turned(yaw: ZooCameras.Yaw), nodeHeight: GroundLevel.Shadow - 0.04f);

        camera.AddChild("Sunburst", new Vector3(0, 1.5f, 2 * Distance))
            .Show(Sunburst(), MeshKind.Translucent)
            .Spinning(new Vector3(0, 0, 360f / Rays), seconds: 4);
    }

    // The table's preview scales and heights are only rough, so each new animal is fitted to the podium.
    protected override void OnLateFrame()
    {
        FitToPages();
        if (Plane.Children is not [.., var animal] || animal == fitted)
            return;

        fitted = animal;
        var size = animal.Child(CrossRoadNodes.Collider).Require<BoxCollider>().Size;
        animal.LocalScale = new Vector3(MathF.Min(AnimalHeight / size.Y, AnimalLength / size.Z));
        var drop = PageMgr.GetPage<UICollectWindowPage>()?.isActive() == true ? AlbumDrop : PodiumDrop;
        animal.Position = SceneObject.Position = Plane.Position - Vector3.Up * drop;
    }

    // On a screen narrower than the pages' shape the pages shrink to its width, and the window through which they show
    // the stage shrinks with them; the view widens as much, so that the animal keeps its place and size in that window.
    private void FitToPages()
    {
        var fullHeight = Screen.Height / UIRoot.ReferenceSize.Y;
        var scale = MathF.Min(Screen.Width / UIRoot.ReferenceSize.X, fullHeight);
        View.Size = ViewSize * (fullHeight / scale);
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
        Tile(70, 32, Palette.Grass).At(0, 0, -9.5f),
        Disc(4.5f, Palette.Path, sides: 24).Raised(GroundLevel.Step),
        Strip([Vector2.Zero, new(0, -26)], 2.6f, Palette.Path).Raised(GroundLevel.Step),
        Furniture.Bunting(new(-8.4f, 12.3f, 12), new(8.4f, 12.3f, 12)).Scaled(0.42f).WithoutShadow(),
        Shape.Join([.. Enumerable.Range(0, 7).Select(Bay)]).Paired(),
    ];

    /// <summary>One stretch of the garden to the right of the path, from the hills to the foreground.</summary>
    private static Shape Bay(int number)
    {
        var petals = Furniture.Festive[number % 2];
        Shape bay =
        [
            Dome(3.4f, 0.9f + number % 2 * 0.7f, Palette.GrassLight, sides: 10)
                .Scaled(1, 1, 0.3f).At(1.8f, 0, 7).WithoutShadow(),
            Trees.Palm(seed: 2 * number).Scaled(number == 0 ? 0.56f : 0.48f).At(3.2f, 0, 5.2f).WithoutShadow(),
            Shrub(Palette.Leaf, Palette.Blossom, number).Scaled(0.55f).At(1.9f, 0, 5.3f),
            Shrub(Palette.Leaf, petals, number).Scaled(0.62f).At(3.4f, 0, -9 - number % 2 * 3),
            Flowers.Spikes(Palette.Purple).Scaled(0.55f).At(2.4f, 0, -16 + number % 3),
            Flowers.Fern(Palette.LeafDark).Scaled(0.7f).At(3.9f, 0, -18),
            .. from i in Enumerable.Range(0, 4)
               select Daisy(i % 2 == 0 ? Color.White : petals).Scaled(0.6f).Turned(pitch: -45)
                   .At(2.8f + Noise.Signed(Vector3.One * number, i), 0.25f, -5.5f - 2.7f * i),
        ];
        return bay.At(4.2f * number, 0, 0);
    }

    /// <summary>The zoo's own flowers are too plain to be seen from this near.</summary>
    private static Shape Daisy(Color petals) => Shape.Join(
    [
        Disc(0.2f, petals, sides: 8).At(0, 0, 0.3f).Around(5),
        Dome(0.19f, 0.12f, petals == Palette.Yellow ? Palette.Coral : Palette.Yellow, rings: 2).Raised(0.02f),
    ]).WithoutShadow();

    private static Shape Shrub(Color leaves, Color petals, int seed) =>
    [
        Plants.Bush(leaves, seed),
        .. from i in Enumerable.Range(0, 5)
           select Daisy(petals).Scaled(0.8f).Raised(1.7f).Turned(pitch: -24 - i % 2 * 36, yaw: 36 * i - 72),
    ];

    private static Shape Sunburst() => Flat([Vector2.Zero, new(-4.5f, 40), new(4.5f, 40)], Color.White.WithAlpha(0.22f))
        .Around(Rays).Turned(pitch: -90);
}
