using static Game.NewBieGuild;

namespace Quorvane.Autoplay;

/// <summary>The new-player guide, click by click.</summary>
public static class GuideScript
{
    private const int First = GameConst.First_LittleZooID;
    private const int Second = First + 1;

    /// <summary>Game seconds that one step may take before the guide counts as stalled.</summary>
    private const float Patience = 120;

    public static NewBieGuild Step => PageMgr.GetPage<UINewIdieGuidaPage>()!.newBieGuild_step;

    /// <summary>The last dialog has faded away, and the zoo is the player's.</summary>
    private static bool IsOver => !Play.Zoo.isNewGuide && !Play.IsShown<UINewIdieGuidaPage>();

    /// <summary>What the player is meant to click next. Null or out of reach while the guide is busy.</summary>
    public static SceneObject? Target => Step switch
    {
        _ when Play.IsShown<UINewIdieGuidaPage>() => Scenes.Find("UiBg/MainMesh/GuideGroup"),
        Step_3 => Targets.CollectButton(First),
        Step_5 => Scenes.Find(Targets.QuickLevelUp),
        Step_7 or Step_16 => Scenes.Find("AnimalBuyButton"),
        Step_8 => Targets.InRow<UINewIdleAnimalBuyPage>(0, Targets.BuyAnimal),
        Step_9 or Step_18 => Scenes.Find("ReceiveBg/CloseButton"),
        Step_11 => Targets.ButtonOf<ScenceUIButton_coin>(),
        Step_14 => Scenes.Find("UpButtonGroup/AdvertPalyButton") ?? Targets.Enclosure(Second),
        Step_15 => Scenes.Find("UIShowGroup/OkButton"),
        Step_17 => Targets.InRow<UINewIdleAnimalBuyPage>(1, Targets.BuyAnimal),
        Step_20 => Targets.Heart(First),
        Step_23 => Targets.Enclosure(First),
        Step_24 => Targets.InRow<UINewIdleBuildPage>(0, Targets.StageUp),
        _ => null,
    };

    /// <summary>Plays the guide to its end, by default as fast as its targets can be reached.</summary>
    /// <param name="click">Called with each target that is within reach, in place of a plain click on it.</param>
    /// <param name="idle">Called while there is none, in place of a frame's wait. It must let time pass.</param>
    /// <param name="until">Stops early, as soon as the guide has come to this step.</param>
    public static void FollowGuide(
        this Play play, Action<SceneObject>? click = null, Action? idle = null, NewBieGuild? until = null)
    {
        click ??= play.Click;
        idle ??= () => play.Host.Step();
        var (step, since) = (Step, GameTime.Elapsed);
        while (!IsOver && !(Step >= until))
        {
            if (Target is { } target && Play.CanReach(target))
                click(target);
            else
                idle();

            play.Host.ThrowIfAnyException();
            if (Step != step)
                (step, since) = (Step, GameTime.Elapsed);
            else if (GameTime.Elapsed - since > Patience)
                throw new TimeoutException($"The guide stalls at {step}: {Obstacle()}.");
        }
    }

    private static string Obstacle() => Target switch
    {
        null => "there is nothing to click",
        var target when Play.CanReach(target) => $"clicks on {target} do nothing",
        var target => $"{target} at {Play.PixelOf(target)} is hidden, off screen or under "
            + $"\"{Canvas.HitAny(Play.PixelOf(target))?.SceneObject}\"",
    };
}
