/*
 * Follows two short screen effects through time: a text toast, and the coins and hearts that fly
 * to a counter. Each test registers plain templates, starts the effect, then steps simulated time
 * to moments just before and after a change and looks at what lies under the UI layer. Exact waits
 * matter here, as they mark the borders between the phases.
 */
using Config;
using Game;
using Tessel;

namespace Quorvane.Tests;

public sealed class ScreenEffectTests : UIBench
{
    private static readonly Vector2 Counter = new(-200, 500);

    [Fact]
    public void AToastKeepsOthersOutUntilItHasGone()
    {
        App.Assets.AddTemplate("uitemplate/TitleText", root => root.Add<Label>());
        var toasts = UIRoot.Instance.promptRoot;

        PromptText.CreatePromptText("AD_Fail");
        Host.RunFor(2);
        // Ignored rather than queued: the first toast is still up after two seconds, and this text
        // does not appear later.
        PromptText.CreatePromptText_TestUI("dropped");
        var label = Assert.Single(toasts.Children).Require<Label>();
        Assert.Equal(("Unable to play AD", 1, 150), (label.Text, label.Alpha, label.Rect.AnchoredPosition.Y));

        // At 2.75 seconds in all the first toast is gone, so the next one is accepted.
        Host.RunFor(0.75f);
        PromptText.CreatePromptText_TestUI("next");
        Assert.Equal("next", Assert.Single(toasts.Children).Require<Label>().Text);
    }

    [Fact]
    public void CoinsAndHeartsFlySideBySideAndEveryFlightIsLikeTheFirst()
    {
        AddFlyAssets();
        // The second round reuses the pages, so icons or bursts left over from the first would
        // break the same checks.
        for (var flight = 0; flight < 2; flight++)
        {
            PageMgr.ShowPage<UIMoneyEffect_Heart>(new List<object> { Counter, MoneyType.Heart });
            PageMgr.ShowPage<UIMoneyEffect>(new List<object> { Counter, MoneyType.Money });
            var coins = PageMgr.GetPage<UIMoneyEffect>()!.sceneObject;
            Host.RunFor(1.1f);
            Assert.Empty(Bursts());

            Host.RunFor(0.4f);
            // At 1.5 seconds there is one burst in the whole popup layer, and it belongs to the
            // coins; the hearts arrive without any.
            Assert.Equal((coins, Counter), Assert.Single(Bursts().Select(burst => (burst.Parent, burst.Position.XY))));
            Assert.All(coins.Child("UIHuoBi").Children, icon => Assert.Equal(Counter, icon.Position.XY));

            Host.RunFor(0.45f);
            Assert.Empty(PageMgr.GetActivePages());
        }
    }

    /// <summary>
    /// Finds bursts by their emitter, the one component of the effect template registered below.
    /// </summary>
    private static IEnumerable<SceneObject> Bursts() =>
        UIRoot.Instance.popupRoot.GetAllBelow<ParticleEmitter>().Select(emitter => emitter.SceneObject);

    private static void AddFlyAssets()
    {
        SceneObject.Create("timers").Add<TimerMgr>();
        AddSprite("UIAtlas/NewIdleUIMain/Gold");
        AddSprite("UIAtlas/NewIdleBuild/LoveIcon");
        App.Assets.AddTemplate(globalConfig.getInstace().ScreenGoldEffect, root => root.Add<ParticleEmitter>());
        App.Assets.AddTemplate("templates/Effect/UIMoneyEffect", AddIcons);
        App.Assets.AddTemplate("templates/Effect/UIMoneyEffect_Heart", AddIcons);

        static void AddIcons(SceneObject root)
        {
            var group = root.AddChild("UIHuoBi").Add<Animator>().SceneObject;
            for (var i = 0; i < 10; i++)
                group.AddChild("icon").Add<Image>();
        }
    }
}
