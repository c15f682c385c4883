/*
 * Photographs one model or one sprite at a time. Each call starts a new run, aims a camera, puts
 * the subject in the world and shoots. The Model overloads turn a path or a build action into a
 * template and end in the one that does the work, where Frame fits the camera to the meshes.
 * Sprites go on a canvas instead.
 */
using Quorvane.Content;

namespace Quorvane.Tools.Gallery;

/// <summary>Photos of single things, each taken in a run of its own.</summary>
public sealed partial class Studio
{
    private const float FramingMargin = 1.12f;
    private const float SpriteMargin = 8;

    private static readonly Color Paper = Color.Hex(0xFFF7E6);

    /// <summary>The template at an asset path.</summary>
    public Photo Model(string label, string path, Shot? shot = null) => Model(
        label, GameContent.Assets.Load<Template>(path) ?? throw new ArgumentException($"No template {path}."), shot);

    /// <summary>Whatever is built on an empty root.</summary>
    public Photo Model(string label, Action<SceneObject> build, Shot? shot = null) =>
        Model(label, new Template(label, build), shot);

    public Photo Model(string label, Template template, Shot? shot = null)
    {
        // Prepare comes before Frame, so that a model it moves or turns is still centred. The size
        // of 5 serves only until Frame sets another, or for a model without meshes.
        shot ??= new Shot();
        var host = Start(shot.Width, shot.Height);
        var camera = Aim(Vector3.Zero, shot.Size ?? 5, shot.Pitch, shot.Yaw);
        camera.Background = shot.Background;
        var model = template.Instantiate();
        model.SetActive(true);
        shot.Prepare?.Invoke(model);
        Frame(camera, model, shot);
        // The clip starts after framing, so the camera fits the model as prepared, not a pose from
        // the clip.
        if (shot.Clip is { } clip)
            model.GetAllBelow<Animator>().ForEach(animator => animator.Restart(clip));
        host.RunFor(shot.Seconds);

        var photo = Shoot(label);
        var triangles = model.GetAllBelow<MeshRenderer>().Sum(part => part.Mesh?.Triangles.Length ?? 0);
        return triangles > 0 ? photo with { Label = $"{label} ({triangles})" } : photo;
    }

    /// <summary>The sprite, as large as fits a square of so many pixels.</summary>
    public Photo Sprite(string label, Sprite sprite, int side = 160, Color? background = null)
    {
        Start(side, side);
        Aim(Vector3.Zero, 1).Background = background ?? Paper;
        var image = new Image { Sprite = sprite, Fit = ImageFit.Contain };
        // The reference size equals the screen, so the margin counts in pixels: a side of 160
        // leaves 144 for the sprite.
        AddCanvas(Screen.Size).AddChild("Sprite").Add(image).Rect.Stretch(new Insets(SpriteMargin));
        return Shoot(label);
    }

    /// <summary>Adds a screen canvas to the current run, by default scaled like the game's, to put UI below.</summary>
    public SceneObject AddCanvas(Vector2? referenceSize = null)
    {
        var canvas = SceneObject.Create("StudioCanvas").Add<Canvas>();
        canvas.ReferenceSize = referenceSize ?? canvas.ReferenceSize;
        return canvas.SceneObject;
    }

    private static void Frame(Camera camera, SceneObject model, Shot shot)
    {
        // Measures the box along the camera's own axes by undoing its rotation; a box along the
        // world's axes would not match what a tilted camera sees.
        var rotation = camera.SceneObject.Rotation;
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var box = Bounds.Empty;
        foreach (var part in model.GetAllBelow<MeshRenderer>())
        {
            var matrix = part.SceneObject.WorldMatrix * toView;
            foreach (var (a, b, c, _) in part.Mesh is { } mesh ? mesh.Triangles : [])
            {
                foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
                    box = box.Including(Vector3.Transform(corner, matrix));
            }
        }

        if (box == Bounds.Empty)
            return;

        // The centre is in view axes, so it is turned back into world space.
        camera.SceneObject.Position = rotation.Turn(box.Center);
        // Size is half the view's height, so the width is first converted to the height it needs.
        // A box 4 wide and 2 high in a square picture gives 4 / 2 * 1.12 = 2.24.
        camera.Size = shot.Size ?? MathF.Max(box.Size.Y, box.Size.X * shot.Height / shot.Width) / 2 * FramingMargin;
    }
}
