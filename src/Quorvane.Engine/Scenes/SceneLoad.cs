namespace Quorvane.Engine;

/// <summary>A scene on its way in. It takes a few frames, so that a loading page is drawn before the work.</summary>
public sealed class SceneLoad
{
    private const int FramesToLoad = 4;

    private readonly Func<SceneAsset?> find;
    private SceneAsset? scene;
    private SceneObject? draft;
    private int frames;

    /// <param name="find">Gives the scene, or null while it is not ready.</param>
    internal SceneLoad(Func<SceneAsset?> find) => this.find = find;

    /// <summary>From 0 to 1.</summary>
    public float Progress => frames / (float)FramesToLoad;

    public bool IsDone => frames == FramesToLoad;

    internal void Step()
    {
        if ((scene ??= find()) is not { } ready)
            return;

        if (frames == 1)
            draft = ready.Build();
        if (frames == FramesToLoad - 1)
            Scenes.Open(draft!);
        frames++;
    }
}
