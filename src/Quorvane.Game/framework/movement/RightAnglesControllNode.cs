namespace Tessel.BehaviourFloat;

/// <summary>One corner of a road, rounded into a quarter circle.</summary>
public sealed class RightAnglesControllNode()
{
    /// <summary>Where the turn ends, on the outgoing segment.</summary>
    public Vector3 forwardPos;

    /// <summary>Where the turn begins, on the incoming segment.</summary>
    public Vector3 backPos;

    /// <summary>The centre of the quarter circle.</summary>
    public Vector3 turnOrg;

    /// <summary>+1 for a turn from +z toward +x, -1 for the other way.</summary>
    public short turnSign;

    public RightAnglesControllNode(RightAnglesControllNode other)
        : this()
    {
        forwardPos = other.forwardPos;
        backPos = other.backPos;
        turnOrg = other.turnOrg;
        turnSign = other.turnSign;
    }

    /// <summary>Rounds the corner between two segments.</summary>
    public static RightAnglesControllNode Round(Vector3 from, Vector3 corner, Vector3 to, float radius)
    {
        var incoming = Math_F.TwoPositionDir(from, corner);
        var outgoing = Math_F.TwoPositionDir(corner, to);
        var entry = corner - incoming * radius;
        var sign = (short)(Vector3.Cross(outgoing, incoming).Y > 0f ? -1 : 1);
        return new RightAnglesControllNode
        {
            backPos = entry,
            forwardPos = corner + outgoing * radius,
            turnOrg = entry + RotateY(incoming, Const.RightAngles * sign) * radius,
            turnSign = sign,
        };
    }

    /// <summary>The point of the arc that lies so many degrees into the turn.</summary>
    public Vector3 PointOnArc(float degrees) => turnOrg + RotateY(backPos - turnOrg, degrees * turnSign);

    private static Vector3 RotateY(Vector3 v, float degrees) => Rotations.Euler(0f, degrees, 0f).Turn(v);
}
