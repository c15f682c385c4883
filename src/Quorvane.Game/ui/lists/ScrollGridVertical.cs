namespace Game;

/// <summary>
/// A scrolling list that keeps just enough cell objects for the visible rows and reuses them. Add it to a node of the
/// list's final size, set <see cref="tempCell"/>, add a cell listener and then set the count.
/// </summary>
public sealed class ScrollGridVertical : UIElement
{
    /// <summary>What every cell is copied from. It has a fixed size and its pivot in the centre.</summary>
    public SceneObject? tempCell;

    private readonly List<Action<ScrollGridCell>> onCellUpdateList = [];
    private readonly List<ScrollGridCell> cellList = [];
    private ScrollView? scrollRect;
    private UIRect content = null!;
    private float cellWidth;
    private float cellHeight;

    /// <summary>How many rows it takes to fill the viewport.</summary>
    private int row;

    public int cellCount { get; private set; }

    public int allRow => cellCount;

    /// <summary>The cell objects, in the order they were made.</summary>
    public IReadOnlyList<ScrollGridCell> Cells => cellList;

    /// <summary>The centre of a rectangle in the world.</summary>
    public static Vector3 GetWidgetWorldPoint(UIRect widget) => widget.WorldCenter;

    public static Vector3 GetWorldPointInWidget(UIRect widget, Vector3 worldPoint) =>
        widget.SceneObject.ToLocal(worldPoint);

    /// <summary>Adds a callback that fills in a cell for its <see cref="ScrollGridCell.index"/>.</summary>
    public void AddCellListener(Action<ScrollGridCell> listener)
    {
        onCellUpdateList.Add(listener);
        RefreshAllCells();
    }

    public void RemoveCellListener(Action<ScrollGridCell> listener) => onCellUpdateList.Remove(listener);

    public void SetCellCount(int count)
    {
        cellCount = Math.Max(0, count);
        if ((scrollRect ??= Init()) is not { } view)
            return;
        content.SizeDelta = new Vector2(0, MathF.Max(Rect.Size.Y, cellHeight * allRow));
        view.Offset = MathF.Min(view.Offset, view.MaxOffset);
        CreateCells();
    }

    public void RefreshAllCells()
    {
        for (var i = 0; i < cellList.Count; i++)
            cellUpdate(cellList[i]);
    }

    /// <summary>Scrolls slowly until the given cell object is in the middle.</summary>
    public void CenterOnItem(int objIndex)
    {
        var item = GetWorldPointInWidget(Rect, GetWidgetWorldPoint(cellList[objIndex].SceneObject.Require<UIRect>()));
        Log.Info($"Item Anchor Pos In Scroll: {item}");
        Log.Info($"Target Anchor Pos In Scroll: {Rect.Area.Center}");
        ScrollToRow(cellList[objIndex].index, 3);
    }

    /// <summary>Scrolls quickly until the given entry is in the middle.</summary>
    public void CenterToSelected(int index)
    {
        var item = content.SceneObject.ToWorld(new Vector3(0, RowCenter(index), 0));
        Log.Info($"Mask Center Pos: {Rect.WorldCenter}");
        Log.Info($"Item Center Pos: {item}");
        ScrollToRow(index, 0.1f);
    }

    private ScrollView? Init()
    {
        if (tempCell is null)
        {
            Log.Error("tempCell不能为空！");
            return null;
        }
        tempCell.SetActive(false);
        (cellWidth, cellHeight) = (tempCell.Require<UIRect>().Size.X, tempCell.Require<UIRect>().Size.Y);
        row = (int)MathF.Ceiling(Rect.Size.Y / cellHeight);

        var viewport = SceneObject.AddChild("viewport");
        viewport.Add<Mask>().Rect.Stretch();

        // Unseen, but it lets a drag begin in the gaps between the cells.
        viewport.Add(new Image { Color = Color.Clear, IsRayTarget = true });
        content = viewport.AddChild("content").Add(
            new UIRect { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1) });

        var view = SceneObject.Add(new ScrollView { Viewport = viewport.Rect, Content = content });
        view.Scrolled += OnValueChange;
        return view;
    }

    private void CreateCells()
    {
        // One spare row: while scrolling, both the first and the last are partly in view.
        while (cellList.Count < Math.Min(cellCount, row + 1))
        {
            var node = tempCell!.Clone(content.SceneObject);
            var rect = node.Require<UIRect>();
            rect.AnchorMin = rect.AnchorMax = Vector2.UnitY;
            rect.SizeDelta = new Vector2(cellWidth, cellHeight);
            node.LocalScale = Vector3.One;
            cellList.Add(node.Add(new ScrollGridCell { objIndex = cellList.Count }));
        }
        RefreshAllCells();
    }

    private void OnValueChange()
    {
        foreach (var cell in cellList)
        {
            if (cell.index != RowOf(cell))
                cellUpdate(cell);
        }
    }

    /// <summary>Each cell object serves every n-th row, and of those the first that has not left the top.</summary>
    private int RowOf(ScrollGridCell cell)
    {
        var period = row + 1;
        var firstRow = (int)MathF.Max(0, scrollRect!.Offset / cellHeight);
        return firstRow + ((cell.objIndex - firstRow) % period + period) % period;
    }

    private float RowCenter(int index) => -cellHeight * (index + 0.5f);

    private void cellUpdate(ScrollGridCell cell)
    {
        cell.index = RowOf(cell);
        cell.SceneObject.Require<UIRect>().AnchoredPosition = new Vector2(cellWidth / 2, RowCenter(cell.index));
        cell.SceneObject.SetActive(cell.index < cellCount);
        if (cell.index >= cellCount)
            return;
        foreach (var listener in onCellUpdateList)
            listener(cell);
    }

    private void ScrollToRow(int index, float seconds)
    {
        var view = scrollRect!;
        var target = Math.Clamp(-RowCenter(index) - Rect.Size.Y / 2, 0, view.MaxOffset);
        view.StopGliding();
        Tween.Value(view.Offset, target, seconds, offset => view.Offset = offset).While(SceneObject);
    }
}
