namespace Game;

/// <summary>Shows the first exception of the run, which is usually the cause of those that follow.</summary>
public sealed class UIShowException : UIPage
{
    public Label txt_ExceptionInfo = null!;

    public UIShowException()
        : base(UIType.PopUp, UIMode.DoNothing, UICollider.None) => uiPath = "uitemplate/UIShowException";

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        GetTransTemplateAllTextShow(go);
        txt_ExceptionInfo = RegistCompent<Label>("ExceptionInfo");
        txt_ExceptionInfo.Text = m_data as string;
    }
}
