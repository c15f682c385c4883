/*
 * Checks the chain of guide missions in a started game: which events move a mission on, and how
 * its reward is claimed. Progress is read from the state of the model's current mission, so it
 * follows the model when the chain moves on.
 */
namespace Quorvane.Tests;

public sealed class GuideMissionTests : EconomyTest
{
    public GuideMissionTests() => Start();

    private static GuideMissionModel Model => GuideMissionModel.GetInstance();

    private static int Progress => Model.GetTaskState(Model.currTaskId)!.progress;

    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 1)]
    [InlineData(7, 0)]
    public void AMissionCountsOnlyItsOwnEvents(int mission, int progress)
    {
        // All missions get the same batch of events, so a mission that counted another's event
        // would show a different number.
        Module<GuideMissionModule>().ReceiveTask(mission);

        BuildingLevelup.Send((int)BuildingType.Parking, 1001, (int)BuildingProperty.Price, 40, null);
        BuildingLevelup.Send((int)BuildingType.Parking, 1001, (int)BuildingProperty.Pace, 50, null);
        BuildingLevelup.Send((int)BuildingType.EntryGate, 0, (int)BuildingProperty.Capacity, 0, null);
        VisitorReceiveComplete.Send(0);
        VisitorReceiveComplete.Send(Tigers);
        foreach (var tag in (string[])["0", "0", "Add_Heart_Advert"])
            AdWatchComplete.Send(AdWatchComplete.AdType_RewardedVideo, tag);
        Open(Wolves);

        Assert.Equal(progress, Progress);
    }

    [Fact]
    public void AFinishedMissionPaysOnceAndLeadsToTheNext()
    {
        Ask(() => GuideTaskActionButtonClick.Send());
        Assert.Empty(Heard);

        // The mission takes its progress from the level already held when the game starts again,
        // and 120 is cut to its goal of 100.
        Data.playerData.GetParkingCenterDataIDIndexOfDataIdx().parkingProfitLevel = 120;
        QuitAndStartAgain();
        Assert.Equal((1, 100), (Model.currTaskId, Progress));

        SceneObject.Create("GameManager").Add<GameManager>().Enabled = false;
        Model.GetTaskReward(1, out _, out var reward);
        Ask(() => GuideTaskActionButtonClick.Send());
        // The second claim comes before the chain has moved on and must not pay again.
        Ask(() => GuideTaskActionButtonClick.Send());
        Assert.Equal(1200 + reward, Coins);

        Host.RunFor(0.3f);
        QuitAndStartAgain();
        Assert.Equal(2, Model.currTaskId);
    }
}
