namespace Game;

// The widgets over a gate's queue slots.
public sealed partial class EntryGateModule
{
    private const int CountdownWidget = 0;
    private const int FlutterTextWidget = 1;
    private const int GatesPerScene = 8;

    /// <summary>A slot's check-in countdown, empty and placed at its gate.</summary>
    public static SceneObject GetVisitCDObject(int idx)
    {
        var widget = Data.littleSceneUI.GetEntryUISceneObject(idx, CountdownWidget)!;
        widget.Position = SceneGates.entryGatesVector[idx % GatesPerScene];
        widget.Find("Text_UI")!.LocalScale = new Vector3(Constants.VisitSeatCDScale);
        widget.Find("Image_Skill")!.GetComponent<Image>()!.FillAmount = 0;
        return widget;
    }

    /// <summary>A slot's floating text, already rising with the ticket price.</summary>
    public static SceneObject GetFlutterTextObject(int idx)
    {
        var widget = Data.littleSceneUI.GetEntryUISceneObject(idx, FlutterTextWidget)!;
        var level = Data.playerData.GetEntryDateDataIDIndexOfDataIdx().entryTicketsLevel;
        var price = GetEntryPrice(level, PlayerZoo.Current.currSceneID, true);
        var text = widget.Find("SceneFlutterText01")!;
        text.GetComponent<Label>()!.Text = "+" + VantorBigInt.ToDisplay(price.ToString());
        var animator = text.GetComponent<Animator>()!;
        animator.Enabled = true;
        animator.Play("UINumber");
        return widget;
    }
}
