/*
 * Wires the yes button to quit the application at once, and the no and close buttons to one shared
 * handler that only closes the page and leaves the game running.
 */
namespace Game;

/// <summary>Asks whether the player really wants to quit.</summary>
public sealed class UIQuitGamePage() : ZooPage("uitemplate/UIOutGame")
{
    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        GetTransTemplateAllTextShow(go);
        RegistBtnAndClick("UiBgMask/TipsGroup/ButtonGroup/YesButton", _ => App.Quit());
        RegistBtnAndClick("UiBgMask/TipsGroup/ButtonGroup/NoButton", Close);
        RegistBtnAndClick("UiBgMask/TipsGroup/AdvertTipsBg/CloseButton", Close);
    }

    private void Close(string buttonName) => PageMgr.ClosePage(this);
}
