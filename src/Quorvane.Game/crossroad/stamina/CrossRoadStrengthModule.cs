namespace Game;

/// <summary>
/// Keeps the mini game's stamina, which regains a point every period until it is full. The zoo and each stage run one
/// of these, and each begins by catching up with the clock.
/// </summary>
public sealed class CrossRoadStrengthModule(int orderID) : ListeningModule(orderID)
{
    private MultiIntCD? multiCD;

    public int maxStrength => Constants.MaxStrength;

    public int increaseOnePointSec => (int)Constants.IncreaseOnePointSec;

    private static PlayerLittleGame Saved => Data.playerData.playerLittleGame;

    private long PeriodTicks => increaseOnePointSec * TimeSpan.TicksPerSecond;

    public override void Init() => On<MessageInt>(GameMessageDefine.AddStrength, OnAddStrength);

    public override void Run()
    {
        base.Run();
        if (multiCD is null)
        {
            multiCD = new MultiIntCD();
            AddStrengthCD();
        }

        multiCD.Run();
    }

    public override void Tick(int deltaTimeMS)
    {
        if (CouldRun())
            multiCD?.Tick(deltaTimeMS);
    }

    public override void Stop()
    {
        base.Stop();
        multiCD?.Stop();
    }

    public override void Pause()
    {
        base.Pause();
        multiCD?.Pause();
    }

    /// <summary>Gains the whole periods since the stamp, and counts down what is left of the running one.</summary>
    private void AddStrengthCD()
    {
        Saved.increaseStrengthTicks = Math.Max(Saved.increaseStrengthTicks, 0);
        var elapsed = Clock.TicksSince(Saved.increaseStrengthTicks);

        // A stamp in the future means that the clock was set back.
        if (elapsed < 0)
            (Saved.increaseStrengthTicks, elapsed) = (Clock.Now.Ticks, 0);

        var (periods, ticksIntoPeriod) = Math.DivRem(elapsed, PeriodTicks);
        Saved.strength = (int)Math.Clamp(Saved.strength + periods, 0, maxStrength);
        if (Saved.strength < maxStrength)
            StartPeriod(ticksIntoPeriod);
    }

    private void CallbackStrengthCD(int elapsedMS, IntCD counter)
    {
        if (Saved.strength >= maxStrength)
            return;

        SetStrength(Saved.strength + 1);
        OnAddMultiCD();
    }

    private void OnAddMultiCD()
    {
        if (Saved.strength < maxStrength)
            StartPeriod(ticksIntoPeriod: 0);
    }

    private void OnAddStrength(MessageInt message)
    {
        var delta = message.val;
        if (Saved.strength + delta < 0)
            throw new InvalidOperationException($"体力小于0  之前{Saved.strength},  增加{delta}");

        SetStrength(Saved.strength + delta);
        IsOnAddMultiCD(delta);
    }

    /// <summary>Starts regenerating after a change from full stamina. Below full a period is running already.</summary>
    private void IsOnAddMultiCD(int delta)
    {
        if (Saved.strength - delta >= maxStrength)
            OnAddMultiCD();
    }

    private void StartPeriod(long ticksIntoPeriod)
    {
        Saved.increaseStrengthTicks = Clock.TicksAgo(ticksIntoPeriod);
        var leftMS = (int)((PeriodTicks - ticksIntoPeriod) / TimeSpan.TicksPerMillisecond);

        // A grant may have filled the stamina while a counter ran; two counters would regenerate twice as fast.
        Saved.intCD?.Stop();
        Saved.intCD = multiCD?.AddCD(leftMS, CallbackStrengthCD);
    }

    private static void SetStrength(int strength)
    {
        Saved.strength = strength;
        MessageManager.GetInstance().Send(GameMessageDefine.BroadcastChangedStrength);
    }
}
