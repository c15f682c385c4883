namespace Tessel.Path.StraightLine;

/// <summary>An authoring aid: draws the path whose points are this object's children.</summary>
public sealed class ShowPathLine : Component
{
    public bool isShowPath = true;
    public bool isYValid;

    /// <summary>Leads the line back to its first point.</summary>
    public bool isClose;

    public void DrawPathLineRender() => Draw(SceneObject, isShowPath, isClose);

    internal static void Draw(SceneObject path, bool isShown, bool isClosed)
    {
        var points = path.Require<LineRenderer>().Points;
        points.Clear();
        if (!isShown)
            return;

        points.AddRange(path.Children.Select(point => point.Position));
        if (isClosed && points.Count > 0)
            points.Add(points[0]);
    }
}
