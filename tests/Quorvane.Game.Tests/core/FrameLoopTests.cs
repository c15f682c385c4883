/*
 * Pins what happens within one frame of GameManager: messages first, then modules by order id. The
 * constructor boots a headless host with a message handler that writes to the shared log, and
 * Probe modules write their own calls to the same log. Each test steps the host and compares the
 * log, so the order of its lines is the order of events.
 */
namespace Quorvane.Tests;

public sealed class FrameLoopTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> log = [];
    private readonly GameManager game;

    public FrameLoopTests()
    {
        var boot = SceneObject.Create("boot");
        boot.Add(new LoadingMgr { Enabled = false });
        game = boot.Add<GameManager>();
        MessageManager.GetInstance().Regist(GameMessageDefine.GetItem, _ => log.Add("message"));
    }

    private static GameModuleManager Modules => GameModuleManager.GetInstance();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_frame_delivers_messages_then_ticks_the_modules_by_order_id_in_whole_milliseconds()
    {
        // Added in reverse on purpose: Init runs at once in the order of adding, while Tick and
        // Release follow the order id.
        Modules.AddMoudle(new Probe(2, log));
        Modules.AddMoudle(new Probe(1, log));
        MessageInt.Send(GameMessageDefine.GetItem, 0);

        // 16.9 ms reaches the modules as 16, cut rather than rounded.
        host.Step(0.0169f);
        Modules.Release();
        // This frame follows the release, so a tick from it would show up as an extra line.
        host.Step();

        Assert.Equal(["init 2", "init 1", "message", "tick 1: 16", "tick 2: 16", "release 1", "release 2"], log);
        Assert.True(LoadingMgr.Inst.isRunning);
    }

    [Fact]
    public void A_paused_game_still_delivers_messages()
    {
        Modules.AddMoudle(new Probe(1, log));
        game.Pause();
        MessageInt.Send(GameMessageDefine.GetItem, 0);

        host.Step();

        // The message arrives although no tick line follows, so pausing stops the modules but not
        // the delivery.
        Assert.Equal(["init 1", "message"], log);
    }

    [Fact]
    public void A_failing_module_ends_that_frame_only()
    {
        Modules.AddMoudle(new Probe(1, log) { FailsOnce = true });
        Modules.AddMoudle(new Probe(2, log));
        // Drops the two init lines, leaving only what the frames write.
        log.Clear();

        host.StepFrames(2);

        Assert.IsType<FormatException>(Assert.Single(host.TakeExceptions()));
        // In the first frame module 1 throws before it logs, and module 2 gets no tick either.
        // Both lines come from the second frame.
        Assert.Equal(["tick 1: 16", "tick 2: 16"], log);
    }

    private sealed class Probe(int orderID, List<string> log) : GameModule(orderID)
    {
        public bool FailsOnce { get; set; }

        public override void Init() => log.Add($"init {orderID}");

        public override void Release() => log.Add($"release {orderID}");

        public override void Tick(int deltaTimeMS)
        {
            if (FailsOnce)
            {
                // Cleared before the throw, so that the next tick succeeds.
                FailsOnce = false;
                throw new FormatException();
            }

            log.Add($"tick {orderID}: {deltaTimeMS}");
        }
    }
}
