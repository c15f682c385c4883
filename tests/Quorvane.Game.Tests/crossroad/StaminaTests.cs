/*
 * Checks that stamina comes back by one point an hour up to 5, during play and over absences, and
 * that the crossroad module pays the zoo on time. Tests empty the stamina through Change, move the
 * clock by ticking or by quitting and starting again, and then probe one second before and at the
 * moment when the next point is due. That probe shows the kept part of an hour as well as the
 * points gained.
 */
namespace Quorvane.Tests;

public sealed class StaminaTests : EconomyTest
{
    public StaminaTests() => Start();

    private static int Stamina => Data.playerData.playerLittleGame.strength;

    /// <summary>
    /// A point takes 60 minutes: 150 away give 2 points and leave 30 minutes to the third. A clock
    /// set back by 90 minutes gains nothing and starts a full hour.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 30)]
    [InlineData(60, 1, 60)]
    [InlineData(150, 2, 30)]
    [InlineData(180, 3, 60)]
    [InlineData(-90, 0, 60)]
    public void AnAbsenceGainsWholePeriodsAndKeepsTheRest(int minutesAway, int gained, int minutesToNext)
    {
        Change(-5);

        QuitAndStartAgain(later: TimeSpan.FromMinutes(minutesAway));
        // A second start with no time between must neither pay the same absence again nor lose the
        // hour already begun.
        QuitAndStartAgain();

        Tick(TimeSpan.FromMinutes(minutesToNext) - TimeSpan.FromSeconds(1));
        Assert.Equal(gained, Stamina);
        Tick(TimeSpan.FromSeconds(1));
        Assert.Equal(gained + 1, Stamina);
    }

    /// <summary>Away 50 minutes in spring, and 110 in autumn, by the clocks' 110 and 50.</summary>
    [Theory]
    [InlineData("2030-03-31 01:30", "2030-03-31 03:20", 0)]
    [InlineData("2030-10-27 01:30", "2030-10-27 02:20", 1)]
    public void AChangeOfTheClocksMeanwhileGainsNoHourAndLosesNone(string leftAt, string backAt, int gained)
    {
        Zone = SummerTime.Zone;
        Host.Now = SummerTime.At(leftAt);
        Change(-5);

        QuitAndStartAgain(later: SummerTime.At(backAt) - SummerTime.At(leftAt));
        QuitAndStartAgain();

        Tick(TimeSpan.FromMinutes(10) - TimeSpan.FromSeconds(1));
        Assert.Equal(gained, Stamina);
        Tick(TimeSpan.FromSeconds(1));
        Assert.Equal(gained + 1, Stamina);
    }

    /// <summary>Away 30 minutes, from before the hour that the clocks show twice into its first time.</summary>
    [Fact]
    public void ComingBackInTheFirstTimeOfTheHourThatComesTwiceGainsNoHour()
    {
        Zone = SummerTime.Zone;
        Host.Now = SummerTime.At("2030-10-27 01:40");
        Change(-5);
        Data.playerData.Logout();
        PlayerData.Save(Data.playerData);

        NewRun();
        // Half an hour after 01:40 is the first 02:10. Taken for the second, the absence would
        // count as 90 minutes and gain a point.
        Host.UtcNow += TimeSpan.FromMinutes(30);
        Start();

        Tick(TimeSpan.FromMinutes(30) - TimeSpan.FromSeconds(1));
        Assert.Equal(0, Stamina);
        Tick(TimeSpan.FromSeconds(1));
        Assert.Equal(1, Stamina);
    }

    [Fact]
    public void OnePointComesBackEachHourUntilFull()
    {
        // 5 - 1 + 5 - 5 - 1 leaves 3, so added points may exceed 5; a cap would leave 0 after the
        // third change and make the fourth throw. Only the hourly gain stops at 5.
        Change(-1);
        Change(+5);
        Change(-5);
        Change(-1);

        var byHalfHour = Enumerable.Range(0, 6).Select(_ =>
        {
            Tick(TimeSpan.FromMinutes(30));
            return Stamina;
        });
        Assert.Equal([3, 4, 4, 5, 5, 5], byHalfHour.ToList());

        Change(-3);
        QuitAndStartAgain(later: TimeSpan.FromDays(400));
        Assert.Equal(5, Stamina);
    }

    [Fact]
    public void StaminaNeverFallsBelowZero()
    {
        // Taking too much is refused as a whole, not cut down to what is left.
        Assert.Throws<InvalidOperationException>(() => Change(-6));
        Assert.Equal(5, Stamina);
    }

    [Fact]
    public void TheZooIsPaidEveryFiveSecondsWithoutDrift()
    {
        var module = new CrossRoadLeaveZooCoinModule(0);
        module.Init();

        // 625 frames of 16 ms make exactly 10 seconds. As 5000 is no multiple of 16, dropping the
        // remainder at a payment would shift the two to 5008 and 10016 ms, and the second would be
        // missed.
        for (var frame = 0; frame < 625; frame++)
            module.Tick(16);
        Deliver();

        Assert.Equal(2, Heard.Count(id => id == GameMessageDefine.AddCoinOfPlayerDataMSSC));
    }

    private void Change(int points) => Send(GameMessageDefine.AddStrength, points);
}
