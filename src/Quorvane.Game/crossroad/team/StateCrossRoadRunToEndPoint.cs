/*
 * Hands the animal to a WaypointFollower on entry, along a path made of the place where it stands,
 * the shared gather spot and its own entry in endAnimalPos. The follower reports the waypoints
 * back: the gather spot plays the end effect and the last one starts the pose. Each pose raises
 * numArrivedEndPoint on the team, and the animal that completes the count announces the team's
 * arrival.
 */
using System.Globalization;

namespace Game;

/// <summary>Walks by way of the gather spot to its own spot in the end area, and poses there.</summary>
public sealed class StateCrossRoadRunToEndPoint(FSMCrossRoadAnimal machine)
    : CrossRoadAnimalState(FSMCrossRoadAnimalState.RunToEndPoint, machine)
{
    private const int GatherWaypoint = 1;
    private const int StopWaypoint = 2;

    private static CrossRoadModelManager Model => CrossRoadModelManager.GetInstance();

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        Waypoint_Walk(Animal.mainSceneObject, Animal.idxInTeam);
        if (!Animal.IsTail)
            return;

        // Each animal enters this state for itself, so leaving this step to the tail counts the
        // road once for the team.
        Team.currentRoad++;
        CrossRoadCameraController.GetInstance().MoveCamera(Model.endPos);
    }

    private void Waypoint_Walk(SceneObject walker, int idx)
    {
        var path = SceneObject.Create(string.Create(CultureInfo.InvariantCulture, $"Path{idx}"));
        Vector3[] waypoints = [walker.Position, Model.endAnimalTransferPos, Model.endAnimalPos[idx]];
        foreach (var (index, waypoint) in waypoints.Index())
            path.AddChild(string.Create(CultureInfo.InvariantCulture, $"Waypoint {index}"), waypoint);

        var follower = walker.GetOrAdd<WaypointFollower>();
        // From units per millisecond to units per second: 0.004 becomes 4.
        follower.Speed = Animal.moveSpeedBak * 1000;
        follower.Reached = OnWaypointReached;
        follower.Follow(path.Add<WaypointPath>());
    }

    private void OnWaypointReached(int waypoint)
    {
        if (waypoint == GatherWaypoint)
            Model.endPosEffectSp?.Play();
        else if (waypoint == StopWaypoint)
            TakeABow();
    }

    private void TakeABow()
    {
        Animal.forward = -Vector3.Forward;
        Animal.PlayPose();
        Animal.runEffSp.Stop();
        // In a team of five, the first four to pose return here and the fifth, whichever it is,
        // goes on.
        if (++Team.numArrivedEndPoint != Team.entityCrossRoadAnimalList.Count)
            return;

        MessageManager.GetInstance().Send(GameMessageDefine.CrossRoadAnimalTeamArrived);
        foreach (var member in Team.entityCrossRoadAnimalList)
            member.mainSceneObject.Child(CrossRoadNodes.MoveEffect).SetActive(false);
    }
}
