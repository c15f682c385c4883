namespace Game;

/// <summary>The zoo's loading screen. It starts the loader, which then advances only while this page is up.</summary>
public sealed class UILoading() : LoadingPage("uitemplate/UILoading", UITickedMode.Update)
{
    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        LoadScene();
    }

    public override void Tick(int deltaTimeMS)
    {
        if (isActive())
            ZooGameLoader.GetInstance().Tick(deltaTimeMS);
    }

    private void LoadScene()
    {
        Action? onLoaded = LoadingMgr.Inst.runTimeLoaderType switch
        {
            RunTimeLoaderType.Game => null,
            RunTimeLoaderType.Editor => EditorLoadSceneCallBack,
            var other => throw new InvalidOperationException($"runTimeLoaderType 类型错误{other}"),
        };
        ZooGameLoader.GetInstance().Load(onLoaded);
    }

    private void EditorLoadSceneCallBack() => PageMgr.ClosePage(this);
}
