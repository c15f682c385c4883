namespace Tessel.Path.StraightLine;

/// <summary>A point stored as a data asset of its own.</summary>
public sealed class POS
{
    public float x;
    public float y;
    public float z;
}

/// <summary>A sample data asset with a number, a vector and a list of nested assets.</summary>
public sealed class TestScriptObj
{
    public int ival;
    public Vector3 vVal;
    public List<POS> lvVal = [];
}
