/*
 * Plays a reward animation in stages that start one another. Awake collects the icons and makes
 * three hidden bursts, and must run before Active. Active reads the page data, restarts the
 * scattering clip and sets a timer; when it fires, StartTweenMoney stops the animator and launches
 * the icons in turn. Land counts the landings and, near the end, shows the burst and starts the
 * wait that closes the page.
 */
namespace Game;

/// <summary>
/// Scatters a handful of icons, flies them one by one to a counter and closes itself. Its data is a list of two: the
/// counter's position as a <see cref="Vector2"/>, and a <see cref="MoneyType"/>.
/// </summary>
public abstract class MoneyFlyPage : UIPage
{
    protected const string HeartIcon = "UIAtlas/NewIdleBuild/LoveIcon";

    /// <summary>The node whose children are the icons, and its animator's clip that scatters them.</summary>
    private const string IconGroup = "UIHuoBi";

    // In seconds.
    private const float money_delay_time = 0.6f;
    /// <summary>
    /// With ten icons, and frame rounding aside, the first leaves at 0.6 seconds and the last at
    /// 1.05. The ninth lands at 1.18 and sets off the burst, the tenth lands at 1.23, and the page
    /// closes at 1.72.
    /// </summary>
    private const float intervalTime = 0.05f;
    private const float moveTime = 0.18f;
    private const float BurstTime = 0.54f;

    private static readonly Vector3 scale = new(0.5f);

    private readonly List<MoneyEffectData> m_MoneyEffectChildList = [];
    private readonly string timerName;
    private Animator m_Animator = null!;
    private SceneObject m_MoneyEffectObj = null!;
    private SceneObject m_DiamondEffectObj = null!;
    private SceneObject physicEffectObj = null!;
    private Vector2 m_TargetPosition;
    private MoneyType m_MoneyType;
    private int m_CurPlayCount;

    protected MoneyFlyPage(string templatePath, string timerName)
        : base(UIType.PopUp, UIMode.DoNothing, UICollider.None)
    {
        uiPath = templatePath;
        this.timerName = timerName;
    }

    public PlayerData playerData => GlobalDataManager.GetInstance().playerData;

    private int m_MaxCount => m_MoneyEffectChildList.Count;

    /// <summary>
    /// A money type without an effect gives null: the icons still fly and the page still closes,
    /// with no burst.
    /// </summary>
    private SceneObject? Burst => m_MoneyType switch
    {
        MoneyType.Money => m_MoneyEffectObj,
        MoneyType.Diamond => m_DiamondEffectObj,
        MoneyType.Physic => physicEffectObj,
        _ => null,
    };

    /// <summary>Puts a node under a parent, upright and optionally at the parent's place and size.</summary>
    public static void SetParent(SceneObject? child, SceneObject parent, bool resetPosition, bool resetScale)
    {
        if (child is null)
            return;
        child.SetParent(parent);
        child.LocalRotation = Quaternion.Identity;
        if (resetPosition)
            child.LocalPosition = Vector3.Zero;
        if (resetScale)
            child.LocalScale = Vector3.One;
    }

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        registerCompents();
    }

    public override void Active()
    {
        base.Active();
        // The casts below unbox, so the target must be exactly a Vector2; a Vector3 throws.
        if (m_data is not IReadOnlyList<object> { Count: 2 } data)
            throw new ArgumentException($"{name} needs a target and a money type.");
        m_TargetPosition = (Vector2)data[0];
        m_MoneyType = (MoneyType)data[1];

        var sprite = IconOf(m_MoneyType) is { } path ? ResourceManager.LoadSpriteFromTemplate(path) : null;
        // Set even when null, so that a sprite from an earlier play does not stay on the icons.
        foreach (var icon in m_MoneyEffectChildList)
            icon.m_Icon.OverrideSprite = sprite;
        Burst?.Position = new Vector3(m_TargetPosition, 0);

        // StartTweenMoney turns the animator off, so a replay has to turn it on again before the
        // clip can run.
        m_Animator.Enabled = true;
        m_Animator.Restart(IconGroup);
        var timers = TimerMgr.Instance ?? throw new InvalidOperationException("The scene has no timer manager.");
        timers.AddTimer(timerName, money_delay_time, StartTweenMoney);
    }

    public override void Refresh()
    {
        m_MoneyEffectObj.SetActive(false);
        m_DiamondEffectObj.SetActive(false);
    }

    /// <summary>The path of the sprite that flies; null leaves the icons as the template has them.</summary>
    protected abstract string? IconOf(MoneyType moneyType);

    private void registerCompents()
    {
        m_Animator = RegistCompent<Animator>(IconGroup);
        foreach (var icon in m_Animator.SceneObject.Children)
            m_MoneyEffectChildList.Add(new MoneyEffectData(icon, icon.Require<Image>()));
        m_MoneyEffectObj = CreateBurst();
        m_DiamondEffectObj = CreateBurst();
        physicEffectObj = CreateBurst();
    }

    private SceneObject CreateBurst()
    {
        var burst = ResourceManager.GetInstance().InstantiateTemplate(globalConfig.getInstace().ScreenGoldEffect);
        SetParent(burst, sceneObject, resetPosition: true, resetScale: true);
        burst.SetActive(false);
        return burst;
    }

    private void StartTweenMoney()
    {
        m_CurPlayCount = 0;
        // Left on, the animator could keep moving the icons that the tweens are about to drive.
        m_Animator.Enabled = false;
        RunRoutine.Run(PlayMoneyAnimation());
    }

    private IEnumerable<Wait> PlayMoneyAnimation()
    {
        foreach (var icon in m_MoneyEffectChildList)
        {
            AnimateMoneyEffect(icon.Trans);
            yield return Wait.Seconds(intervalTime);
        }
    }

    private void AnimateMoneyEffect(SceneObject icon)
    {
        // Undoes the zero scale that Land leaves, so the icon shows again on a replay.
        icon.LocalScale = scale;
        Tween.Value(icon.Position.XY, m_TargetPosition, moveTime, at => icon.Position = new Vector3(at, 0))
            .Eased(Ease.InSine)
            .OnComplete(() => Land(icon));
    }

    /// <summary>
    /// The count is tested for equality, so the burst and the closing start once per play: at the
    /// fifth landing of six icons, and at the first of one or two. The icon group needs at least
    /// one child, because the closing hangs on a landing.
    /// </summary>
    private void Land(SceneObject icon)
    {
        icon.LocalScale = Vector3.Zero;

        // The burst comes one icon early, so that the last one flies into it.
        if (++m_CurPlayCount != Math.Max(1, m_MaxCount - 1))
            return;
        Burst?.SetActive(true);
        RunRoutine.Run(PlayCompleteEffect());
    }

    private IEnumerable<Wait> PlayCompleteEffect()
    {
        // Longer than the 0.05 seconds between icons, so the last one can land before the page
        // closes.
        yield return Wait.Seconds(BurstTime);
        PageMgr.ClosePage(this);
    }

    private readonly record struct MoneyEffectData(SceneObject Trans, Image m_Icon);
}
