/*
 * Checks how timed boosts add up, run down and expire, and how time away from the game becomes
 * offline seconds. The constructor starts the economy. Boosts go in as AddBuff messages and are
 * read back from Zoo. An absence is either a restart through QuitAndStartAgain or, in the running
 * game, a Logout, a moved clock and a CalcOffline message, in that order. The first 120 seconds of
 * an absence are not counted, so the expected values are the seconds away less 120.
 */
namespace Quorvane.Tests;

public sealed class BoostTests : EconomyTest
{
    private const int AddTwoFor30s = 1;
    private const int AddFiveFor90s = 3;
    private const int QuickVisitsFor45s = 10;
    private const int DoubleFor300s = 13;
    private const int DoubleForAnHour = 14;

    public BoostTests() => Start();

    [Fact]
    public void BoostsAddUpCombineAndRunOut()
    {
        Boost(AddTwoFor30s, AddFiveFor90s, QuickVisitsFor45s, QuickVisitsFor45s, DoubleFor300s, DoubleFor300s);
        // Equal boosts do not always merge: the two doublings become one entry of 300 + 300 = 600
        // seconds, while the two quick visits stay side by side with 45 each. The coin bonus is
        // the sum 2 + 5 = 7.
        Assert.Equal([30, 90, 45, 45, 600], Zoo.buffList.Select(buff => buff.CD.cd));
        Assert.Equal((7, 2, 0.2f), (Zoo.buffRatioCoinInComeAdd, Zoo.buffRatioCoinInComeMul, Zoo.buffVisitCDVal));

        Tick(TimeSpan.FromSeconds(45));
        // The 30-second and both 45-second boosts are over, which leaves the bonus of 5; -1 stands
        // for no quick visits.
        Assert.Equal((5, 2, -1), (Zoo.buffRatioCoinInComeAdd, Zoo.buffRatioCoinInComeMul, Zoo.buffVisitCDVal));

        Tick(TimeSpan.FromSeconds(555));
        Assert.Empty(Zoo.buffList);
        Assert.Equal(1, Zoo.buffRatioCoinInComeMul);
    }

    [Fact]
    public void AnAbsenceIsChargedToTheBoostsWhichThenRunOn()
    {
        Boost(AddFiveFor90s, QuickVisitsFor45s, DoubleForAnHour);

        QuitAndStartAgain(later: TimeSpan.FromSeconds(1000));
        // Of 1000 seconds 880 count. The 90-second boost is used up within them, the hour gives
        // 880, and quick visits are not listed.
        Assert.Equal([90, 880], Zoo.offlineBuffList.Select(buff => buff.CD.cd));

        Tick(TimeSpan.FromSeconds(10));
        Tick(TimeSpan.FromSeconds(20));
        // 3600 - 880 - 20 = 2700: the first tick after the return takes nothing from the boost.
        Assert.Equal(2700, Assert.Single(Zoo.buffList).CD.cd);
    }

    [Theory]
    [InlineData(-5000, 0)]
    [InlineData(120, 0)]
    [InlineData(121, 1)]
    [InlineData(1000, 880)]
    public void OnlyTheAbsenceBeyondTwoMinutesCounts(int secondsAway, int counted)
    {
        QuitAndStartAgain(later: TimeSpan.FromSeconds(secondsAway));

        Assert.Equal((counted, counted > 0), (Data.offlineSeconds, Zoo.isLoadingShowOffline));
    }

    [Theory]
    [InlineData("2030-03-31 01:50", "2030-03-31 03:10", 20)]
    [InlineData("2030-10-27 01:45", "2030-10-27 02:05", 80)]
    [InlineData("2030-10-27 03:10", "2030-10-27 03:30", 20)]
    public void AnAbsenceCountsAsLongAsItWasThoughTheClocksWereChangedMeanwhile(
        string leftAt, string backAt, int minutesAway)
    {
        // In spring 01:50 to 03:10 is 20 minutes, as the hour from 02:00 is skipped. In autumn
        // 01:45 to 02:05 is 80, because 02:05 is read as its second occurrence.
        Zone = SummerTime.Zone;
        Host.Now = SummerTime.At(leftAt);

        QuitAndStartAgain(later: SummerTime.At(backAt) - SummerTime.At(leftAt));

        Assert.Equal(minutesAway * 60 - 120, Data.offlineSeconds);
    }

    [Fact]
    public void ComingBackAfterTheClocksWentBackCountsTheTimeAway()
    {
        Zone = SummerTime.Zone;
        Host.Now = SummerTime.At("2030-10-27 02:40");
        QuitAndStartAgain();

        Data.playerData.Logout();
        Host.Now = SummerTime.At("2030-10-27 02:20");
        Send(GameMessageDefine.CalcOffline);

        Assert.Equal([GameMessageDefine.UIMessage_OpenOfflinePage], Heard);
        // The clock reads 20 minutes earlier than at logout, yet 40 count: 20 up to 03:00 and 20
        // more from the repeated 02:00.
        Assert.Equal(40 * 60 - 120, Data.offlineSeconds);
    }

    /// <summary>
    /// Left before the hour that the clocks show twice and back in its first time, or left in its first time and back in
    /// its second.
    /// </summary>
    [Theory]
    [InlineData("2030-10-27 01:50", false, 20)]
    [InlineData("2030-10-27 02:40", true, 30)]
    public void AnAbsenceIntoTheHourThatComesTwiceCountsAsLongAsItWas(
        string leftAt, bool leftInFirstTime, int minutesAway)
    {
        Zone = SummerTime.Zone;
        Host.Now = SummerTime.At(leftAt);
        QuitAndStartAgain();
        // A plain 02:40 is the second one, so an hour is taken off to reach the first; 30 minutes
        // later the clock reads 02:10 again.
        if (leftInFirstTime)
            Host.UtcNow -= TimeSpan.FromHours(1);

        Data.playerData.Logout();
        Host.UtcNow += TimeSpan.FromMinutes(minutesAway);
        Send(GameMessageDefine.CalcOffline);

        Assert.Equal(minutesAway * 60 - 120, Data.offlineSeconds);
    }

    [Fact]
    public void EachAbsenceCountsExactlyOnce()
    {
        QuitAndStartAgain(later: TimeSpan.FromSeconds(1000));
        Tick(TimeSpan.FromSeconds(10));
        Send(GameMessageDefine.CalcOffline);
        Assert.Empty(Heard);

        Data.playerData.Logout();
        Host.Now += TimeSpan.FromSeconds(220);
        Send(GameMessageDefine.CalcOffline);
        Assert.Equal([GameMessageDefine.UIMessage_OpenOfflinePage], Heard);
        // The second absence of 220 seconds gives 100, added to the 880 still held.
        Assert.Equal(880 + 100, Data.offlineSeconds);
    }

    private void Boost(params int[] ids)
    {
        foreach (var id in ids)
            Ask(() => BroadcastNum.Send(GameMessageDefine.AddBuff, id, 0, 0));

        // A tick of no length leaves the boosts their full time.
        Tick(TimeSpan.Zero);
    }
}
