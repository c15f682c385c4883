/// <summary>Creates pages on demand, keeps every page ever shown, and shows, finds and closes them.</summary>
public static class PageMgr
{
    /// <summary>The name of the main page, which stays up behind every popup.</summary>
    public const string HudName = nameof(UINewIdleUIMainPage);

    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>Every page ever shown, by name, in the order of their first showing.</summary>
    public static OrderedDictionary<string, UIPage> allPages => Current.Value.m_allPages;

    /// <summary>The back stack, its top last.</summary>
    public static List<UIPage> currentPageNodes => Current.Value.m_currentPageNodes;

    public static ref Func<string, object?>? delegateSyncLoadUI => ref Current.Value.SyncLoader;

    public static ref Action<string, Action<object?>>? delegateAsyncLoadUI => ref Current.Value.AsyncLoader;

    public static string? btnSoundPath => Current.Value.ButtonSound;

    /// <summary>Shows the page of this class. One that is up already only takes new data and refreshes.</summary>
    public static void ShowPage<T>(object? pageData = null)
        where T : UIPage, new()
    {
        var name = NameOf(typeof(T));
        ShowPage(name, allPages.GetValueOrDefault(name) ?? new T(), pageData);
    }

    /// <summary>Shows the page registered under the name, which is the given one when the name is new.</summary>
    public static void ShowPage(string? pageName, UIPage? pageInstance, object? pageData = null) =>
        Prepare(pageName, pageInstance, pageData)?.Show();

    /// <summary>Shows a page once <see cref="delegateAsyncLoadUI"/> has delivered its template.</summary>
    public static void ShowPage(string? pageName, UIPage? pageInstance, Action callback, object? pageData = null) =>
        Prepare(pageName, pageInstance, pageData)?.Show(callback);

    /// <summary>The page of this class, shown or hidden; null when it has never been shown.</summary>
    public static T? GetPage<T>()
        where T : UIPage
    {
        foreach (var page in allPages.Values)
        {
            if (page is T match)
                return match;
        }
        return null;
    }

    /// <summary>The pages that are up, in one list that the next call refills.</summary>
    public static List<UIPage> GetActivePages()
    {
        var activePages = Current.Value.activePages;
        activePages.Clear();
        foreach (var page in allPages.Values)
        {
            if (page.isActive())
                activePages.Add(page);
        }
        return activePages;
    }

    /// <summary>Hides the page if it is up. Closing the top of the back stack brings back the page below.</summary>
    public static void ClosePage(UIPage? target)
    {
        if (target is null)
            return;
        var stack = currentPageNodes;
        var wasTop = stack.Count > 0 && stack[^1] == target;
        stack.Remove(target);
        if (!target.isActive())
            return;

        var below = wasTop && stack.Count > 0 ? stack[^1] : null;
        if (below is { isAsyncUI: true } && !below.isActive())
        {
            ShowPage(below.name, below, callback: target.Hide);
            return;
        }
        if (below is not null)
            ShowPage(below.name, below);
        target.Hide();
    }

    public static void ClosePage(string pageName) => ClosePage(allPages.GetValueOrDefault(pageName));

    public static void ClosePage<T>()
        where T : UIPage => ClosePage(NameOf(typeof(T)));

    /// <summary>Goes back one page. The last page of the back stack stays.</summary>
    public static void ClosePage()
    {
        if (currentPageNodes.Count > 1)
            ClosePage(currentPageNodes[^1]);
    }

    /// <summary>Closes every page but the named one and the main page.</summary>
    public static void CloseElsePage(string pageName) => CloseAllBut(pageName, HudName);

    /// <summary>Closes every page, sparing <paramref name="exceptPage"/> unless <paramref name="isAll"/>.</summary>
    public static void CloseAllPage(bool isAll, string? exceptPage = null) => CloseAllBut(isAll ? null : exceptPage);

    /// <summary>Puts the page on top of the back stack if it is one that takes part in it.</summary>
    public static void PopNode(UIPage? page)
    {
        if (page is null)
        {
            Log.Error("[UI] page popup is null.");
            return;
        }
        if (!page.CheckIfNeedBack())
            return;
        currentPageNodes.Remove(page);
        currentPageNodes.Add(page);
    }

    public static bool CheckIfNeedBack(UIPage? page) => page?.CheckIfNeedBack() == true;

    /// <summary>The top of the back stack, which must not be empty.</summary>
    public static UIPage HideOldNodes() => currentPageNodes[^1];

    public static void ClearNodes() => currentPageNodes.Clear();

    public static void SetButtonSound(string? path) => Current.Value.ButtonSound = path;

    public static void PlayButtonSound()
    {
        if (!string.IsNullOrEmpty(btnSoundPath))
            SoundManager.GetInstance().PlaySound(btnSoundPath);
    }

    /// <summary>The zoo's pages go by their bare class names, all others by their qualified ones.</summary>
    internal static string NameOf(Type pageClass) =>
        pageClass.Namespace == nameof(Game) ? pageClass.Name : pageClass.ToString();

    /// <summary>Registers the page and hands it its data. Null when there is nothing left to show.</summary>
    private static UIPage? Prepare(string? pageName, UIPage? pageInstance, object? pageData)
    {
        if (string.IsNullOrEmpty(pageName) || pageInstance is null)
        {
            Log.Error($"[UI] show page error with :{pageName} maybe null instance.");
            return null;
        }
        allPages.TryAdd(pageName, pageInstance);
        var page = allPages[pageName];
        if (!page.isActive())
        {
            page.m_data = pageData;
            return page;
        }
        if (pageData is not null)
        {
            page.m_data = pageData;
            page.Refresh();
        }
        return null;
    }

    private static void CloseAllBut(params ReadOnlySpan<string?> spared)
    {
        // By index: whoever listens for a page's closing may show a new page.
        for (int i = 0, count = allPages.Count; i < count; i++)
        {
            var page = allPages.GetAt(i).Value;
            if (!spared.Contains(page.name))
                ClosePage(page);
        }
    }

    private sealed class State
    {
        public readonly OrderedDictionary<string, UIPage> m_allPages = [];
        public readonly List<UIPage> m_currentPageNodes = [];
        public readonly List<UIPage> activePages = [];
        public Func<string, object?>? SyncLoader;
        public Action<string, Action<object?>>? AsyncLoader;
        public string? ButtonSound = "";
    }
}
