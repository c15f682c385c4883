/*
 * Opens pages directly through PageMgr, each in a game started from a given save, and stores a
 * picture of each under its own name. SavePage does the playing and takes a callback that brings
 * up the page. The ad test scene is no page, so it is started, loaded and saved by hand at the
 * end.
 */
using Quorvane.Autoplay;
using Quorvane.Content.Pages;

namespace Quorvane.Tools.Gallery.Sheets;

/// <summary>The pages that nothing in play leads to, and the ad test scene.</summary>
public sealed class OutsideSheets : ISheets
{
    public void Draw(Studio studio)
    {
        studio.SavePage("outside-map", _ => PageMgr.ShowPage<UIMapPage>(), Saves.Early, Traveller);
        studio.SavePage("outside-map-selected", play => Select(play, "Scene_1"), Traveller);
        // Scenes count from 0, so with 0 to 5 seen this is the seventh, which is not yet unlocked.
        studio.SavePage("outside-unlock", play => Select(play, "Scene_6"), Traveller);
        // One picture for each advert tag but the heart's, with the tag in the file name.
        foreach (var offer in Enum.GetValues<AdTagFM>().Where(tag => tag != AdTagFM.Add_Heart_Advert))
            studio.SavePage($"outside-{offer}", _ => PageMgr.ShowPage<UINewCurrencyAdvertPage>(offer), Saves.Early);
        studio.SavePage("outside-tip", _ => PageMgr.ShowPage<UIAnimalTipsPage>(), Saves.Early);
        studio.SavePage("outside-tiger", _ => ShowAnimalOf(littleZooID: 1001), Saves.Early);
        studio.SavePage("outside-giraffe", _ => ShowAnimalOf(littleZooID: 1010), Saves.Early);
        studio.SavePage("outside-tools", _ => PageMgr.ShowPage<UITestToolWindowPage>(), Saves.Early);
        studio.SavePage("outside-editor", ShowEditor, Saves.Early);

        var host = studio.Start(540, 960, SystemLanguage.English);
        Scenes.Load(OutsidePages.AdTestScene);
        // Gives the scene a second of game time before its picture is taken.
        host.RunFor(1);
        studio.Save("outside-ad-test");
    }

    /// <summary>Has seen the first six scenes, and has the stars for a seventh.</summary>
    private static string Traveller => Saves.Make(enclosures: 3, level: 50, stage: 1, animals: 2, 123_456_789, zoo =>
    {
        // Runs while the save is being made, and again each time Traveller is read, as it is
        // computed anew.
        zoo.star = 540;
        foreach (var sceneID in Enumerable.Range(0, 6))
            WorldMapModel.GetInstance().BrowseScene(sceneID);
    });

    /// <summary>
    /// The map has to be open before one of its pieces can be clicked.
    /// </summary>
    private static void Select(Play play, string piece)
    {
        PageMgr.ShowPage<UIMapPage>();
        play.Click(piece);
    }

    private static void ShowAnimalOf(int littleZooID) =>
        PageMgr.ShowPage<UICollectWindowPage>(buildupConfig.Row(littleZooID).ReserveAnimal);

    private static void ShowEditor(Play play)
    {
        PageMgr.ShowPage<UIEditor>();
        // The meter is an object of its own beside the editor page.
        SceneObject.Create("Meter").Add<FPS>();
    }
}
