
/*
 * Zooms with the wheel, drags from the middle of the screen, and checks that the view has followed
 * the pointer to within a pixel.
 */
namespace Quorvane.Tests;

public class ZooCamerasTests
{
    [Theory]
    [InlineData(720, 1280, 0)]
    [InlineData(405, 720, -4)]
    [InlineData(1920, 540, -20)]
    public void ADragKeepsTheGroundUnderThePointer(int width, int height, float wheelNotches)
    {
        using var play = new Play(Saves.Early, new HostServices { ScreenWidth = width, ScreenHeight = height });
        var camera = Camera.Main!;
        var from = Screen.Size / 2;
        var to = from + new Vector2(-50, 70);
        play.Wait(1);
        play.Host.Wheel(from, wheelNotches);
        // This point projects to the middle of the screen, where the press lands, so after the
        // drag it must appear at the pointer.
        var grabbed = camera.SceneObject.Position;

        play.Host.Press(from);
        play.Host.Runtime.Input.Move(to);
        play.Host.Step();

        // Four notches out give 55 + 20 = 75; twenty would give 155 and stop at 110.
        Assert.Equal(MathF.Min(110, 55 - 5 * wheelNotches), camera.Size, tolerance: 0.6f);
        Assert.InRange(Vector2.Distance(to, camera.ToScreen(grabbed)), 0, 1);
    }
}
