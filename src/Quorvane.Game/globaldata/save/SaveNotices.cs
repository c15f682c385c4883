namespace Game;

/// <summary>
/// What the player is told of the save going wrong: a line for the terminal and the log, and a toast in the window. A
/// save that keeps failing is told of once, until one succeeds again.
/// </summary>
internal static class SaveNotices
{
    private static readonly RunLocal<State> Current = new(() => new State());

    public static void WriteFailed(IOException failure, bool isLast)
    {
        var reason = Log.WithoutFullStop(failure.Message);
        if (isLast)
        {
            Log.UserError($"The game cannot be saved: {reason}. What was played since the last save is lost.");
            return;
        }

        var state = Current.Value;
        if (!state.IsFailing)
            Log.UserError($"The game cannot be saved: {reason}. It will try again at the next save.");
        state.IsFailing = true;

        // A window without the focus stands still and would show an empty toast until it comes back.
        if (App.HasFocus)
            ShowFailed();
        else
            App.FocusChanged += ShowFailedOnReturn;
    }

    public static void Written() => Current.Value = new State();

    // Another toast may keep this one out; the next save that fails tries again.
    private static void ShowFailed()
    {
        var state = Current.Value;
        if (state.IsFailing && !state.IsToastShown)
            state.IsToastShown = PromptText.CreatePromptText(LabelKeys.SaveFailed);
    }

    private static void ShowFailedOnReturn(bool hasFocus)
    {
        if (!hasFocus)
            return;
        App.FocusChanged -= ShowFailedOnReturn;
        ShowFailed();
    }

    /// <summary>Tells of it at once in the log, and in the window when the zoo has loaded.</summary>
    public static void SetAside(string key, Exception damage)
    {
        Log.UserError($"The saved game is damaged and was set aside as {key}; a new game starts. {damage.Message}");
        MessageManager.GetInstance().Regist(GameMessageDefine.LoadZooSceneFinished, ShowSetAside);
    }

    private static void ShowSetAside(Message msg)
    {
        MessageManager.GetInstance().UnRegist(GameMessageDefine.LoadZooSceneFinished, ShowSetAside);
        PromptText.CreatePromptText(LabelKeys.SaveSetAside);
    }

    private sealed class State
    {
        public bool IsFailing;
        public bool IsToastShown;
    }
}
