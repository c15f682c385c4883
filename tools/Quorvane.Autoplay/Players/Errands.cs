namespace Quorvane.Autoplay;

/// <summary>
/// What a player does between two looks at the HUD, by pointer. Each errand starts and ends there, and throws when it
/// does not have its effect.
/// </summary>
public static class Errands
{
    /// <summary>No wait for the balloon, the gift box or the shop is longer.</summary>
    private const float LongestCountdown = 300;

    private static List<PenguinLittleZooModuleData> Enclosures => Play.Zoo.penguinLittleZooModuleDatas;

    private static PlayerGenius Genius => Play.Zoo.playerGenius;

    public static void Open(this Play play, PenguinLittleZooModuleData enclosure)
    {
        play.OpenMenu("BuildUpButton");
        play.Click(play.ScrollTo<UINewIdleBuildPage>(Enclosures.IndexOf(enclosure), Targets.Open));
        play.Close<UIBuildShowPage>("OkButton");
    }

    public static void BuyAnimal(this Play play, PenguinLittleZooModuleData enclosure)
    {
        play.OpenMenu("AnimalBuyButton");
        play.Click(play.ScrollTo<UINewIdleAnimalBuyPage>(Enclosures.IndexOf(enclosure), Targets.BuyAnimal));
        play.Close<UIReceivePage>();
    }

    /// <summary>Buys a level, and holds the button for as long as another is wanted.</summary>
    public static void RaiseLevel(this Play play, PenguinLittleZooModuleData enclosure, Func<bool> wantsMore)
    {
        play.OpenMenu("BuildUpButton");
        var button = play.ScrollTo<UINewIdleBuildPage>(Enclosures.IndexOf(enclosure), Targets.LevelUp);

        // After a hold that ran out of coins, holding does nothing until a tap has bought a level.
        play.Click(button);
        play.Host.Press(Play.PixelOf(button));
        while (wantsMore())
        {
            var level = enclosure.level;
            play.IdleUntil(() => enclosure.level > level, timeLimit: 5);
        }

        play.Host.Release();
        play.Close<UINewIdleBuildPage>();
    }

    public static void RaiseStage(this Play play, PenguinLittleZooModuleData enclosure)
    {
        var stage = enclosure.stage;
        play.OpenMenu("BuildUpButton");
        play.Click(play.ScrollTo<UINewIdleBuildPage>(Enclosures.IndexOf(enclosure), Targets.StageUp));
        play.IdleUntil(() => enclosure.stage == stage + 1);
        play.Idle(2);
        if (Play.IsShown<UINewIdleBuildPage>())
            play.Close<UINewIdleBuildPage>();
    }

    public static void ClaimTask(this Play play)
    {
        var points = Genius.geniusPoint;
        play.OpenMenu("TaskButton");
        play.ClickOn<UIPenguinTask>("ReceiveButton");
        play.IdleUntil(() => Genius.geniusPoint == points + 1);
        play.Close<UIPenguinTask>();
    }

    /// <summary>Buys a level of a skill or, for null, the next research stage.</summary>
    public static void Research(this Play play, studyCell? study)
    {
        var points = Genius.geniusPoint;
        play.OpenMenu("StudyButton");
        var rows = PageMgr.GetPage<UINewIdleStudyPage>()!.studyCellList;
        play.Click(study is null
            ? play.ScrollTo<UINewIdleStudyPage>(rows.Count, Targets.NextResearchStage)
            : play.ScrollTo<UINewIdleStudyPage>(rows.IndexOf(study), Targets.Research));
        play.IdleUntil(() => Genius.geniusPoint < points);
        play.Close<UINewIdleStudyPage>();
    }

    /// <summary>Waits for the gift box or the shop to show its button, and collects.</summary>
    public static void Collect<TWidget>(this Play play)
        where TWidget : CoinDrawButton
    {
        var widget = Scenes.FindComponent<TWidget>()!;
        play.IdleUntil(() => widget.isShowIcon, LongestCountdown);
        play.Visit(Targets.ButtonOf<TWidget>()!);
        play.IdleUntil(() => !widget.isShowIcon);
    }

    public static void WatchBalloonVideo(this Play play)
    {
        play.IdleUntil(() => MiscModel.GetInstance().freeItemAdState == FreeItemAdState.Opened, LongestCountdown);
        play.Visit(Targets.Balloon!);
        play.Close<UINewIdleAdvertPage>("AdvertGroup/ReceiveButton");
    }

    /// <summary>Takes the offline reward, doubled by a video.</summary>
    public static void ClaimOfflineReward(this Play play) => play.Close<UIOfflineRewardPage>("ADButton");

    private static void Visit(this Play play, SceneObject node)
    {
        play.PanTo(node);
        play.Click(node);
    }
}
