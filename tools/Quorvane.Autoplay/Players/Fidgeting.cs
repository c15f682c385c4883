namespace Quorvane.Autoplay;

/// <summary>A player who does anything at all, short of quitting.</summary>
public static class Fidgeting
{
    private const string QuitButton = "YesButton";

    /// <summary>Does something at random, most often a click on one of the buttons that can be seen.</summary>
    public static void Fidget(this Play play, Random random)
    {
        var buttons = Targets.Buttons().Where(Play.CanReach).ToArray();
        switch (random.Next(10))
        {
            case 0:
                play.Host.PressKey(Key.Escape);
                break;
            case 1:
                play.Host.Wheel(Anywhere(), random.Next(-2, 3));
                break;
            case 2:
                play.Host.Drag(Anywhere(), Anywhere(), frames: 3);
                break;
            case > 4 when buttons.Length > 0:
                Click(Play.PixelOf(buttons[random.Next(buttons.Length)]));
                break;
            default:
                Click(Anywhere());
                break;
        }

        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

        void Click(Vector2 pixel)
        {
            if (Canvas.HitAny(pixel)?.SceneObject.Name != QuitButton)
                play.Host.Click(pixel);
        }
    }
}
