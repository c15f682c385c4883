using CrossRoadGame;

namespace Quorvane.Autoplay;

/// <summary>Plays the road-crossing game with the pointer, going only by what a player could see.</summary>
public static class CrossingScript
{
    private const float StageTimeLimit = 400;

    /// <summary>Half a car's length and half an animal's width, with room to spare.</summary>
    private const float Clearance = 6;

    private const float ReactionSeconds = 0.1f;

    public static CrossRoadAnimalTeamModel Team => Model.animalTeamModel;

    private static CrossRoadModelManager Model => CrossRoadModelManager.GetInstance();

    private static Vector2 Field => Screen.Size / 2;

    public static void StartStage(this Play play) => play.Click("ReviveButton");

    /// <summary>Holds on whatever comes, until the failure page is up.</summary>
    public static void WalkIntoTraffic(this Play play) => play.Lead(isSafe: () => true, Play.IsShown<UIGameFailPage>);

    public static void CrossEveryRoad(this Play play) => play.CrossUntil(Play.IsShown<UIGameVictoryPage>);

    /// <summary>Walks in the gaps of the traffic.</summary>
    public static void CrossUntil(this Play play, Func<bool> isDone) => play.Lead(IsRoadClear, isDone);

    private static void Lead(this Play play, Func<bool> isSafe, Func<bool> isDone)
    {
        var deadline = GameTime.Precise + StageTimeLimit;
        while (!isDone())
        {
            if (Play.IsShown<UIGameFailPage>() || GameTime.Precise > deadline)
                throw new InvalidOperationException($"The team got no further than road {Team.currentRoad}.");

            var isTimeToWalk = !IsEveryoneOnTheirWay() && isSafe();
            if (Pointer.IsDown && !isTimeToWalk)
                play.Host.Release();
            else if (!Pointer.IsDown && isTimeToWalk && IsLinedUp())
                play.Host.Press(Field);
            else
                play.Host.Step();
        }

        if (Pointer.IsDown)
            play.Host.Release();
    }

    private static bool IsEveryoneOnTheirWay() =>
        Team.entityCrossRoadAnimalList[^1] is { isPassedRoad: true, isMoving: true } or { arrivedLastPos: true }
            or { isArrivedNextRoadPos: true };

    private static bool IsLinedUp() => !Model.isCameraMoving
        && Team.entityCrossRoadAnimalList.TrueForAll(animal => animal.isPassedRoad || !animal.isMoving);

    /// <summary>Whether an animal that steps out now is past each lane before the next car on it comes.</summary>
    private static bool IsRoadClear()
    {
        var kerb = Model.roadModel.animalRoadSegment[Team.currentRoad];
        var depth = Model.roadModel.crossRoadRectArea[Team.currentRoad].Height;
        return Model.entityModel.entityMovables.Values.OfType<EntityCrossRoadCar>().All(car =>
        {
            var ahead = car.position.Z - kerb.Z;
            var toCrossing = (kerb.X - car.position.X) * car.moveDir.X;
            return ahead < 0 || ahead > depth || toCrossing < -Clearance
                || (toCrossing - Clearance) / (car.moveSpeed * 1000) > SecondsToPass(ahead) + ReactionSeconds;
        });
    }

    /// <summary>From the head spot until an animal is clear of a lane that far beyond the kerb.</summary>
    private static float SecondsToPass(float ahead)
    {
        var settings = CrossRoadStageManager.GetInstance();
        var distance = ahead + 2 * Model.standardAnimalBoxSize.Z;
        var (speed, gain) = (settings.animalMoveSpeed, settings.animalAcceleration / HeadlessHost.FrameTime);
        return (MathF.Sqrt(speed * speed + 2 * gain * distance) - speed) / gain;
    }
}
