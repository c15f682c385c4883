namespace Quorvane.Tests;

/// <summary>What the templates and cameras do by themselves, beyond what the pages tell them.</summary>
public sealed class PresentationTests : PageTest
{
    [Fact]
    public void AGrandOpeningKeepsTheNewAnimalInTheMiddleAndHidesTheHint()
    {
        const int Wolves = 1002;
        Start(wealth: TenTo(30));
        Host.RunFor(1.1f);
        var hint = Scenes.Require("Mark").Parent!;
        Show<UIBuildOpenPage>(Wolves);
        Assert.True(hint.IsActive);

        Player.Click("AdvertPalyButton");
        Player.WaitFor<UIBuildShowPage>();
        Host.Step();
        Assert.False(hint.IsActive);

        var camera = Scenes.Require("RotationCamera").Require<Camera>();
        var wolf = Data.zooGameAnimalData.GetReserveAnimals(Wolves)!;
        for (var look = 0; look < 6; look++)
        {
            Host.RunFor(2);
            Assert.InRange(Vector2.Distance(camera.ToScreen(wolf.position), Screen.Size / 2), 0, Screen.Height / 8f);
        }
    }

    [Fact]
    public void ARowIsBadgedOnlyWhileItShowsMax()
    {
        Start();
        Show<UINewIdleAnimalBuyPage>();
        var button = InRow<UINewIdleAnimalBuyPage>(0, Targets.BuyAnimal).SceneObject;

        // A list gives its cells to other rows as it scrolls, so the badge must also go again.
        foreach (var (price, isBadged) in new[] { ("498", false), (PageDisplay.Maxed, true), ("3.00K", false) })
        {
            button.Require<Label>("Text").Text = price;
            Host.Step();
            Assert.Equal(isBadged, button.Child("MaxBadge").IsActive);
            Assert.Equal(!isBadged, button.Child("Text/Icon").IsActive);
        }
    }
}
