namespace Game;

/// <summary>Sits beside an animal's box and loses the stage when a car touches it.</summary>
public sealed class AnimalCollisionEnterHelp : Component
{
    protected override void OnWake() => SceneObject.Require<BoxCollider>().CollisionBegan += OnCollisionBegan;

    private void OnCollisionBegan(BoxCollider other)
    {
        if (other.SceneObject.Tag != CrossRoadNodes.CarTag || !CrossRoadStageManager.GetInstance().isCollision)
            return;

        var effect = new SimpleParticle();
        effect.Init(SceneObject.Parent!.Child(CrossRoadNodes.HitEffect));
        effect.Play();
        MessageManager.GetInstance().Send(GameMessageDefine.CrossRoadGameFailure);
    }
}
