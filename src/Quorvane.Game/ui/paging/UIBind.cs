/// <summary>Connects the page manager to the asset library.</summary>
public static class UIBind
{
    private static readonly RunLocal<bool> IsBound = new();

    public static bool isBind => IsBound.Value;

    /// <summary>Installs the template loader; only the first call does anything.</summary>
    public static void Bind()
    {
        if (isBind)
            return;
        IsBound.Value = true;
        PageMgr.delegateSyncLoadUI = App.Assets.Load<object>;
    }
}
