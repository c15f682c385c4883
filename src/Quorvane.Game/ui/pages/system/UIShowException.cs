namespace Game;

/// <summary>Shows the first exception of the run, which is usually the cause of those that follow.</summary>
public sealed class UIShowException : UIPage
{
    public UIShowException()
        : base(UIType.PopUp, UIMode.DoNothing, UICollider.None) => uiPath = "uitemplate/UIShowException";

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        GetTransTemplateAllTextShow(go);
        RegistCompent<Label>("ExceptionInfo").Text = m_data as string;
    }
}
