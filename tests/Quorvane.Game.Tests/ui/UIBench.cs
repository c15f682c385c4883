using Game;
using Game.MessageCenter;
using Tessel;
using Tessel.MessageCenter;

namespace Quorvane.Tests;

/// <summary>A new player's data, a running message bus and a camera looking down +z, without a scene.</summary>
public abstract class UIBench : IDisposable
{
    protected UIBench()
    {
        Host = new HeadlessHost();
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

    /// <summary>The node at a path, made together with any missing on the way.</summary>
    protected static SceneObject Node(SceneObject root, string path) =>
        path.Split('/').Aggregate(root, (parent, name) => parent.Find(name) ?? parent.AddChild(name));

    /// <summary>Has a node of 100 by 100 stop the pointer.</summary>
    protected static SceneObject Solid(SceneObject node) => node.Add(new Image { IsRayTarget = true }).SceneObject;

    protected static void AddSprite(string path) =>
        App.Assets.AddTemplate(path, root => root.Add<SpriteRenderer>().Sprite = new SvgSprite(path, Vector2.One, ""));

    protected static void Send(GameMessageDefine id) => MessageManager.GetInstance().Send(id);

    /// <summary>A list that grows by one entry for each such message from now on.</summary>
    protected static List<T> Record<T>(GameMessageDefine id, Func<Message, T> read)
    {
        var heard = new List<T>();
        MessageManager.GetInstance().Regist(id, message => heard.Add(read(message)));
        return heard;
    }

    protected static List<int> Record(GameMessageDefine id) => Record(id, message => message.messageID);

    protected static List<BigInteger> RecordAmounts(GameMessageDefine id) =>
        Record(id, message => ((SetValueOfPlayerData)message).bigIntDeltaVal);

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

    protected void DoubleClick(Vector2 screenPoint)
    {
        Host.Click(screenPoint);
        Host.Click(screenPoint);
    }

    private sealed class MessagePump : Component
    {
        protected override void OnFrame() => MessageManager.GetInstance().Tick();
    }
}
