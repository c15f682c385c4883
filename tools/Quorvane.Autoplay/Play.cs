using System.Runtime.CompilerServices;
using Quorvane.Content;

namespace Quorvane.Autoplay;

/// <summary>
/// The whole game without a window, played as a player would: every click goes through real hit-testing. Disposing
/// it throws if the game logged an exception.
/// </summary>
public sealed class Play : IDisposable
{
    private const float LoadingTimeLimit = 15;

    private readonly HostServices services;
    private int seed;

    /// <summary>Launches the game and waits for the HUD.</summary>
    /// <param name="save">The stored document, or null for a new player.</param>
    public Play(string? save = null, HostServices? services = null, LaunchOptions? options = null, int seed = 1)
    {
        this.services = (services ?? new HostServices()) with { Assets = GameContent.Assets };
        this.seed = seed;
        if (save is not null)
            this.services.Store.Write(PlayerData.StoreKey, save);
        Host = new HeadlessHost(this.services, seed);
        Launch(options);
    }

    public static PlayerZoo Zoo => PlayerZoo.Current;

    public static int OpenEnclosures => Zoo.penguinLittleZooModuleDatas.Count(enclosure => enclosure.IsOpen);

    /// <summary>The current run's host; a restart replaces it.</summary>
    public HeadlessHost Host { get; private set; }

    public string? StoredSave => services.Store.Read(PlayerData.StoreKey);

    public static bool IsShown<T>()
        where T : UIPage => PageMgr.GetPage<T>()?.isActive() == true;

    /// <summary>The root node of a page that has been shown.</summary>
    public static SceneObject Page<T>()
        where T : UIPage => PageMgr.GetPage<T>()?.sceneObject
            ?? throw new InvalidOperationException($"{typeof(T).Name} has never been shown.");

    public static T Module<T>()
        where T : GameModule => GameModuleManager.GetInstance().gameModules.OfType<T>().Single();

    public static IEnumerable<T> Entities<T>()
        where T : EntityMovable => EntityManager.GetInstance().entityMovables.Values.OfType<T>();

    /// <summary>The pixel at the middle of a UI node, or of the collider of a node of the world.</summary>
    public static Vector2 PixelOf(SceneObject node) => node.GetAbove<Canvas>() is { } canvas
        ? canvas.ToScreen(node.Rect?.WorldCenter ?? node.Position)
        : Camera.Main!.ToScreen(node.Get<BoxCollider>()?.WorldBounds.Center ?? node.Position);

    /// <summary>Whether a click at the node's middle would land on it: it is on screen and nothing covers it.</summary>
    public static bool CanReach(SceneObject node)
    {
        var pixel = PixelOf(node);
        if (!node.IsActiveInWorld || !new Rect(Vector2.Zero, Screen.Size).Contains(pixel))
            return false;

        var hit = Canvas.HitAny(pixel)?.SceneObject ?? Physics.Cast(Camera.Main!.RayThrough(pixel))?.SceneObject;
        return hit?.IsWithin(node) == true;
    }

    /// <summary>Waits until an active node at the path, such as "LvUpGroup/LvUpButton", can be reached.</summary>
    public SceneObject Await(string path, float timeLimit = 15) => Await(() => Scenes.Find(path), timeLimit, path);

    /// <summary>Waits until a search, such as one of <see cref="Targets"/>, finds a node within reach.</summary>
    public SceneObject Await(
        Func<SceneObject?> find, float timeLimit = 15, [CallerArgumentExpression(nameof(find))] string what = "")
    {
        SceneObject? node = null;
        try
        {
            Host.RunUntil(() => (node = find()) is not null && CanReach(node), timeLimit);
        }
        catch (TimeoutException)
        {
            var obstacle = node is null ? "it is not there" : $"{Canvas.HitAny(PixelOf(node))?.SceneObject} is on top";
            throw new TimeoutException($"Cannot reach {what}: {obstacle}.");
        }

        return node!;
    }

    public void Click(string path) => Click(Await(path));

    public void Click(SceneObject node)
    {
        if (!CanReach(node))
            throw new InvalidOperationException($"Cannot reach {node}: {Canvas.HitAny(PixelOf(node))?.SceneObject}.");
        Host.Click(PixelOf(node));
    }

    public void Hold(string path, float seconds)
    {
        Host.Press(PixelOf(Await(path)));
        Host.RunFor(seconds);
        Host.Release();
    }

    public void Wait(float seconds) => Host.RunFor(seconds);

    public void WaitFor<T>(float timeLimit = 15)
        where T : UIPage => Host.RunUntil(IsShown<T>, timeLimit);

    /// <summary>Quits, stays away for a while and launches again on the same store.</summary>
    /// <param name="whileLoading">Called over and over until the zoo has loaded. It must let time pass.</param>
    public void Restart(TimeSpan absence = default, Action? whileLoading = null)
    {
        Relaunch(absence);
        while (whileLoading is not null && !IsShown<UINewIdleUIMainPage>() && GameTime.Elapsed < LoadingTimeLimit)
            whileLoading();
        WaitFor<UINewIdleUIMainPage>();
    }

    /// <summary>Like <see cref="Restart"/>, but returns before the first frame of the new run.</summary>
    public void Relaunch(TimeSpan absence = default)
    {
        Host.Runtime.Quit();
        Host.Dispose();
        Host = new HeadlessHost(services, ++seed, Host.Now + absence);
        GameContent.Launch();
    }

    public void Dispose() => Host.Dispose();

    private void Launch(LaunchOptions? options)
    {
        GameContent.Launch(options);
        if (options?.MiniGameStage is null)
            WaitFor<UINewIdleUIMainPage>();
        else
            WaitFor<CrossRoadGame.UILittleGameMainPage>();
    }
}
