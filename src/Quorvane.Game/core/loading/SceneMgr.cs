/// <summary>Loads scenes over several frames. It rides on the loading manager's object, which outlives them.</summary>
public sealed class SceneMgr : Component
{
    private static readonly RunLocal<SceneMgr?> Instance = new();

    public static SceneMgr Inst => Instance.Value ?? LoadingMgr.Inst.SceneObject.Add<SceneMgr>();

    public string CurAcitveSceneName => Scenes.CurrentName;

    /// <summary>Replaces the current scene, reporting progress from 0 to 1 in every frame until it is done.</summary>
    public void LoadSceneAsync(string sceneName, Action? callback, Action<float>? progress = null) =>
        StartRoutine(Load(sceneName, callback, progress));

    /// <summary>Unloads the scene in the next frame, if it is the current one.</summary>
    public void RemoveScene(string sceneNmae) => StartRoutine(Remove(sceneNmae));

    protected override void OnWake() => Instance.Value = this;

    protected override void OnDestroyed() => Instance.Value = null;

    private static IEnumerable<Wait> Load(string sceneName, Action? callback, Action<float>? progress)
    {
        var load = Scenes.Load(sceneName);
        while (!load.IsDone)
        {
            progress?.Invoke(load.Progress);
            yield return Wait.NextFrame;
        }

        callback?.Invoke();
    }

    private static IEnumerable<Wait> Remove(string sceneName)
    {
        yield return Wait.NextFrame;
        if (Scenes.CurrentName == sceneName)
            Scenes.Open(SceneObject.Draft(""));
    }
}
