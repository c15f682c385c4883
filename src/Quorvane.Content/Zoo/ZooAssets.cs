namespace Quorvane.Content.Zoo;

/// <summary>The zoo's scene and the ground that the game adds to it.</summary>
public static class ZooAssets
{
    public const string SceneName = "dwy_9";
    private const string EndPiecePath = "templates/Probe/end";
    private const int ParkingLayouts = 8;

    /// <summary>The ground pieces' numbers in their paths, plot by plot from the entrance on.</summary>
    private static readonly int[] PieceNumbers = [8, 7, 1, 2, 3, 4, 5, 6];

    private static string PiecePath(int plotIndex) => $"templates/Probe/kuozhan_{PieceNumbers[plotIndex]:00}";

    private static string ParkingPath(int layout) => $"templates/Probe/parking_lvl_{layout}";

    public static void Register(AssetLibrary assets)
    {
        assets.AddScene(SceneName, ZooScene.Build);
        assets.AddTemplate(EndPiecePath, EndPiece.Build);
        foreach (var plot in Enumerable.Range(0, PieceNumbers.Length))
            assets.AddTemplate(PiecePath(plot), root => PlotPiece.Build(root, plot));
        foreach (var layout in Enumerable.Range(1, ParkingLayouts))
            assets.AddTemplate(ParkingPath(layout), root => ParkingLayout.Build(root, openGroups: layout));
    }
}
