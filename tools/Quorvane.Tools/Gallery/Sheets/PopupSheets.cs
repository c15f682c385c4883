using Quorvane.Autoplay;
using Quorvane.Content;

namespace Quorvane.Tools.Gallery.Sheets;

/// <summary>The popups in the running game, and the title screen.</summary>
public sealed class PopupSheets : ISheets
{
    public void Draw(Studio studio)
    {
        studio.SaveGrid("popup-title", 1, [Title(studio, 540, 960, SystemLanguage.English)]);
        studio.SaveGrid("popup-title-wide", 1, [Title(studio, 1280, 720, SystemLanguage.ChineseSimplified)]);
        studio.SavePage("popup-balloon", _ => PageMgr.ShowPage<UINewIdleAdvertPage>(AdTagFM.Add_Viptiming_Advert));
        studio.SavePage("popup-hearts", _ => PageMgr.ShowPage<UINewIdleAdvertPage>(AdTagFM.Add_Heart_Advert));
        studio.SavePage("popup-offline", play => play.Restart(TimeSpan.FromMinutes(75)));
        studio.SavePage("popup-open", _ => PageMgr.ShowPage<UIBuildOpenPage>(NextEnclosure), Saves.Early, Saves.Middle);
        studio.SavePage("popup-opened", play => Celebrate(play, NewBieGuild.Step_15), [null]);
        studio.SavePage("popup-arrival", play => Celebrate(play, NewBieGuild.Step_9), [null]);
        studio.SavePage("popup-video", _ => LocalVideoPanel.Show(_ => { }), Saves.Early);
        studio.SavePage("popup-wait", _ => PageMgr.ShowPage<UIWaitAd>(), Saves.Early);
        studio.SavePage("popup-quit", play => play.Host.PressKey(Key.Escape), Saves.Early);
        studio.SavePage("popup-exception", _ => PageMgr.ShowPage<UIShowException>(SampleError), Saves.Early);
        studio.SavePage("popup-widgets", ShowWidgets);
    }

    private static int NextEnclosure => Play.Zoo.penguinLittleZooModuleDatas.First(record => !record.IsOpen).littleZooID;

    private static string SampleError =>
        "There is no node Card/Title.\n\n   at SceneObject.Child(String path)\n   at LocalVideoPanel.Begin()";

    private static Photo Title(Studio studio, int width, int height, SystemLanguage language)
    {
        var host = studio.Start(width, height, language);
        GameContent.Launch();
        host.RunUntil(() => PageMgr.GetPage<UILoading>()?.sliderValue > 0.3f);
        return studio.Shoot();
    }

    private static void Celebrate(Play play, NewBieGuild step)
    {
        play.FollowGuide(until: step);
        play.Wait(1);
    }

    /// <summary>The bubbles in the zoo, under a toast and both flights.</summary>
    private static void ShowWidgets(Play play)
    {
        play.Wait(12);
        PromptText.CreatePromptText("Ui_Text_133");
        var hud = PageMgr.GetPage<UINewIdleUIMainPage>()!;
        hud.OnMoneyEffect();
        hud.OnHeardEffect();
    }
}
