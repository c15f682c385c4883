namespace Game;

// The widgets over a gate's queue slots.
public sealed partial class EntryGateModule
{
    private const int GatesPerScene = 8;

    /// <summary>A slot's check-in countdown, empty and placed at its gate.</summary>
    public static SceneObject GetVisitCDObject(int idx)
    {
        var widget = Data.littleSceneUI.GetEntryUISceneObject(idx, PaymentWidgets.Countdown)!;
        return PaymentWidgets.ShowCountdown(widget, SceneGates.entryGatesVector[idx % GatesPerScene], fill: 0);
    }

    /// <summary>A slot's floating text, already rising with the ticket price.</summary>
    public static SceneObject GetFlutterTextObject(int idx)
    {
        var widget = Data.littleSceneUI.GetEntryUISceneObject(idx, PaymentWidgets.Text)!;
        var level = Data.playerData.GetEntryDateDataIDIndexOfDataIdx().entryTicketsLevel;
        return PaymentWidgets.ShowPrice(widget, GetEntryPrice(level, PlayerZoo.Current.currSceneID, true));
    }
}
