/*
 * Maps page names to actions that open those pages with suitable data. Show looks a name up and
 * runs its action, and Names lists what it accepts. Most entries go through Entry, while pages
 * that need some state prepared first have methods of their own. The actions read the current zoo
 * and its managers, so these must be ready before Show is called.
 */
namespace Quorvane.Content.Boot;

/// <summary>Opens pages by name, with page data that makes sense in any save.</summary>
public static class PageShortcuts
{
    private const int SecondsAway = 3600;

    /// <summary>
    /// Keys are the type names, and a duplicate would throw when the table is built. The data
    /// lambdas run only when a page is shown, so they see the save as it is then.
    /// </summary>
    private static readonly Dictionary<string, Action> Openers = new([
        Entry<UINewIdleBuildPage>(() => GameConst.First_LittleZooID),
        Entry<UINewIdleAnimalBuyPage>(),
        Entry<UINewIdleStudyPage>(),
        Entry<UIPenguinTask>(),
        Entry<UINewIdleAdvertPage>(() => AdTagFM.Add_Viptiming_Advert),
        new(nameof(UIOfflineRewardPage), ShowOfflineReward),
        Entry<UIReceivePage>(() => animalupConfig.Row(FirstAnimal).resourceload),
        new(nameof(UIBuildOpenPage), OfferNextEnclosure),
        new(nameof(UIBuildShowPage), CelebrateFirstEnclosure),
        Entry<UIWaitAd>(),
        Entry<UIShowException>(() => "An example of a message.\n\n   at PageShortcuts.Show(String name)"),
        Entry<UIMapPage>(),
        Entry<UISceneUnlockPage>(() => PlayerZoo.Current.currSceneID),
        Entry<UINewCurrencyAdvertPage>(() => nameof(AdTagFM.Add_Tourist_Advert)),
        Entry<UIAnimalTipsPage>(),
        Entry<UICollectWindowPage>(() => FirstAnimal),
        Entry<UITestToolWindowPage>(),
        Entry<UIEditor>(),
        Entry<UIQuitGamePage>(),
    ]);

    public static IEnumerable<string> Names => Openers.Keys;

    private static int FirstAnimal => buildupConfig.Row(GameConst.First_LittleZooID).ReserveAnimal;

    /// <summary>
    /// The match is exact and case-sensitive; an unknown name throws KeyNotFoundException.
    /// </summary>
    public static void Show(string name) => Openers[name]();

    /// <summary>
    /// Without a data function the page is shown with null.
    /// </summary>
    private static KeyValuePair<string, Action> Entry<T>(Func<object>? data = null)
        where T : UIPage, new() => new(typeof(T).Name, () => PageMgr.ShowPage<T>(data?.Invoke()));

    private static void ShowOfflineReward()
    {
        // A reward that is already waiting is kept; the hour away is set only when there is none.
        if (!UIOfflineRewardPage.HasReward)
            GlobalDataManager.GetInstance().offlineSeconds = SecondsAway;
        PageMgr.ShowPage<UIOfflineRewardPage>();
    }

    private static void OfferNextEnclosure()
    {
        // Find returns the first record that is not open, or null if there is none, in which case
        // a prompt appears instead of the page.
        if (PlayerZoo.Current.penguinLittleZooModuleDatas.Find(record => !record.IsOpen) is { } next)
            PageMgr.ShowPage<UIBuildOpenPage>(next.littleZooID);
        else
            PromptText.CreatePromptText_TestUI("Every enclosure is open already.");
    }

    private static void CelebrateFirstEnclosure()
    {
        var enclosures = GlobalDataManager.GetInstance().zooGameSceneData.littleZooParentNode!;
        // Set before the page opens, so that it can already be read there. The enclosure's node is
        // looked up by its ID as text.
        PlayerZoo.Current.BuildShowTransform = enclosures.Child($"{GameConst.First_LittleZooID}");
        PageMgr.ShowPage<UIBuildShowPage>(GameConst.First_LittleZooID);
        MessageManager.GetInstance().Send(GameMessageDefine.RotateCameraState_Yes);
    }
}
