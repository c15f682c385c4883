namespace Game;

/// <summary>A car that drives down one lane at a steady speed, here in units per millisecond.</summary>
public sealed class EntityCrossRoadCar : EntityMovable
{
    private const float ArrivalTolerance = 0.01f;

    public Vector3 startPos;
    public Vector3 endPos;
    public Vector3 moveDir;

    public static ObjectPool<EntityCrossRoadCar> pool => EntityPools.Of<EntityCrossRoadCar>();

    /// <param name="speed">In units per second.</param>
    public void Init(Vector3 startPos, Vector3 endPos, float speed)
    {
        this.startPos = startPos;
        this.endPos = endPos;
        moveDir = (endPos - startPos).Normalized;
        moveSpeed = speed * 0.001f;
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldActive())
            return;

        if (Math_F.Approximate3D(position, endPos, ArrivalTolerance) || IsPassed(endPos))
        {
            SwitchCollider(isOn: false);
            CrossRoadModelManager.GetInstance().entityModel.RemoveFromEntityMovables(this);
        }
        else
        {
            Tick_Move(deltaTimeMS);
        }
    }

    public void Tick_Move(int deltaTimeMS) => position += moveDir * (moveSpeed * deltaTimeMS);

    /// <summary>Whether the point is no longer ahead.</summary>
    public bool IsPassed(Vector3 point) => InverseTransformPoint(point).Z <= 0;

    /// <summary>A car without a collider still drives, and hits nobody.</summary>
    public void SwitchCollider(bool isOn) => mainSceneObject.Find(CrossRoadNodes.Collider)?.SetActive(isOn);

    public override void Deactive()
    {
        position = Const.Invisible_Postion;
        base.Deactive();
    }

    public override void OnDeathToPool() => Deactive();

    public override void OnRecovery() => Deactive();
}
