using Quorvane.Autoplay;

namespace Quorvane.Tools.Gallery.Sheets;

/// <summary>The HUD, the pages behind its menu and the guide's dialog, in the running game.</summary>
public sealed class PlaySheets : ISheets
{
    public void Draw(Studio studio)
    {
        studio.SavePage("play-hud", play => play.Wait(3));
        studio.SavePage("play-build", play => play.Click("BuildUpButton"));
        studio.SavePage("play-animals", play => play.Click("AnimalBuyButton"));
        studio.SavePage("play-research", play => Research(play, purchases: 5), Researching(14));
        studio.SavePage("play-research-done", play => Research(play, purchases: 1_000), Researching(3_000));
        studio.SavePage("play-task", play => play.Click("TaskButton"));
        studio.SavePage("play-guide", play => play.WaitFor<UINewIdieGuidaPage>(), [null]);
        DrawGuide(studio);
    }

    /// <summary>What a new player sees before each click of the guide.</summary>
    private static void DrawGuide(Studio studio)
    {
        List<Photo> photos = [];
        using var play = new Play(services: new HostServices { ScreenWidth = 360, ScreenHeight = 640 });
        play.FollowGuide(click: target =>
        {
            play.Wait(0.5f);
            if (!Play.CanReach(target))
                return;

            photos.Add(studio.Shoot($"{GuideScript.Step}"));
            play.Click(target);
        });
        studio.SaveGrid("play-guide-steps", 8, photos);
    }

    /// <summary>Buys research, row by row and stage by stage, while there is any on offer.</summary>
    private static void Research(Play play, int purchases)
    {
        play.Click("StudyButton");
        play.Wait(0.5f);
        var list = Play.Page<UINewIdleStudyPage>().Child("UIPage");
        while (purchases-- > 0 && list.GetAllBelow<Button>().Find(button => button.Enabled) is { } offer)
        {
            play.Click(offer.SceneObject);
            play.Host.Step();
        }
    }

    private static string Researching(int points) =>
        Saves.Make(enclosures: 2, level: 20, stage: 1, animals: 2, 5_000, zoo => zoo.playerGenius.geniusPoint = points);
}
