/*
 * Moves one animal over the roads, with movement, the turn back and the turn forward run in that
 * order on each tick. Movement ends in a plain stop at the target, a stop before the next road, or
 * the end of the last road, which raises the flag that the transition to RunToEndPoint reads. The
 * animals work together through Team and each other's flags: the tail's arrival sets the others
 * turning forward, and the head's finished turn advances currentRoad and clears the road flags.
 */
namespace Game;

/// <summary>
/// Crosses road after road. An animal that has arrived turns round to watch the others; when the tail is there too,
/// they turn forward again from the back, and the head's turn opens the next road.
/// </summary>
public sealed class StateCrossRoadAnimalCrossRoad : CrossRoadAnimalState
{
    private const float HalfTurn = 180;

    private bool isToStateRunToEndPoint;

    public StateCrossRoadAnimalCrossRoad(FSMCrossRoadAnimal machine)
        : base(FSMCrossRoadAnimalState.CrossRoad, machine) =>
        GoTo((int)FSMCrossRoadAnimalState.RunToEndPoint, when: () => isToStateRunToEndPoint);

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        // Without this, entering the state again after a finished crossing would hand the animal
        // straight on to RunToEndPoint.
        isToStateRunToEndPoint = false;
    }

    public override void Tick(int deltaTimeMS)
    {
        // Moving first lets an arrival begin its turn in the same tick, and handling the back turn
        // before the forward one lets a half-done back turn give way at once.
        Tick_Move(deltaTimeMS);
        Tick_RotateBack(deltaTimeMS);
        Tick_RotateForward(deltaTimeMS);
    }

    private void Tick_Move(int deltaTimeMS)
    {
        if (!Animal.isMoving || Animal.arrivedLastPos || Animal.RoadsAhead < 0)
            return;

        if (Animal.isRotateForward || Animal.isRotateback)
        {
            Animal.PlayIdle();
            return;
        }

        var isOnRoad = Animal.IsPassed(Animal.firstPos);
        if (isOnRoad)
        {
            Animal.isPassedRoad = true;
            Team.passedCurrRoadSet.Add(Animal.idxInTeam);
        }

        // The next-road test comes before the target test, since a plain stop there would leave
        // the animal without its turn. isArrivedNextRoadPos lets the arrival happen once per road.
        var isLastRoad = Animal.RoadsAhead == 0;
        if (isLastRoad && Animal.IsPassed(Animal.lastRoadPos))
            LeaveLastRoad();
        else if (!isLastRoad && !Animal.isArrivedNextRoadPos && Animal.IsPassed(Animal.nextRoadPos))
            ArriveBeforeNextRoad();
        else if (Animal.IsPassed(Animal.targetPos))
            StopAtTarget();
        else
            Walk(deltaTimeMS, isOnRoad);
    }

    private void Walk(int deltaTimeMS, bool isOnRoad)
    {
        // The gain builds up from tick to tick past firstPos, until StartTurningForward puts
        // moveSpeed back to moveSpeedBak.
        if (isOnRoad)
            Animal.moveSpeed += Animal.animalAccelerationMS;
        Animal.position += Vector3.Forward * (Animal.moveSpeed * deltaTimeMS);
        Animal.PlayWalk();
    }

    private void StopAtTarget()
    {
        Animal.position = Animal.targetPos;
        Animal.isMoving = false;
        Animal.PlayIdle();
    }

    private void LeaveLastRoad()
    {
        Animal.PlayWalk();
        Animal.isMoving = false;
        Animal.position = Animal.lastRoadPos;
        Animal.arrivedLastPos = true;
        isToStateRunToEndPoint = true;
    }

    private void ArriveBeforeNextRoad()
    {
        Animal.isArrivedNextRoadPos = true;
        StopAtTarget();
        if (Animal.IsTail)
            StartTurningForward();
        else
            Animal.isRotateback = true;
    }

    private void StartTurningForward()
    {
        CrossRoadCameraController.GetInstance().MoveCamera(Animal.nextFirstPos);
        Team.maxWaitRotateForward = (int)(Team.entityCrossRoadAnimalList[0].rotateAngle / Animal.rotateSpeedMS);
        foreach (var member in Team.entityCrossRoadAnimalList)
        {
            member.isMoving = false;
            member.moveSpeed = member.moveSpeedBak;
            // The tail did not turn back on arrival, so it has nothing to undo. An animal already
            // turning forward keeps the wait it has counted so far.
            if (member.IsTail || member.isRotateForward)
                continue;

            member.waitFrameCount = 0;
            member.isRotateForward = true;
        }
    }

    private void Tick_RotateBack(int deltaTimeMS)
    {
        if (!Animal.isRotateback)
            return;

        // When the tail arrives while this animal is still turning back, at 120 degrees say, the
        // back turn ends there and the forward turn starts from 120.
        if (!Animal.isRotateForward)
            TurnTo(MathF.Min(HalfTurn, Animal.rotateAngle + Animal.rotateSpeedMS * deltaTimeMS));
        Animal.isRotateback = !Animal.isRotateForward && Animal.rotateAngle < HalfTurn;
    }

    private void Tick_RotateForward(int deltaTimeMS)
    {
        if (!Animal.isRotateForward)
            return;

        // Each place further from the back adds one maxWaitRotateForward, scaled by
        // waitRotateRatio: with 100, a ratio of 0.5 and a highest index of 4, index 3 waits 50
        // ticks and index 0 waits 200. At angle 0 there is nothing to turn, so the wait is
        // skipped.
        if (Animal.rotateAngle > 0 && Animal.waitFrameCount < GetWaitRotateForward())
        {
            Animal.waitFrameCount++;
            return;
        }

        TurnTo(MathF.Max(0, Animal.rotateAngle - Animal.rotateSpeedMS * deltaTimeMS));
        Animal.isRotateForward = Animal.rotateAngle > 0;
        if (!Animal.isRotateForward && Animal.IsHead)
            OpenNextRoad();
    }

    /// <summary>In ticks. The head waits longest, so it is the last to turn.</summary>
    private int GetWaitRotateForward() => (int)(CrossRoadStageManager.GetInstance().waitRotateRatio
        * ((Animal.maxIdxInTeam - Animal.idxInTeam) * Team.maxWaitRotateForward));

    private void TurnTo(float angle)
    {
        Animal.Rotate(Vector3.Up * (angle - Animal.rotateAngle));
        Animal.rotateAngle = angle;
    }

    private void OpenNextRoad()
    {
        Team.maxWaitRotateForward = 0;
        Team.passedCurrRoadSet.Clear();
        Team.currentRoad++;
        // isArrivedNextRoadPos left true would keep an animal from noticing its arrival at the
        // following road.
        foreach (var member in Team.entityCrossRoadAnimalList)
            member.isPassedRoad = member.isArrivedNextRoadPos = false;

        // A press during the turn left the head on its way to where it stands. Deaf to a press in the next frame, it
        // would stay behind while the others cross.
        Animal.isMoving = false;
    }
}
