/*
 * Fills its input fields from the camera rig in Awake and changes the rig only when a button is
 * clicked. OK applies the two sensitivities and the smoothing time, while Min and Max take the
 * camera's present size as the limit and show it in their field. Camera debug messages collect in
 * the log label until Clean empties it.
 */
using System.Globalization;

namespace Game;

/// <summary>Lets a developer tune how the zoo's camera follows drags and pinches.</summary>
public sealed class UIEditor() : ZooPage("uitemplate/UIEditor")
{
    public InputField ipt_dragSensitivity = null!;
    public InputField ipt_CrossSensitivity = null!;
    public InputField ipt_dragSmoothDurationMS = null!;
    public InputField ipt_minPinch = null!;
    public InputField ipt_maxPinch = null!;
    public Label txt_Log = null!;

    private static FingerCamera Rig => FingerCamera.GetInstance();

    /// <summary>
    /// Read anew at each click, so zoom first and then press Min or Max. The cast throws if the rig
    /// is not a ZooCamera.
    /// </summary>
    private static float CurrentSize => ((ZooCamera)Rig).GetCamera().Size;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        MessageManager.GetInstance().Regist(TesselBuildinMessage.CameraDebug, OnCameraDebug);
        Init();
    }

    /// <summary>Zero when the field holds no finite number.</summary>
    private static T Read<T>(InputField field)
        where T : struct, INumber<T> =>
        T.TryParse(field.Text, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : T.Zero;

    /// <summary>
    /// Uses the same culture as Read, so 0.5 is written with a point in any system language and can
    /// be parsed back.
    /// </summary>
    private static void Write(InputField field, float value) =>
        field.Text = value.ToString(CultureInfo.InvariantCulture);

    private void Init()
    {
        ipt_dragSensitivity = BindInput("ipt_DragSensitivity", Rig.dragSensitivity);
        ipt_CrossSensitivity = BindInput("ipt_CrossSensitivity", Rig.crossSensitivity);
        ipt_dragSmoothDurationMS = BindInput("ipt_dragSmoothDurationMS", Rig.dragSmoothDurationMS);
        ipt_minPinch = BindInput("ipt_minPinch", Rig.minOrthographicSize);
        ipt_maxPinch = BindInput("ipt_maxPinch", Rig.maxOrthographicSize);
        txt_Log = RegistCompent<Label>("Editor/txt_Log");
        RegistBtnAndClick("Editor/btn_OK", OnClick_BtnOK);
        RegistBtnAndClick("Editor/btn_Clean", OnClick_BtnClean);
        RegistBtnAndClick("Editor/btn_Min", OnClick_BtnMin);
        RegistBtnAndClick("Editor/btn_Max", OnClick_BtnMax);
    }

    private InputField BindInput(string node, float value)
    {
        var field = RegistCompent<InputField>("Editor/" + node);
        Write(field, value);
        return field;
    }

    /// <summary>
    /// A field that is empty or does not parse puts 0 into the rig, not the previous value.
    /// </summary>
    private void OnClick_BtnOK(string buttonName)
    {
        Rig.dragSensitivity = Read<float>(ipt_dragSensitivity);
        Rig.crossSensitivity = Read<float>(ipt_CrossSensitivity);
        // Parsed as a whole number, so 120 is taken as it stands but 12.5 does not parse and gives
        // 0.
        Rig.dragSmoothDurationMS = Read<int>(ipt_dragSmoothDurationMS);
    }

    private void OnClick_BtnClean(string buttonName) => txt_Log.Text = "";

    /// <summary>
    /// The inner assignment sets the rig first and passes the same value on, so the field and the
    /// rig agree.
    /// </summary>
    private void OnClick_BtnMin(string buttonName) => Write(ipt_minPinch, Rig.minOrthographicSize = CurrentSize);

    private void OnClick_BtnMax(string buttonName) => Write(ipt_maxPinch, Rig.maxOrthographicSize = CurrentSize);

    /// <summary>
    /// Expects each CameraDebug message to be a MessageString, and puts its text on a new line.
    /// </summary>
    private void OnCameraDebug(Message message) => txt_Log.Text += $"\n{((MessageString)message).str}";
}
