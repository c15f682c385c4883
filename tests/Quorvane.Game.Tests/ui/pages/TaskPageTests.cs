namespace Quorvane.Tests;

public sealed class TaskPageTests
{
    [Fact]
    public void AFinishedTaskIsPaidOnceAndGivesWayToTheNext()
    {
        using var rig = new PageRig(zoo => zoo.penguinLittleZooModuleDatas[0].level = 12);
        var page = rig.Show<UIPenguinTask>();
        Assert.Equal("12/10", page.txt_TaskProcess.Text);
        Assert.EndsWith($"{UIPage.GetL10NString(buildupConfig.Row(1001).buildname)} reaches Level 10",
            page.txt_TaskInfo.Text);

        rig.Tap(page.btn_Reward);
        rig.Tap(page.btn_Reward);

        Assert.Equal(1, rig.Zoo.playerGenius.geniusPoint);
        Assert.Equal(("Create 2 Common Animals", "1/2"), (page.txt_TaskInfo.Text, page.txt_TaskProcess.Text));
        Assert.False(rig.Hud.TaskButton_TipsRed.IsActive);
    }

    [Fact]
    public void AFullZooCompletesATaskThatAsksForMoreAnimalsThanItHolds()
    {
        using var rig = new PageRig();
        rig.Zoo.penguinTaskModuleData.currTaskID = 458;
        rig.Tigers.numNormalAnimal = 228;

        var page = rig.Show<UIPenguinTask>();

        Assert.Equal(("Create 228 Common Animals", "228/228"), (page.txt_TaskInfo.Text, page.txt_TaskProcess.Text));
        Assert.True(page.btn_Reward.Enabled);
    }
}
