/*
 * Plays a stage of the road-crossing game from loading to victory, and takes six photos on the
 * way. Draw does this for three stages in different windows and languages. The order in
 * Playthrough is that of the game itself: each photo depends on the state the steps before it have
 * reached.
 */
using CrossRoadGame;
using Quorvane.Autoplay;

namespace Quorvane.Tools.Gallery.Sheets;

/// <summary>The road-crossing game as it is played, in tall windows and a wide one.</summary>
public sealed class CrossingSheets : ISheets
{
    public void Draw(Studio studio)
    {
        studio.SaveGrid("crossing-first", 3, Playthrough(studio, stage: 1, 540, 960, SystemLanguage.English));
        studio.SaveGrid("crossing-late", 3, Playthrough(studio, stage: 80, 540, 960, SystemLanguage.ChineseSimplified));
        studio.SaveGrid("crossing-wide", 2, Playthrough(studio, stage: 40, 1024, 576, SystemLanguage.English));
    }

    private static List<Photo> Playthrough(Studio studio, int stage, int width, int height, SystemLanguage language)
    {
        var photos = new List<Photo>();
        // The photo is taken before its label is made, so the triangle count belongs to that very
        // picture.
        void Shoot(string label) => photos.Add(studio.Shoot() with
        {
            Label = $"{label}, {studio.Statistics.TrianglesInView} triangles",
        });

        var window = new HostServices { ScreenWidth = width, ScreenHeight = height, Language = language };
        using var play = new Play(Saves.Early, window);
        // The save holds the last stage done, so stage 80 is entered with 79. This must be set
        // before the game is entered below.
        var saved = GlobalDataManager.GetInstance().playerData.playerLittleGame;
        (saved.stageID, saved.isFirst) = (stage - 1, stage == 1);
        StateLoadAnimalInLittleZooForGame.EnterCrossRoad();
        play.Host.Step();
        Shoot("loading");
        play.Wait(2);
        Shoot("start");

        play.StartStage();
        play.WalkIntoTraffic();
        play.Wait(0.6f);
        Shoot("hit");

        // Being hit ends the attempt, so the stage is started again before the crossing goes on.
        play.Click("AgainButton/Button");
        play.StartStage();
        // Stops amid a crossing, with five animals of the team over the current road.
        play.CrossUntil(() => CrossingScript.Team is { currentRoad: 2, passedCurrRoadSet.Count: 5 });
        Shoot("third road");
        play.CrossUntil(() => CrossingScript.Team.numArrivedEndPoint == 6);
        Shoot("finish");
        play.CrossUntil(Play.IsShown<UIGameVictoryPage>);
        play.Wait(0.8f);
        Shoot("victory");
        return photos;
    }
}
