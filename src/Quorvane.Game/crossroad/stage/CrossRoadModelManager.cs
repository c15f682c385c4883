namespace Game;

/// <summary>What the parts of a stage share: its layout, its team and everything that moves.</summary>
public sealed class CrossRoadModelManager : Singleton<CrossRoadModelManager>, ISingleton
{
    public readonly RoadModel roadModel = new();
    public readonly CrossRoadEntityModel entityModel = new();

    /// <summary>The stage being played.</summary>
    public int stageID;

    /// <summary>Every animal is scaled to this box's depth, which is also the spacing of the column.</summary>
    public Vector3 standardAnimalBoxSize;

    /// <summary>Where each animal stops in the end area, by its place in the team.</summary>
    public readonly List<Vector3> endAnimalPos = [];

    /// <summary>The spot that every animal passes on its way to its stop.</summary>
    public Vector3 endAnimalTransferPos;

    /// <summary>The centre of the end area.</summary>
    public Vector3 endPos;

    /// <summary>The centre of the first road.</summary>
    public Vector3 startPoint;

    public bool isCameraMoving;
    public SimpleParticle? endPosEffectSp;
    public readonly CrossRoadAnimalTeamModel animalTeamModel = new();

    public crossroadstageCell cellStage => crossroadstageConfig.Row(stageID);

    public void Init()
    {
        roadModel.Init();
        animalTeamModel.Init();
    }

    public void Release()
    {
        roadModel.Release();
        Release_NoRoad();
    }

    public void Release_NoRoad()
    {
        entityModel.Release();
        animalTeamModel.Release();
        isCameraMoving = false;
    }
}
