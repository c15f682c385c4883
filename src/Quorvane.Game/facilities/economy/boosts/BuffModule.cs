namespace Game;

/// <summary>Runs the timed boosts, and works out what an absence has earned and which boosts it used up.</summary>
public sealed class BuffModule(int orderID) : ListeningModule(orderID)
{
    /// <summary>Coming back raises both a focus and a resume event; this pause makes them one calculation.</summary>
    private const long CalcOfflinePauseTicks = 6 * TimeSpan.TicksPerSecond;

    private long calcOffineTick;

    /// <summary>Set once the boosts have been taken from the save.</summary>
    private bool isLoadScene;

    private static PlayerZoo Zoo => PlayerZoo.Current;

    public override void Init()
    {
        isLoadScene = false;
        calcOffineTick = Clock.Now.Ticks;
        On<BroadcastNum>(GameMessageDefine.AddBuff, OnAddBuff);
        On(GameMessageDefine.CalcOffline, OnCalcOffline);
        if (!Zoo.isGuide)
            OnLoadZooSceneFinished();
    }

    public List<Buff> GetCurrBuffs() => Data.currBuffs;

    /// <summary>Counts the boosts down, and writes those that still run and their effect to the save.</summary>
    public override void Tick(int deltaTimeMS)
    {
        if (!isLoadScene)
            return;

        var zoo = Zoo;
        var totals = new BuffTotals();
        zoo.buffList.Clear();
        foreach (var buff in GetCurrBuffs())
        {
            buff.Tick(deltaTimeMS);
            if (!buff.IsVaild())
            {
                buff.CD.Stop();
                continue;
            }

            // A boost that was just loaded starts here.
            buff.CD.Run();
            zoo.buffList.Add(buff);
            totals.Add(buff);
        }

        totals.WriteTo(zoo);
    }

    /// <summary>Turns the absence since the last logout into seconds for the offline reward page.</summary>
    /// <returns>Whether there was an absence that counts.</returns>
    public bool CalcOffline(bool forceCalc)
    {
        if ((!forceCalc && Clock.TicksSince(calcOffineTick) < CalcOfflinePauseTicks) || Zoo.isGuide)
            return false;

        var seconds = Data.playerData.GetOfflineSecond();
        if (seconds > 0)
        {
            ChargeBuffs(seconds);
            calcOffineTick = Clock.Now.Ticks;

            // Each absence is paid exactly once: this one ends here, and an earlier one may be unclaimed still.
            Data.playerData.Logout();
            Data.offlineSeconds += seconds;
        }

        GetCurrBuffs().Clear();
        GetCurrBuffs().AddRange(Zoo.buffList);
        return seconds > 0;
    }

    /// <summary>Takes an absence off the saved boosts, noting how much of it each income boost covered.</summary>
    private static void ChargeBuffs(double seconds)
    {
        Zoo.offlineBuffList = [];
        foreach (var buff in Zoo.buffList)
        {
            if (buff.RaisesIncome && buff.IsVaild())
            {
                var covered = new Buff();
                covered.Init(buff.buffID, Math.Min(buff.CD.cd, seconds));
                Zoo.offlineBuffList.Add(covered);
            }

            buff.CD.cd -= seconds;
        }

        Zoo.buffList.RemoveAll(buff => !buff.IsVaild());
    }

    private void OnLoadZooSceneFinished()
    {
        if (CalcOffline(forceCalc: Data.isLoginLoadScene))
            Zoo.isLoadingShowOffline = true;

        isLoadScene = true;
    }

    private void OnCalcOffline()
    {
        if (isLoadScene && CalcOffline(forceCalc: false))
            MessageManager.GetInstance().Send(GameMessageDefine.UIMessage_OpenOfflinePage);
    }

    private void OnAddBuff(BroadcastNum message)
    {
        var buffID = message.currNum;
        BroadcastNum.Send(GameMessageDefine.AddBuffSucceed, buffID, 0, 0);

        var buff = new Buff();
        buff.Init(buffID);
        buff.CD.Run();
        if (GetCurrBuffs().Find(buff.CombinesWith) is { } running)
        {
            running.CD.org += buff.CD.org;
            running.CD.cd += buff.CD.org;
        }
        else
        {
            GetCurrBuffs().Add(buff);
        }
    }
}
