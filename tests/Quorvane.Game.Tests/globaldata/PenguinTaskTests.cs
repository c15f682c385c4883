/*
 * Plays the chain of penguin tasks from its first to its last, and checks that a counting task
 * ignores what happened before it began. For the current task, WorkOn picks the action that its
 * type asks for and repeats it until the task reports itself complete; ClaimTask then moves on to
 * the next. Progress is never written directly in that run, so a task that its own action cannot
 * finish makes the test fail.
 */
namespace Quorvane.Tests;

public sealed class PenguinTaskTests : EconomyTest
{
    public PenguinTaskTests() => Start();

    private static PenguinTaskModuleData Tasks => Zoo.penguinTaskModuleData;

    [Fact]
    public void TheWholeChainCanBeCompleted()
    {
        // Coins and hearts are set far above any price in the chain, so that no step is refused
        // for lack of them.
        Coins = BigInteger.Pow(10, 400);
        Zoo.Hearts.Set(Coins);
        while (!Tasks.isCompleteLastTask)
        {
            var row = taskConfig.Row(Tasks.currTaskID);
            for (var steps = 0; !Tasks.IsCurrTaskComplete(); steps++)
            {
                // A task may take at most as many steps as its row needs; without this bound, a
                // task that never completes would loop forever.
                Assert.True(steps < row.need, $"Task {Tasks.currTaskID} does not complete.");
                WorkOn(row);
                // The red point must appear on the very step that completes the task, and on none
                // before it.
                Assert.Equal(Tasks.IsCurrTaskComplete(), Heard.Contains(GameMessageDefine.ShowPenguinTaskRedPoint));
            }

            ClaimTask();
        }

        // Each of the 537 tasks pays one point, and the ID stays on the last task once it is
        // claimed.
        Assert.Equal((537, 537), (Tasks.currTaskID, Zoo.playerGenius.geniusPoint));
        Assert.Equal(228, Zoo.GetTotalNormalAnimalNum());
        Assert.Equal([GameMessageDefine.BroadcastCompletePenguinTask], Heard);
    }

    [Fact]
    public void ACountingTaskCountsOnlyWhatHappensAfterItStarts()
    {
        Tasks.currTaskID = 5;
        Send(GameMessageDefine.BroadcastCompleteOneGiftBox);
        Tasks.GetTaskByType(PenguinTaskType.GiftBoxTimes)!.taskProcess2 = 9;

        Send(GameMessageDefine.CompletePenguinTask);
        // The box opened during task 5 does not count for task 6: taskProcess1 starts again at 0,
        // while taskProcess2 keeps its 9.
        Assert.Equal((0, 9), (Tasks.GetTaskByID(6)!.taskProcess1, Tasks.GetTaskByID(6)!.taskProcess2));

        Send(GameMessageDefine.CompletePenguinTask);
        Watch(AdTagFM.Add_Heart_Advert);
        Assert.False(Tasks.IsCurrTaskComplete());
    }

    private void Watch(AdTagFM tag) => Ask(() => AdWatchComplete.Send(AdWatchComplete.AdType_RewardedVideo, $"{tag}"));

    private void WorkOn(taskCell task)
    {
        Action step = (PenguinTaskType)task.tasktype switch
        {
            PenguinTaskType.UpgradeLittleZooLevel => () => LevelUp(task.taskparam1),
            PenguinTaskType.UpgradeLittleZooStage =>
                () => Send(GameMessageDefine.SetPenguinLittleZooStage, task.taskparam1, 1),
            PenguinTaskType.OpenLittleZoo => () => Open(task.taskparam1),
            PenguinTaskType.OwnerNormalAnimal => AddAnimal,
            PenguinTaskType.GiftBoxTimes => () => Send(GameMessageDefine.BroadcastCompleteOneGiftBox),
            PenguinTaskType.AnimalHeartTimes => () => Send(GameMessageDefine.BroadcastCompleteOneHeart),
            PenguinTaskType.ClickShopTimes => () => Send(GameMessageDefine.BroadcastCompleteOneClickShop),
            _ => () => Watch(AdTagFM.Add_Viptiming_Advert),
        };
        step();
    }

    // Buying one would need its model. A player whose enclosures are full opens the next.
    private void AddAnimal()
    {
        // Room means an open enclosure below its row's maxanimal. When none has room, the next one
        // is opened first, or First below would throw.
        if (!Zoo.penguinLittleZooModuleDatas.Exists(HasRoom))
            Open(Zoo.GetFirstUnopenPenguinLittleZooID());

        var enclosure = Zoo.penguinLittleZooModuleDatas.First(HasRoom);
        enclosure.numNormalAnimal++;
        Send(GameMessageDefine.BroadcastBuyPenguinNormalAnimal, enclosure.littleZooID);

        static bool HasRoom(PenguinLittleZooModuleData data) =>
            data.IsOpen && data.numNormalAnimal < data.Cell.maxanimal;
    }
}
