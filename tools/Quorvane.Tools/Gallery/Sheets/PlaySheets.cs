using Quorvane.Autoplay;

namespace Quorvane.Tools.Gallery.Sheets;

/// <summary>The HUD, the pages behind its menu and the guide's dialog, in the running game.</summary>
public sealed class PlaySheets : ISheets
{
    public void Draw(Studio studio)
    {
        studio.SavePage("play-hud", _ => { });
        studio.SavePage("play-build", play => play.Click("BuildUpButton"));
        studio.SavePage("play-animals", play => play.Click("AnimalBuyButton"));
        studio.SavePage("play-research", play => play.Click("StudyButton"));
        studio.SavePage("play-task", play => play.Click("TaskButton"));
        studio.SavePage("play-guide", play => play.WaitFor<UINewIdieGuidaPage>(), [null]);
    }
}
