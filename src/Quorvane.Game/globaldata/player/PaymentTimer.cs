namespace Game;

/// <summary>The rhythm in which a scene is paid while the player is away from it.</summary>
internal static class PaymentTimer
{
    public static int PeriodMS => Math_F.FloatToInt1000(globalConfig.getInstace().LeaveSceneCoinCD);

    public static IntCD Start(int periodMS)
    {
        var timer = new IntCD(periodMS);
        timer.Run();
        return timer;
    }

    /// <summary>Advances the timer, and restarts it in phase when a payment is due.</summary>
    /// <param name="timer">A timer from <see cref="Start"/>.</param>
    /// <param name="deltaTimeMS">The length of the tick.</param>
    /// <param name="elapsedMS">The time to pay for: the period and its overshoot.</param>
    public static bool Tick(IntCD timer, int deltaTimeMS, out int elapsedMS)
    {
        timer.Tick(deltaTimeMS);
        elapsedMS = timer.org - timer.cd;
        if (!timer.IsRunning() || !timer.IsFinish())
            return false;

        timer.Reset();
        return true;
    }
}
