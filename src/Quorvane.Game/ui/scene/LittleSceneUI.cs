namespace Game;

/// <summary>The countdown and the flying text of one visit seat or entry slot.</summary>
public sealed class SceneUIArray
{
    public SceneObject? VisitSeatGB;
    public SceneObject? SceneFlutterGB;

    /// <summary>The countdown for 0, the flying text for 1, and null for anything else.</summary>
    public SceneObject? this[int kind] => kind switch
    {
        LittleSceneUI.Countdown => VisitSeatGB,
        LittleSceneUI.FlyingText => SceneFlutterGB,
        _ => null,
    };

    public void Release() => VisitSeatGB = SceneFlutterGB = null;
}

/// <summary>Keeps a <see cref="SceneUIArray"/> for every visit seat and entry slot that has asked for one.</summary>
public sealed class LittleSceneUI
{
    public const int Countdown = 0;
    public const int FlyingText = 1;

    private const int GateCount = 8;
    private static readonly Vector3 GateTextOffset = new(10, 15, 10);

    private readonly Dictionary<(int LittleZooID, int Seat), SceneUIArray> zooSceneUIDic = [];
    private readonly Dictionary<int, SceneUIArray> entrySceneUIDic = [];
    private SceneObject? littleZooMountPoint;
    private SceneObject? ticketMountPoint;

    private static globalConfig Settings => globalConfig.getInstace();

    /// <summary>Instantiates a template at a world point below a parent, and numbers it.</summary>
    public static SceneObject SetLoadSceneObject(Vector3 vector, int idx, string path, SceneObject transform)
    {
        var node = ResourceManager.GetInstance().InstantiateTemplate(path);
        node.Name = FormattableString.Invariant($"{node.Name}_{idx}");
        node.Position = vector;
        node.SetParent(transform, keepWorldPlacement: true);
        return node;
    }

    /// <summary>The <see cref="Countdown"/> or the <see cref="FlyingText"/> of an enclosure's visit seat.</summary>
    public SceneObject? GetLittleZooVisitSeatSceneObject(int littleZooID, int idx, int ID)
    {
        if (!zooSceneUIDic.TryGetValue((littleZooID, idx), out var pair))
        {
            var layout = LittleZooBuildinPosManager.GetInstance().GetLittleZooBuildinPos(littleZooID)
                ?? throw new ArgumentOutOfRangeException(nameof(littleZooID), littleZooID, "It has no layout.");
            littleZooMountPoint ??= Scenes.Require(Settings.BuildVisitEffect);
            zooSceneUIDic[(littleZooID, idx)] = pair = CreatePair(layout.visitPosList[idx], idx, littleZooMountPoint);
        }
        return pair[ID];
    }

    /// <summary>The <see cref="Countdown"/> or the <see cref="FlyingText"/> of an entry slot.</summary>
    public SceneObject? GetEntryUISceneObject(int idx, int ID)
    {
        if (!entrySceneUIDic.TryGetValue(idx, out var pair))
        {
            var gates = GlobalDataManager.GetInstance().zooGameSceneData.entryGateSenceData.entryGatesVector;
            ticketMountPoint ??= Scenes.Require(Settings.TicketsQueueEffect);
            entrySceneUIDic[idx] = pair = CreatePair(gates[idx % GateCount], idx, ticketMountPoint);
            pair.SceneFlutterGB!.Position += GateTextOffset;
        }
        return pair[ID];
    }

    /// <summary>Forgets every object; they go with their scene.</summary>
    public void Release()
    {
        foreach (var pair in zooSceneUIDic.Values.Concat(entrySceneUIDic.Values))
            pair.Release();
        zooSceneUIDic.Clear();
        entrySceneUIDic.Clear();
        littleZooMountPoint = ticketMountPoint = null;
    }

    private static SceneUIArray CreatePair(Vector3 position, int idx, SceneObject mountPoint)
    {
        var countdown = SetLoadSceneObject(position, idx, Settings.VisitSeatCDSceneObject, mountPoint);
        countdown.LocalScale = new Vector3(Settings.CdTimeZoom);
        var flyingText = SetLoadSceneObject(position, idx, Settings.SceneFlutterTextSceneObject, mountPoint);
        return new SceneUIArray { VisitSeatGB = countdown, SceneFlutterGB = flyingText };
    }
}
