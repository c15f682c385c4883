namespace Game;

/// <summary>The face that throbs over a visitor who was turned away, and then vanishes.</summary>
public sealed class AngryFace
{
    public const int ResourceID = 9301;

    private SceneObject? expGo;
    private Tween? throb;

    public void Show(Vector3 position)
    {
        var config = globalConfig.getInstace();
        var face = PoolManager.GetInstance().GetSceneObjectPool(ResourceID).New();
        face.Position = position;
        face.LocalScale = new Vector3(config.ExpressionScaleOrg);
        expGo = face;
        var beat = config.ExpressionScaleDuration;
        throb = Tween.Value(face.LocalScale, new Vector3(config.ExpressionScaleMax), beat, s => face.LocalScale = s)
            .Eased(Ease.InSine)
            .Looped((int)(config.ExpressionDuration / beat), yoyo: true)
            .While(face)
            .OnComplete(() => face.LocalScale = Vector3.Zero);
    }

    public void KeepAbove(Vector3 position)
    {
        if (expGo is not null)
            expGo.Position = position with { Y = globalConfig.getInstace().ExpressionPosY };
    }

    public void Hide()
    {
        // Left running, the tween would go on scaling the face over its next wearer.
        throb?.Kill();
        throb = null;
        if (expGo.IsAlive())
            PoolManager.GetInstance().Park(expGo, ResourceID);
        expGo = null;
    }
}
