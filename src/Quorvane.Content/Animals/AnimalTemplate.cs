namespace Quorvane.Content.Animals;

/// <summary>Gives a figure the nodes that the zoo and the road-crossing game look for.</summary>
internal static class AnimalTemplate
{
    /// <summary>From the top of the animal to the widget over it.</summary>
    private const float WidgetClearance = 1.1f;

    /// <summary>The mini game scales every animal to one box depth; this keeps the tall ones from towering.</summary>
    private const float LeastDepthPerHeight = 0.7f;

    private static ParticleStyle Dust => new()
    {
        Sprite = Icons.Get("fx-puff"),
        Count = 9,
        Loops = true,
        Lifetime = (0.4f, 0.7f),
        Spread = new Vector3(1.3f, 0.1f, 0.4f),
        Velocity = new Vector3(0, 1.2f, -4),
        Size = (1.8f, 2.8f),
        Spin = 90,
        Colors = [Color.White, Palette.WoodLight],
        SizeOverLife = life => 0.5f + life,
        AlphaOverLife = life => 0.8f * (1 - life),
    };

    private static ParticleStyle Stars => new()
    {
        Sprite = Icons.Get("star"),
        Count = 12,
        IsBurst = true,
        Lifetime = (1.2f, 1.7f),
        Velocity = new Vector3(0, 7, 0),
        Scatter = new Vector3(20, 8, 20),
        Gravity = new Vector3(0, -2, 0),
        Drag = 2.5f,
        Size = (1.6f, 2.8f),
        Spin = 300,
    };

    /// <param name="widgetLift">How far the game raises a widget above its mount.</param>
    public static void Build(SceneObject root, Figure figure, float widgetLift)
    {
        var bounds = figure.Bounds;
        var torso = figure.TorsoBounds.Size;
        var height = bounds.Max.Y;

        var rig = root.AddChild("Rig").AddBlobShadow(torso.X * 1.35f, torso.Z * 1.3f);
        figure.Assemble(rig);
        rig.Add(new Animator { Clips = figure.Clips, ViewRadius = bounds.Size.Length() + 2 });

        root.AddChild("UiZoom", Vector3.UnitY * (height + WidgetClearance - widgetLift));
        AddCollider(root, new Vector3(torso.X, height, MathF.Max(bounds.Size.Z, height * LeastDepthPerHeight)));

        var effects = root.AddChild("Effect");
        effects.AddChild("MoveEffect", new Vector3(0, 0.4f, -torso.Z / 2))
            .Add(new ParticleEmitter { Style = Dust, PlaysAutomatically = false });
        effects.AddChild("ColliderEffect", Vector3.UnitY * height * 0.7f)
            .Add(new ParticleEmitter { Style = Stars, PlaysAutomatically = false });
    }

    private static void AddCollider(SceneObject root, Vector3 size)
    {
        var collider = root.AddChild(CrossRoadNodes.Collider);
        collider.Add(new BoxCollider { Center = Vector3.UnitY * size.Y / 2, Size = size });
        collider.SetActive(false);
    }
}
