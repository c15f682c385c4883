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
        widget.Child("Text_UI").LocalScale = new Vector3(Constants.VisitSeatCDScale);
        widget.Require<Image>("Image_Skill").FillAmount = 0;
        return widget;
    }

    /// <summary>A slot's floating text, already rising with the ticket price.</summary>
    public static SceneObject GetFlutterTextObject(int idx)
    {
        var widget = Data.littleSceneUI.GetEntryUISceneObject(idx, FlutterTextWidget)!;
        var level = Data.playerData.GetEntryDateDataIDIndexOfDataIdx().entryTicketsLevel;
        var price = GetEntryPrice(level, PlayerZoo.Current.currSceneID, true);
        var text = widget.Child("SceneFlutterText01");
        text.Require<Label>().Text = "+" + VantorBigInt.ToDisplay(price.ToString());
        var animator = text.Require<Animator>();
        animator.Enabled = true;
        animator.Restart("UINumber");
        return widget;
    }
}
