namespace CrossRoadGame;

/// <summary>A page of the road-crossing game.</summary>
public abstract class CrossRoadPage : UIPage
{
    /// <summary>How much the guide's hand is enlarged under its anchor.</summary>
    public const float HandScale = 10;

    /// <summary>How far the hand is raised, in its anchor's units.</summary>
    private const float HandLift = 4;

    protected CrossRoadPage(string templatePath)
        : base(UIType.Fixed, UIMode.DoNothing, UICollider.None) => uiPath = templatePath;

    public PlayerData playerData => GlobalDataManager.GetInstance().playerData;

    public crossroadstageCell cellStage => CrossRoadModelManager.GetInstance().cellStage;

    protected static CrossRoadStageManager Director => CrossRoadStageManager.GetInstance();

    protected static MessageManager Bus => MessageManager.GetInstance();

    protected static int StagePlayed => CrossRoadModelManager.GetInstance().stageID;

    protected PlayerLittleGame Saved => playerData.playerLittleGame;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        GetTransTemplateAllTextShow(go, includeInactive: true);
        RegistAllCompent();
    }

    /// <summary>Shows or hides the anchor, which gets its one hand the first time it is shown.</summary>
    protected static void OnGuideCrossRoad(SceneObject anchor, bool isShown)
    {
        anchor.SetActive(isShown);
        if (!isShown || anchor.Children.Count > 0)
            return;

        var hand = ResourceManager.GetInstance().InstantiateTemplate(globalConfig.getInstace().GuideUiClickEffect);
        hand.SetParent(anchor);
        hand.LocalScale = new Vector3(HandScale);
        hand.LocalPosition = Vector3.Up * HandLift;
    }

    protected static void ReturnToZoo()
    {
        Director.UnLoad();
        ZooGameLoader.GetInstance().BackFromCrossRoad();
    }

    protected static void SwitchToStage(int stageID)
    {
        Director.UnLoad();
        Director.Load(stageID);
    }

    /// <summary>Finds the page's nodes and binds its buttons, once.</summary>
    protected abstract void RegistAllCompent();
}
