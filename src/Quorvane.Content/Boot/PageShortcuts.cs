namespace Quorvane.Content.Boot;

/// <summary>Opens pages by name, with page data that makes sense in any save.</summary>
public static class PageShortcuts
{
    private static readonly Dictionary<string, Action> Openers = new([
        Entry<UINewIdleBuildPage>(() => GameConst.First_LittleZooID),
        Entry<UINewIdleAnimalBuyPage>(),
        Entry<UINewIdleStudyPage>(),
        Entry<UIPenguinTask>(),
        Entry<UIQuitGamePage>(),
    ]);

    public static IEnumerable<string> Names => Openers.Keys;

    public static void Show(string name) => Openers[name]();

    private static KeyValuePair<string, Action> Entry<T>(Func<object>? data = null)
        where T : UIPage, new() => new(typeof(T).Name, () => PageMgr.ShowPage<T>(data?.Invoke()));
}
