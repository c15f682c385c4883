/*
 * Follows a task from its progress text to its claim on the task page, and checks the red point on
 * the HUD's task button along with it. The tests reach the task they need by writing the task
 * number or progress straight into the player data, then read the page or click its reward button.
 */
namespace Quorvane.Tests;

public sealed class TaskPageTests : PageTest
{
    private const int LastTask = 537;

    [Fact]
    public void AFinishedTaskIsPaidOnceAndGivesWayToTheNext()
    {
        Start(level: 12);
        var page = Show<UIPenguinTask>();
        Assert.Equal("12/10", page.txt_TaskProcess.Text);
        Assert.EndsWith($"{UIPage.GetL10NString(Tigers.Cell.buildname)} reaches Level 10", page.txt_TaskInfo.Text);

        // The second click falls when the next task stands at 1/2, so it must earn nothing: one
        // point in all.
        DoubleClick(page.btn_Reward.SceneObject);

        Assert.Equal(1, Zoo.playerGenius.geniusPoint);
        Assert.Equal(("Create 2 Common Animals", "1/2"), (page.txt_TaskInfo.Text, page.txt_TaskProcess.Text));
        Assert.False(Hud.TaskButton_TipsRed.IsActive);
    }

    [Fact]
    public void AFullZooCompletesATaskThatAsksForMoreAnimalsThanItHolds()
    {
        Start();
        Zoo.penguinTaskModuleData.currTaskID = 458;
        // Fills the enclosure with 228 animals. The page must then lower the task's goal to that
        // number, or the task could never be finished.
        Tigers.numNormalAnimal = 228;

        var page = Show<UIPenguinTask>();

        Assert.Equal(("Create 228 Common Animals", "228/228"), (page.txt_TaskInfo.Text, page.txt_TaskProcess.Text));
        Assert.True(page.btn_Reward.Enabled);
    }

    [Fact]
    public void ATaskThatIsFinishedWhileItsPageIsUpCanBeClaimed()
    {
        Start();
        var tasks = Zoo.penguinTaskModuleData;
        // Looks up the first task of this kind in the table, so the test does not depend on its
        // number.
        tasks.currTaskID = Enumerable.Range(1, LastTask)
            .First(id => taskConfig.Row(id).tasktype == (int)PenguinTaskType.AnimalHeartTimes);
        var page = Show<UIPenguinTask>();
        Assert.False(page.btn_Reward.Enabled);

        // The page stays open throughout, so its button has to become enabled without being shown
        // again.
        Player.IdleUntil(tasks.IsCurrTaskComplete, timeLimit: 600);

        Assert.True(page.btn_Reward.Enabled);
    }

    [Fact]
    public void OnceTheLastTaskIsPaidNeitherItsButtonNorTheRedPointPromisesMore()
    {
        Start(adjust: zoo => zoo.penguinTaskModuleData.currTaskID = LastTask);
        var page = Show<UIPenguinTask>();
        Finish();
        Assert.True(Hud.TaskButton_TipsRed.IsActive);

        Click(page.btn_Reward);
        // Fills the counter again after the payment. The last task has no successor, so without a
        // record of the claim it would look finished and payable a second time.
        Finish();

        Assert.Equal(1, Zoo.playerGenius.geniusPoint);
        Assert.Equal((false, false), (page.btn_Reward.Enabled, Hud.TaskButton_TipsRed.IsActive));

        // The claim sets the counter back, and play goes on filling it.
        void Finish()
        {
            page.currTask.taskProcess1 = taskConfig.Row(LastTask).need;
            MessageManager.GetInstance().Send(GameMessageDefine.ShowPenguinTaskRedPoint);
            Host.Step();
        }
    }
}
