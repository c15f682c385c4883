/*
 * Starts whole games from the early save and checks the HUD that results. The layout test resizes
 * the running game, turns each control into a pixel rectangle with PixelsOf and compares the
 * rectangles with the screen and with one another. The title test starts a game per language
 * instead.
 */
namespace Quorvane.Tests;

public sealed class HudTemplateTests
{
    private static readonly string[] Controls =
        ["LvUpGroup", "BuildUpButton", "AnimalBuyButton", "StudyButton", "TaskButton"];

    [Fact]
    public void TheControlsStayOnScreenAndApartWhileTheWindowIsResized()
    {
        using var play = new Play(Saves.Early);
        // One game goes through all the widths, so the second 720 proves that one row also breaks
        // up into three again.
        foreach (var (width, rows) in new[] { (400, 3), (720, 3), (1300, 3), (1340, 1), (2560, 1), (720, 3) })
        {
            play.Host.Runtime.Resize(width, 1280);
            play.Host.Step();

            var boxes = Controls.Select(name => PixelsOf(Scenes.Require(name))).ToArray();
            var screen = new Rect(Vector2.Zero, Screen.Size);
            Assert.All(boxes, box => Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max)));
            // A box overlaps itself, so a single match means that it meets no other control.
            Assert.All(boxes, box => Assert.Single(boxes, other => Overlap(box, other)));
            Assert.Equal(rows, boxes.DistinctBy(box => MathF.Round(box.Min.Y)).Count());
        }
    }

    [Theory]
    [InlineData(SystemLanguage.English, "White Tiger UPGRADE")]
    [InlineData(SystemLanguage.ChineseSimplified, "白虎升级")]
    public void TheLevelUpTitleHasASpaceOnlyWhereTheLanguageNeedsOne(SystemLanguage language, string title)
    {
        using var play = new Play(Saves.Early, new HostServices { Language = language });

        Assert.Equal(title, Scenes.Require("LvUpGroup").Require<Label>("Text_1").Text);
    }

    /// <summary>
    /// PixelOf is taken as the centre: at 100 with a scaled width of 40, the box runs from 80 to
    /// 120.
    /// </summary>
    private static Rect PixelsOf(SceneObject node)
    {
        var size = node.Rect!.Size * node.GetAbove<Canvas>()!.Scale;
        return new Rect(Play.PixelOf(node) - size / 2, size);
    }

    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
