namespace Quorvane.Tests;

/// <summary>A new player's data, a running message bus and a camera looking down +z, without a scene.</summary>
public abstract class UIBench : IDisposable
{
    /// <param name="assets">By default an empty library, to which the test may add.</param>
    protected UIBench(AssetLibrary? assets = null)
    {
        Host = new HeadlessHost(new HostServices { Assets = assets ?? new AssetLibrary() });
        GlobalDataManager.GetInstance().Init();
        Zoo.SetDefaultPenguinLittleZooData(GameConst.First_SceneID);
        Zoo.isNewGuide = false;
        SceneObject.Create("bus").Add<MessagePump>();
        MainCamera = SceneObject.Create("Camera").AddChild("main_camera");
        MainCamera.Add(new Camera { IsMain = true, Size = Screen.Height / 2f, Near = -1000 });
    }

    protected HeadlessHost Host { get; }

    protected SceneObject MainCamera { get; }

    protected static PlayerZoo Zoo => PlayerZoo.Current;

    protected static Vector2 Middle => Screen.Size / 2;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Has a node of 100 by 100 stop the pointer.</summary>
    protected static SceneObject Solid(SceneObject node) => node.Add(new Image { IsRayTarget = true }).SceneObject;

    protected static void Send(GameMessageDefine id) => MessageManager.GetInstance().Send(id);

    /// <summary>Starts a guide at a step. It counts as shown, so that it needs no template.</summary>
    protected static UINewIdieGuidaPage StartGuide(NewBieGuild step)
    {
        Zoo.isNewGuide = true;
        var guide = new UINewIdieGuidaPage { newBieGuild_step = step, isActived = true };
        PageMgr.allPages.Add(guide.name, guide);
        return guide;
    }

    /// <summary>Registers a page that counts as shown, so that it only takes the data it is opened with.</summary>
    protected static T Pretend<T>()
        where T : UIPage, new()
    {
        var page = new T { isActived = true };
        PageMgr.allPages.Add(page.name, page);
        return page;
    }

    private sealed class MessagePump : Component
    {
        protected override void OnFrame() => MessageManager.GetInstance().Tick();
    }
}
