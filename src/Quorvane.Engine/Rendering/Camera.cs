namespace Quorvane.Engine;

/// <summary>A view of the world along its object's forward axis, over the whole screen.</summary>
public sealed class Camera : Rostered<Camera>
{
    private static readonly RunLocal<Camera?> MainCamera = new();

    /// <summary>The scene's main camera, also while it is switched off. It alone shows canvases in the world.</summary>
    public static Camera? Main => MainCamera.Value.IsAlive() ? MainCamera.Value : null;

    public bool IsMain { get; set; }
    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Slides the picture without moving or turning the camera; 1 is half the screen.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>May be negative for an orthographic camera, which then also sees what is behind it.</summary>
    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in rising order of this; screen canvases come after them all.</summary>
    public int Depth { get; set; }

    /// <summary>Null draws over what earlier cameras drew.</summary>
    public Color? Background { get; set; }

    /// <summary>One bit for each <see cref="Layer"/> that it draws.</summary>
    public int LayerMask { get; set; } = ~MaskOf(Layer.UI);

    /// <summary>From the world to clip space: x right and y up from -1 to 1, depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-SceneObject.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(SceneObject.Rotation));
            var projection = IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * Size * Aspect, 2 * Size, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(FieldOfView), Aspect, Near, Far);
            return view * projection * Matrix4x4.CreateTranslation(new Vector3(Shift, 0));
        }
    }

    private static float Aspect => Screen.Width / (float)Screen.Height;

    public static int MaskOf(Layer layer) => 1 << (int)layer;

    public bool Sees(Layer layer) => (LayerMask & MaskOf(layer)) != 0;

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var fromCenter = (screenPoint / Screen.Size * 2 - Vector2.One - Shift) * new Vector2(Aspect, 1);
        var (position, rotation) = (SceneObject.Position, SceneObject.Rotation);
        if (IsOrthographic)
            return new Ray(position + rotation.Turn(new Vector3(fromCenter * Size, Near)), SceneObject.Forward);

        var direction = rotation.Turn(new Vector3(fromCenter * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2), 1));
        return new Ray(position + direction * Near, direction.Normalized);
    }

    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, ViewProjection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
    }

    /// <summary>The world point at x and y from 0 to 1 across the view and z units ahead of the camera.</summary>
    public Vector3 FromViewport(Vector3 point)
    {
        var ray = RayThrough(point.XY * Screen.Size);
        return ray.At((point.Z - Near) / Vector3.Dot(ray.Direction, SceneObject.Forward));
    }

    protected override void OnWake()
    {
        if (IsMain)
            MainCamera.Value = this;
    }
}
