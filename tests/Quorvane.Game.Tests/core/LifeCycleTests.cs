/*
 * Checks what is saved when the player leaves, returns or quits, and above all when lastLogoutTime
 * may change. The host raises focus and quit events and its clock is moved by hand, so an absence
 * of two hours takes no time. FinishLoading stands for the loader's last step; tests that skip it
 * describe a player who leaves too early.
 */
namespace Quorvane.Tests;

/// <summary>The loading manager is awake but gets no frames, so no page opens and the test plays the loader.</summary>
public sealed class LifeCycleTests : IDisposable
{
    private const long LastNight = 1234;

    private readonly HeadlessHost host = new();
    private readonly PlayerZoo zoo;

    public LifeCycleTests()
    {
        SceneObject.Create("boot").Add(new LoadingMgr { Enabled = false, isUsedData = true, isRunning = true });
        zoo = GlobalDataManager.GetInstance().playerData.playerZoo;
        zoo.lastLogoutTime = LastNight;
        // Removes any save made so far, so that one found later must come from the event under
        // test.
        App.Store.Delete(PlayerData.StoreKey);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_before_the_modules_have_started_saves_but_keeps_the_unpaid_absence(bool isStillLoading)
    {
        // In both cases LoadZooSceneFinished has not been sent, so a cleared loading flag alone
        // must not count as started.
        GlobalDataManager.GetInstance().isLoadingScene = isStillLoading;

        host.Runtime.SetFocus(false);
        // Checked before Quit, which shows that losing focus is enough to write the save.
        Assert.True(App.Store.Contains(PlayerData.StoreKey));
        host.Runtime.Quit();

        Assert.Equal(LastNight, zoo.lastLogoutTime);
    }

    [Fact]
    public void Quitting_in_the_background_keeps_the_time_of_leaving()
    {
        FinishLoading();
        var leftAt = host.Now.Ticks;
        host.Runtime.SetFocus(false);

        host.Now += TimeSpan.FromHours(2);
        host.Runtime.Quit();

        // The ticks are searched for in the stored text. Had quitting stamped the time again, the
        // save would hold a value two hours later.
        Assert.Contains($"{leftAt}", App.Store.Read(PlayerData.StoreKey));
    }

    [Fact]
    public void A_new_absence_begins_only_after_the_return_has_reached_the_offline_calculation()
    {
        FinishLoading();
        var leftAt = host.Now.Ticks;
        host.Runtime.SetFocus(false);
        host.Now += TimeSpan.FromHours(2);
        host.Runtime.SetFocus(true);
        // Focus is lost again before the messages are delivered, so the return has not been
        // handled and the first time of leaving must stand.
        host.Runtime.SetFocus(false);
        Assert.Equal(leftAt, zoo.lastLogoutTime);

        host.Runtime.SetFocus(true);
        // Delivers the queued return. Only after this may the quit below start a new absence with
        // the current time.
        MessageManager.GetInstance().Tick();
        host.Runtime.Quit();
        Assert.Equal(host.Now.Ticks, zoo.lastLogoutTime);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_save_survives_a_launch_only_when_the_boot_scene_says_so(bool isUsedData)
    {
        var store = App.Store;
        // Quitting writes the save, and the next host is given the same store to find it in.
        host.Runtime.Quit();

        using var nextRun = new HeadlessHost(new HostServices { Store = store });
        SceneObject.Create("boot").Add(new LoadingMgr { Enabled = false, isUsedData = isUsedData });

        Assert.Equal(!isUsedData, GlobalDataManager.GetInstance().playerData.isFirst);
    }

    /// <summary>
    /// Clears the flag, then queues the message and ticks once, because Send alone does not deliver
    /// it.
    /// </summary>
    private static void FinishLoading()
    {
        GlobalDataManager.GetInstance().isLoadingScene = false;
        MessageManager.GetInstance().Send(GameMessageDefine.LoadZooSceneFinished);
        MessageManager.GetInstance().Tick();
    }
}
