/*
 * Drives the animal tip and the collection window in a running game that starts from the early
 * save, using pointer clicks and the Escape key. Each test shows its page through PageMgr or
 * PageShortcuts, lets time pass with Wait so that the page can settle, then reads page fields and
 * scene nodes. xUnit builds the class anew for each test, so no test sees pages left by another,
 * and Dispose ends that test's game.
 */
using Quorvane.Content.Boot;

namespace Quorvane.Tests;

/// <summary>The animal tip and the collection's window, by pointer.</summary>
public sealed class AnimalPagesPlayTests : IDisposable
{
    private readonly Play play = new(Saves.Early);

    public void Dispose() => play.Dispose();

    [Fact]
    public void Both_buttons_close_the_tip()
    {
        foreach (var button in new[] { "UpButtonGroup/AdvertPalyButton", "UpButtonGroup/CloseButton" })
        {
            PageMgr.ShowPage<UIAnimalTipsPage>();
            play.Wait(0.3f);
            Assert.Equal("60", PageMgr.GetPage<UIAnimalTipsPage>()!.rewardText.Text);
            play.Click(button);
            play.Wait(0.2f);
            Assert.False(Play.IsShown<UIAnimalTipsPage>());
        }
    }

    [Fact]
    public void The_collection_shows_one_animal_at_a_time_and_every_way_out_gives_the_zoo_back()
    {
        Visit(littleZooID: 1010, "White Giraffe", () => play.Host.PressKey(Key.Escape));
        Visit(littleZooID: 1001, "White Tiger", () => play.Click("UICollectWindow/CloseButton"));

        // Both visits share one game, so an animal left under the plane by the first would make
        // Assert.Single fail in the second.
        void Visit(int littleZooID, string title, Action leave)
        {
            PageMgr.ShowPage<UICollectWindowPage>($"{buildupConfig.Row(littleZooID).ReserveAnimal}");
            play.Wait(0.5f);
            Assert.Equal(title, PageMgr.GetPage<UICollectWindowPage>()!.titleText.Text);
            var animal = Assert.Single(Scenes.Require("AnimalShowCamera/Plane").Children);
            Assert.Equal("idle", animal.GetBelow<Animator>()!.CurrentClip!.Name);

            leave();
            // The zoo counts as given back once its level-up button is in reach again, within 0.3
            // seconds.
            play.Await(Targets.QuickLevelUp, timeLimit: 0.3f);
            Assert.Null(Scenes.Find("AnimalShowCamera"));
        }
    }

    [Fact]
    public void The_collections_button_is_bound_once_however_often_it_is_shown()
    {
        for (var show = 0; show < 3; show++)
        {
            PageMgr.ClosePage<UICollectWindowPage>();
            PageShortcuts.Show(nameof(UICollectWindowPage));
        }

        // Each binding would close it once more, and so also the showing that follows the first closing.
        var page = PageMgr.GetPage<UICollectWindowPage>()!;
        page.onClose.AddListener(_ => PageShortcuts.Show(nameof(UICollectWindowPage)));
        play.Click("UICollectWindow/CloseButton");
        play.Wait(0.3f);
        Assert.True(page.isActive());
    }
}
