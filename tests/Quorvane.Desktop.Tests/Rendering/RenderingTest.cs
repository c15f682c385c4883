namespace Quorvane.Desktop.Tests.Rendering;

/// <summary>
/// A run on a white screen of 200 x 200 pixels. World and canvas units are both one pixel, counted from the centre.
/// </summary>
public abstract class RenderingTest : IDisposable
{
    protected const int Red = 0xFF0000;
    protected const int Green = 0x00FF00;
    protected const int Blue = 0x0000FF;
    protected const int White = 0xFFFFFF;

    private const int Side = 200;

    protected RenderingTest()
    {
        Host = new HeadlessHost(new HostServices { ScreenWidth = Side, ScreenHeight = Side });
        Camera = SceneObject.Create("Camera")
            .Add(new Camera { IsMain = true, Size = Side / 2, Near = -500, Far = 700, Background = Color.White });
        Page = SceneObject.Create("Canvas").Add(new Canvas { ReferenceSize = new Vector2(Side) }).SceneObject;
    }

    protected HeadlessHost Host { get; }
    protected Camera Camera { get; }
    protected SceneObject Page { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Draws a frame and gives, as 0xRRGGBB, the pixels above and right of the points.</summary>
    protected static int[] ColorsAt(params (int X, int Y)[] points) => GraphicsThread.Run(renderer =>
    {
        using var picture = renderer.Capture();
        return Array.ConvertAll(
            points, point => (int)((uint)picture.GetPixel(Side / 2 + point.X, Side / 2 - 1 - point.Y) & White));
    });

    /// <summary>A rectangle that faces -z, in as many strips as asked for.</summary>
    protected static Mesh Wall(Rect area, int color, MeshKind kind = MeshKind.Translucent, int strips = 1) => new(
        Enumerable.Range(0, strips).SelectMany(strip =>
        {
            var (left, right) = (area.X + area.Width * strip / strips, area.X + area.Width * (strip + 1) / strips);
            Vector3 a = new(left, area.Y, 0), b = new(left, area.Max.Y, 0);
            Vector3 c = new(right, area.Max.Y, 0), d = new(right, area.Y, 0);
            return new Triangle[] { new(a, b, c, Color.Hex(color)), new(a, c, d, Color.Hex(color)) };
        }),
        kind);

    protected static SceneObject Show(Mesh mesh, float z = 0)
    {
        var node = SceneObject.Create("Model").Add(new MeshRenderer { Mesh = mesh }).SceneObject;
        node.Position = new Vector3(0, 0, z);
        return node;
    }

    protected static T Put<T>(SceneObject parent, Rect area, T element)
        where T : UIElement
    {
        parent.AddChild("Element").Add(element);
        (element.Rect.AnchoredPosition, element.Rect.SizeDelta) = (area.Center, area.Size);
        return element;
    }

    /// <summary>A square of 30 units in one colour, with a frame of 10 in another.</summary>
    protected static SvgSprite Framed(int frame, int middle) => new("framed", new Vector2(30), $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30">
          <rect width="30" height="30" fill="#{frame:X6}"/>
          <rect x="10" y="10" width="10" height="10" fill="#{middle:X6}"/>
        </svg>
        """) { Border = new Insets(10) };
}
