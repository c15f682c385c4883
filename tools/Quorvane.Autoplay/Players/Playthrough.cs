using static Game.PenguinTaskType;

namespace Quorvane.Autoplay;

/// <summary>
/// Plays from the guide to the last task and the last research. It reads the save to make up its mind, and changes it
/// only by pointer: all its coins are earned, most of them while it is away.
/// </summary>
public sealed class Playthrough(Play play)
{
    /// <summary>A task that takes more absences than this counts as out of reach.</summary>
    private const int MostAbsencesPerTask = 5000;

    private const int TasksPerSitting = 25;

    /// <summary>The game seconds in which even a single enclosure earns the hearts of any task.</summary>
    private const float HeartTimeLimit = 20_000;

    /// <summary>Longer than the offline reward ever pays for.</summary>
    private static readonly TimeSpan Absence = TimeSpan.FromHours(6);

    private double earlierSeconds;

    public static int TasksClaimed => Tasks.isCompleteLastTask ? Tasks.currTaskID : Tasks.currTaskID - 1;

    /// <summary>Every task is claimed, all research is done, and every enclosure is open and full.</summary>
    public static bool IsGameFinished => Tasks.isCompleteLastTask && IsResearchDone
        && Play.OpenEnclosures == Saves.AllEnclosures && Purchase.Animal() is null;

    public int Absences { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>The game time so far, which leaves out the absences.</summary>
    public TimeSpan TimePlayed => TimeSpan.FromSeconds(earlierSeconds + GameTime.Precise);

    private static PlayerZoo Zoo => Play.Zoo;

    private static PenguinTaskModuleData Tasks => Zoo.penguinTaskModuleData;

    private static LogicTablePlayerGenius Ladder => GlobalDataManager.GetInstance().logicTablePlayerGenius;

    private static bool IsResearchDone => !Ladder.HasStage(Zoo.playerGenius.geniusStage + 1) && NextStudy is null;

    private static studyCell? NextStudy => Ladder.GetPlayerGeniusStageDic(Zoo.playerGenius.geniusStage)!.Values
        .FirstOrDefault(study => Zoo.playerGenius.GetSkill((PlayerGeniusType)study.studytype).level < study.upperlimit);

    /// <summary>Plays on until so many tasks are claimed, spending each talent point as it comes.</summary>
    public void PlayTo(int task)
    {
        if (Zoo.isNewGuide)
            play.FollowGuide();
        if (UIOfflineRewardPage.HasReward)
            play.ClaimOfflineReward();

        while (TasksClaimed < task)
        {
            Complete(taskConfig.Row(Tasks.currTaskID));
            play.ClaimTask();
            Research();
            if (TasksClaimed % TasksPerSitting == 0)
                Restart();
            play.Host.ThrowIfAnyException();
        }
    }

    private void Complete(taskCell task)
    {
        var absencesBefore = Absences;
        while (!Tasks.IsCurrTaskComplete())
        {
            WorkOn(task);
            if (Absences - absencesBefore > MostAbsencesPerTask)
                throw new TimeoutException($"Task {Tasks.currTaskID} is out of reach with {Zoo.Coins.coinShow} coins.");
        }
    }

    private void WorkOn(taskCell task)
    {
        switch ((PenguinTaskType)task.tasktype)
        {
            case UpgradeLittleZooLevel:
                SaveUpFor(Purchase.Levels(Enclosure(), () => !Tasks.IsCurrTaskComplete()));
                break;
            case OwnerNormalAnimal:
                SaveUpFor(Purchase.Animal() ?? Purchase.NextEnclosure()!);
                break;
            case OpenLittleZoo:
                SaveUpFor(Purchase.NextEnclosure()!);
                break;
            case UpgradeLittleZooStage when Investments.CanRaiseStage(Enclosure()):
                play.RaiseStage(Enclosure());
                break;
            case UpgradeLittleZooStage:
                StayAway();
                break;
            case GiftBoxTimes:
                play.Collect<ScenceUIButton_coin>();
                break;
            case ClickShopTimes:
                play.Collect<ScenceUIButton_coin1>();
                break;
            case BalloonRewardTimes:
                play.WatchBalloonVideo();
                break;
            case AnimalHeartTimes:
                // A heart that nobody taps is collected by itself.
                play.IdleUntil(Tasks.IsCurrTaskComplete, HeartTimeLimit);
                break;
            default:
                throw new NotSupportedException($"The player does not know tasks of type {task.tasktype}.");
        }

        PenguinLittleZooModuleData Enclosure() => Zoo.GetPenguinLittleZooModuleData(task.taskparam1);
    }

    /// <summary>Takes one step toward a purchase: makes it, or one that brings it nearer, or earns coins.</summary>
    private void SaveUpFor(Purchase goal)
    {
        if (goal.IsAffordable)
            goal.Make(play);
        else if (Investments.BestStageUp() is { } enclosure)
            play.RaiseStage(enclosure);
        else if (Investments.BestToward(goal) is { } investment)
            investment.Make(play);
        else
            StayAway();
    }

    private void Research()
    {
        var stageCost = globalConfig.getInstace().taskupgradecast;
        while (!IsResearchDone && (NextStudy?.studycast ?? stageCost) <= Zoo.playerGenius.geniusPoint)
            play.Research(NextStudy);
    }

    private void StayAway()
    {
        Absences++;
        play.StayAway(Absence);
        play.ClaimOfflineReward();
    }

    private void Restart()
    {
        Restarts++;
        earlierSeconds += GameTime.Precise;
        play.Restart();
    }
}
