/*
 * Plays the road-crossing mini-game from the zoo and back: walking a column of animals over roads,
 * failing, winning, paying with stamina and returning. Most tests begin with Enter, which writes
 * the saved stage and stamina and then enters as the zoo does; StartStage, CrossUntil,
 * CrossEveryRoad and WalkIntoTraffic then play it. Finer checks read the model and the column
 * directly. Tests that end in the zoo call AssertTheZooWorks, which proves that input, income and
 * level-ups came back.
 */
using CrossRoadGame;

namespace Quorvane.Tests;

public sealed class RoadCrossingTests
{
    private const string Again = "AgainButton/Button";
    private const string NextStage = "ButtonGroup/ReceiveButton";
    private const string BackFromVictory = "ButtonGroup/ReturnButton";
    private const string BackFromFailure = "ReturnButton/Button";

    private static PlayerLittleGame Saved => GlobalDataManager.GetInstance().playerData.playerLittleGame;

    private static CrossRoadModelManager Model => CrossRoadModelManager.GetInstance();

    private static List<EntityCrossRoadAnimal> Column => CrossingScript.Team.entityCrossRoadAnimalList;

    /// <summary>
    /// Searches all labels under the UI root by the start of their text, so it works on whichever
    /// page is showing the toast.
    /// </summary>
    private static bool IsStaminaToastUp => UIRoot.Instance.SceneObject.GetAllBelow<Label>()
        .Exists(label => label.Text.StartsWith("Not enough stamina", StringComparison.Ordinal));

    [Fact]
    public void APlayerIsHitTriesAgainWinsThreeStagesAndReturnsToAWorkingZoo()
    {
        using var play = new Play(Saves.Early, options: new() { MiniGameStage = 1 });
        var diamonds = Play.Zoo.diamond;
        play.StartStage();
        play.WalkIntoTraffic();
        // The way back is shown but disabled, as this player has not won yet and still has stamina
        // for another try.
        Assert.False(play.Await(BackFromFailure).Require<Button>().Enabled);

        play.Click(Again);
        play.StartStage();
        play.CrossUntil(() => Scenes.Require("ValueText").Require<Label>().Text != "0%");
        // The first value above zero is one sixth of the way.
        Assert.Equal("16.7%", TextOf("ScheduleSlider/FillArea/ValueText"));
        play.CrossEveryRoad();
        Assert.Equal("100%", TextOf("ScheduleSlider/FillArea/ValueText"));
        Assert.False(play.Await(NextStage).Require<Button>().Enabled);

        // The first victory leads only to the zoo, and the first stage was free.
        play.Click(BackFromVictory);
        AssertTheZooWorks(play);
        // One stage is won, stamina is still at 5, and the victory has paid 10 diamonds.
        Assert.Equal((1, 5, diamonds + 10), (Saved.stageID, Saved.strength, Play.Zoo.diamond));

        StateLoadAnimalInLittleZooForGame.EnterCrossRoad();
        play.StartStage();
        play.CrossEveryRoad();
        play.Click(NextStage);
        play.StartStage();
        // The stage on show is one more than the number won: two wins are saved by now.
        Assert.Equal("Current Stage:3", TextOf("NumberText"));
        play.CrossEveryRoad();
        play.Click(BackFromVictory);
        AssertTheZooWorks(play);
        Assert.Equal($"{diamonds + 30}", TextOf("RmbNumber/Text"));

        play.Restart();
        // The two later stages cost one stamina each, 5 down to 3, and three victories paid 10
        // diamonds apiece. The restart shows that all of it was saved.
        Assert.Equal((3, 3, diamonds + 30), (Saved.stageID, Saved.strength, Play.Zoo.diamond));
    }

    [Fact]
    public void FifteenAnimalsCanCrossSixLanes()
    {
        using var play = Enter(stagesWon: 98);
        play.StartStage();
        Assert.Equal((15, 36), (Column.Count, Model.roadModel.crossRoadList.Count));

        play.CrossEveryRoad();
        // Each animal has to stand on the end position of its own place in the column, in the same
        // order.
        Assert.Equal(Model.endAnimalPos, Column.Select(animal => animal.position));
    }

    [Fact]
    public void EveryLaneSendsACarAtOnceAndOneEachPeriod()
    {
        using var play = Enter(stagesWon: 20);
        // The stage is entered but not started, so the cars are counted while the whole column
        // still waits.
        play.Await("ReviveButton");
        var lanes = Model.roadModel.crossRoadList;
        var passed = lanes.Select(_ => new HashSet<int>()).ToList();
        const int Seconds = 20;
        for (var frame = 0; frame < Seconds * 50; frame++)
        {
            // Slightly longer than 0.02 seconds, so that the 1,000 frames come to 20.01 seconds
            // and a car due at the very end is not lost to rounding.
            play.Host.Step(0.02001f);
            // A car is matched to its lane by its start position and counted by its ID, so it
            // counts once however many frames it is seen.
            foreach (var car in Model.entityModel.entityMovables.Values.OfType<EntityCrossRoadCar>())
                passed[lanes.FindIndex(lane => lane.startPos == car.startPos)].Add(car.entityID);
        }

        // One car at once and then one per full period: a period of 3,000 milliseconds would give
        // 1 + 20,000 / 3,000 = 7 in whole numbers.
        Assert.Equal(lanes.Select(lane => 1 + Seconds * 1000 / lane.spawnCarCDVal), passed.Select(cars => cars.Count));
        // What remains besides the animals are the cars now driving, which have to be one to two
        // per lane on average, or old ones would be piling up.
        Assert.InRange(Model.entityModel.entityMovables.Count - Column.Count, lanes.Count, 2 * lanes.Count);
    }

    [Fact]
    public void LettingGoStopsThoseNotYetOnTheRoadAndClosesThemUp()
    {
        using var play = Enter(stagesWon: 0);
        // Cars must not end the walk here, since the press is held without looking at the traffic.
        CrossRoadStageManager.GetInstance().isCollision = false;
        play.StartStage();
        play.Host.Press(Screen.Size / 2);
        // Lets go at the moment when three animals have set out, which splits the column in two.
        play.Host.RunUntil(() => CrossingScript.Team.passedCurrRoadSet.Count == 3);
        play.Host.Release();
        play.Wait(6);

        var depth = Model.standardAnimalBoxSize.Z;
        var kerbs = Model.roadModel.animalRoadSegment;
        foreach (var (place, animal) in Column.Index())
        {
            // Both groups close up from their own kerb, the first animal 0.8 of a body length
            // before it and each further one a length behind. The fourth animal, place 3,
            // therefore leads the second group at 0.8 from the first kerb.
            var expected = place < 3 ? kerbs[1].Z - (0.8f + place) * depth : kerbs[0].Z - (0.8f + place - 3) * depth;
            Assert.Equal(expected, animal.position.Z, tolerance: 0.01f);
            Assert.Equal(place < 3 ? -1 : 1, animal.forward.Z, tolerance: 0.01f);
        }
    }

    [Fact]
    public void APressAsTheHeadFinishesTurningTakesTheHeadAlong()
    {
        using var play = Enter(stagesWon: 0);
        CrossRoadStageManager.GetInstance().isCollision = false;
        play.StartStage();
        play.CrossUntil(() => Model.isCameraMoving);

        var bus = MessageManager.GetInstance();
        // Sent straight on the bus and not by pointer, so that the second message falls on the
        // very step at which the team reaches road 1.
        bus.Send(GameMessageDefine.CrossRoadAnimalTeamMove);
        play.Host.RunUntil(() => CrossingScript.Team.currentRoad == 1);
        bus.Send(GameMessageDefine.CrossRoadAnimalTeamMove);
        play.Wait(0.5f);
        // The head has passed the second kerb, so the press was not swallowed by the end of the
        // turn.
        Assert.True(Column[0].position.Z > Model.roadModel.animalRoadSegment[1].Z);
    }

    /// <summary>
    /// The stage played is the number won plus one, kept within 1 and 500: -7 gives stage 1, while
    /// 500 and 650 both give 500.
    /// </summary>
    [Theory]
    [InlineData(-7, 1, 10101)]
    [InlineData(500, 500, 10103)]
    [InlineData(650, 500, 10103)]
    public void ASavedStageOutsideTheTablePlaysTheNearestOne(int stagesWon, int stagePlayed, int headID)
    {
        using var play = Enter(stagesWon);
        play.StartStage();
        Assert.Equal((stagePlayed, animalupConfig.Row(headID).resourceload), (Model.stageID, Column[0].entityResType));
    }

    [Fact]
    public void AStageThatCannotBePlayedLeavesTheZooAsItIs()
    {
        using var play = new Play(Saves.Early);
        (Saved.stageID, Saved.strength) = (1, 0);
        StateLoadAnimalInLittleZooForGame.EnterCrossRoad();
        Assert.True(IsStaminaToastUp);

        // Asks for a stage that does not exist. Stamina is still 0, yet the call throws, and the
        // message ends with the refused number.
        CrossRoadStageManager.GetInstance().TeststageID = 0;
        var refusal = Assert.Throws<InvalidOperationException>(StateLoadAnimalInLittleZooForGame.EnterCrossRoad);
        Assert.Equal("过马路关卡数不正确 0", refusal.Message);
        AssertTheZooWorks(play);
    }

    [Fact]
    public void WhoeverHasNeverWonMayLeaveOnceTheirStaminaIsGone()
    {
        using var play = Enter(stagesWon: 4, isFirst: true, stamina: 3);
        // Three stamina pay for three starts, two in this loop and one after it, so the try after
        // that is refused.
        for (var stamina = 2; stamina > 0; stamina--)
        {
            play.StartStage();
            Play.Zoo.Coins.Set(stamina);
            play.WalkIntoTraffic();
            Assert.Equal($"{stamina}", TextOf("Money_1/Text"));
            Assert.Single(Scenes.Require(Again + "/TipsHand").Children);
            play.Click(Again);
        }

        play.StartStage();
        play.WalkIntoTraffic();
        play.Click(Again);
        Assert.True(IsStaminaToastUp && Play.IsShown<UIGameFailPage>());

        play.Host.PressKey(Key.Escape);
        // Escape does not leave the failure page, even now that its own button does.
        Assert.True(Play.IsShown<UIGameFailPage>());
        play.Click(BackFromFailure);
        AssertTheZooWorks(play);
    }

    [Fact]
    public void TheNextStageIsRefusedWithoutStaminaAndTheRewardKept()
    {
        using var play = Enter(stagesWon: 1, stamina: 1);
        var diamonds = Play.Zoo.diamond;
        play.StartStage();
        play.CrossEveryRoad();
        play.Click(NextStage);
        Assert.True(IsStaminaToastUp);

        play.Click(BackFromVictory);
        play.WaitFor<UINewIdleUIMainPage>();
        // The stage had been paid for with the last stamina, so the win and its diamonds stay
        // although the next stage was refused.
        Assert.Equal((2, diamonds + 10), (Saved.stageID, Play.Zoo.diamond));
    }

    [Fact]
    public void ANewPlayerComesBackToTheGuideAndCanFinishIt()
    {
        // Starts without a save but in the mini-game, so the guide has not begun when the player
        // first reaches the zoo.
        using var play = new Play(options: new() { MiniGameStage = 1 });
        play.StartStage();
        play.CrossEveryRoad();
        play.Click(BackFromVictory);
        play.WaitFor<UINewIdleUIMainPage>();
        play.FollowGuide();
        Assert.False(Play.Zoo.isNewGuide);
    }

    /// <summary>
    /// Opens the crossing with a given history; stagesWon: 1 leads to stage 2. The saved values
    /// have to be written before EnterCrossRoad, which chooses the stage and checks the stamina
    /// from them. The caller owns the returned game and disposes of it.
    /// </summary>
    private static Play Enter(int stagesWon, bool isFirst = false, int stamina = 5)
    {
        var play = new Play(Saves.Early);
        (Saved.stageID, Saved.isFirst) = (stagesWon, isFirst);
        (Saved.strength, Saved.increaseStrengthTicks) = (stamina, Clock.Now.Ticks);
        StateLoadAnimalInLittleZooForGame.EnterCrossRoad();
        return play;
    }

    private static string TextOf(string path) => Scenes.Require(path).Require<Label>().Text;

    private static void AssertTheZooWorks(Play play)
    {
        play.WaitFor<UINewIdleUIMainPage>();
        // A touch filter left over from the mini-game would still decide which touches the zoo
        // receives.
        Assert.Null(Gesture.TouchFilter);

        // Income is checked before the gift of a million coins, which would otherwise satisfy the
        // wait by itself. The gift then makes sure that the level can be paid for.
        var coins = Play.Zoo.Coins.coinBigInt;
        play.Host.RunUntil(() => Play.Zoo.Coins.coinBigInt > coins);

        var enclosure = Play.Zoo.penguinLittleZooModuleDatas[0];
        var level = enclosure.level;
        SetValueOfPlayerData.Send(GameMessageDefine.AddCoinOfPlayerDataMSSC, 0, 1_000_000, 0);
        play.Wait(0.1f);
        play.Click("LvUpGroup/LvUpButton");
        play.Host.RunUntil(() => enclosure.level > level, timeLimit: 1);
    }
}
