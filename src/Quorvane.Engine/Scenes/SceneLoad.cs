namespace Quorvane.Engine;

/// <summary>A scene on its way in. It takes a few frames, so that a loading page is drawn before the work.</summary>
public sealed class SceneLoad
{
    private const int FramesToLoad = 4;

    private readonly SceneAsset scene;
    private SceneObject? draft;
    private int frames;

    internal SceneLoad(SceneAsset scene) => this.scene = scene;

    /// <summary>From 0 to 1.</summary>
    public float Progress => frames / (float)FramesToLoad;

    public bool IsDone => frames == FramesToLoad;

    internal void Step()
    {
        if (frames == 1)
            draft = scene.Build();
        if (frames == FramesToLoad - 1)
            Scenes.Open(draft!);
        frames++;
    }
}
