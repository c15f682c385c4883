/*
 * Photographs popups by driving the running game into the state that shows each one. Most go
 * through Studio.SavePage, which starts a fresh game for each window shape, save and language,
 * runs the given action in it and then takes the picture. The helpers below are such actions, or
 * supply their arguments, and so rely on a game that is already running. Only the title screen is
 * handled apart, because it has to be caught while the game is still loading.
 */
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
        // The saves must leave an enclosure closed, or NextEnclosure has nothing to find.
        studio.SavePage("popup-open", _ => PageMgr.ShowPage<UIBuildOpenPage>(NextEnclosure), Saves.Early, Saves.Middle);
        // The brackets matter: a bare null would be taken as the whole array of saves, not as one
        // save that stands for a new player.
        studio.SavePage("popup-opened", OpenSecondEnclosure, [null]);
        studio.SavePage("popup-arrival", _ => PresentNewestAnimal());
        studio.SavePage("popup-video", _ => LocalVideoPanel.Show(_ => { }), Saves.Early);
        studio.SavePage("popup-wait", _ => PageMgr.ShowPage<UIWaitAd>(), Saves.Early);
        studio.SavePage("popup-quit", play => play.Host.PressKey(Key.Escape), Saves.Early);
        studio.SavePage("popup-exception", _ => PageMgr.ShowPage<UIShowException>(SampleError), Saves.Early);
        studio.SavePage("popup-flights", ShowFlights, Saves.Early);
        studio.SavePage("popup-widgets", play => play.Wait(12));
        studio.SavePage("popup-widgets-far", ZoomOut);
        studio.SavePage("popup-spare", ShowSpareParts, Saves.Early);
    }

    /// <summary>
    /// Read inside the action, so it looks at the zoo of the game now running. First throws if all
    /// enclosures are open.
    /// </summary>
    private static int NextEnclosure =>
        Play.Zoo.penguinLittleZooModuleDatas.First(record => !record.IsOpen).littleZooID;

    private static string SampleError =>
        "There is no node Card/Title.\n\n   at SceneObject.Child(String path)\n   at LocalVideoPanel.Begin()";

    private static Photo Title(Studio studio, int width, int height, SystemLanguage language)
    {
        // Starts its own run and launches the game in it, since a Play leads to the HUD.
        var host = studio.Start(width, height, language);
        GameContent.Launch();
        // Stops while the bar is partly filled. Until the page exists the comparison with null is
        // false, so the wait goes on.
        host.RunUntil(() => PageMgr.GetPage<UILoading>()?.sliderValue > 0.3f);
        return studio.Shoot();
    }

    private static void OpenSecondEnclosure(Play play)
    {
        play.FollowGuide(until: NewBieGuild.Step_15);
        play.Wait(1);
    }

    private static void PresentNewestAnimal()
    {
        // Takes the last open enclosure in list order; its normal animal leads to the row that
        // names the resource to present.
        var enclosure = buildupConfig.Row(Play.Zoo.penguinLittleZooModuleDatas.Last(pen => pen.IsOpen).littleZooID);
        UIPage.HideHudButtons();
        PageMgr.ShowPage<UIReceivePage>(animalupConfig.Row(enclosure.NormalAnimal).resourceload);
    }

    private static void ShowFlights(Play play)
    {
        PromptText.CreatePromptText("Ui_Text_133");
        var hud = PageMgr.GetPage<UINewIdleUIMainPage>()!;
        hud.OnMoneyEffect();
        hud.OnHeardEffect();
    }

    private static void ZoomOut(Play play)
    {
        // Turns the wheel at the middle of the screen, then waits as long as popup-widgets does,
        // so the two sheets differ in zoom alone.
        play.Host.Wheel(Screen.Size / 2, -20);
        play.Wait(12);
    }

    /// <summary>What normal play never shows: the currency bar, and the two widgets of a visitor's seat.</summary>
    private static void ShowSpareParts(Play play)
    {
        var bar = ResourceManager.GetInstance().InstantiateTemplate("uitemplate/UICurrency");
        bar.SetParent(UIRoot.Instance.popupRoot);
        bar.Rect!.AnchoredPosition -= Vector2.UnitY * 200;

        var seats = new LittleSceneUI();
        // Both widgets belong to seat 0 of the first enclosure. The values set here stand in for
        // what a visit would supply: a countdown at 0.7 of its fill and a price whose animation is
        // started by hand.
        seats.GetLittleZooVisitSeatSceneObject(GameConst.First_LittleZooID, 0, LittleSceneUI.Countdown)!
            .Require<Image>("Image_Skill").FillAmount = 0.7f;
        var price = seats.GetLittleZooVisitSeatSceneObject(GameConst.First_LittleZooID, 0, LittleSceneUI.FlyingText)!;
        price.GetBelow<Label>()!.Text = "+1.23K";
        price.GetBelow<Animator>()!.Restart("UINumber");
    }
}
