namespace Game;

/// <summary>A list of one or more columns that scrolls a ring of item rows through a template's scroll view.</summary>
public sealed class VerticalScrollMove : Component, IDragHandler
{
    public ScrollView scrollRect = null!;

    /// <summary>The scroll view's content, anchored and pivoted at the top.</summary>
    public UIRect gridRect = null!;

    public UIRect itemTemplate = null!;
    public Vector2 spacing;
    public int colCount = 1;

    /// <summary>The number of data rows.</summary>
    public int itemYCount = 10;

    /// <summary>Whether it fills itself with plain items when nobody has given it data by its first frame.</summary>
    public bool isEditor = true;

    private LoopList? loopTemplateList;
    private Tween? tweenPos;
    private float itemHeight;
    private float itemWidth;

    /// <summary>The data rows that the ring's first and last row show.</summary>
    private int upIndex;
    private int botomIndex;

    public bool IsDraging { get; private set; }

    public void InitListData<T>(int num)
        where T : ItemCell, new()
    {
        isEditor = false;
        itemYCount = num / colCount;
        initScrollview<T>();
    }

    public void Refresh() => loopTemplateList?.Refresh(upIndex, colCount);

    /// <summary>Scrolls until that many rows are above the view. The player cannot scroll meanwhile.</summary>
    public void setPosition(float distance, bool isAnimation)
    {
        scrollRect.IsScrollable = false;
        scrollRect.StopGliding();
        tweenPos?.Kill();
        var start = gridRect.AnchoredPosition;
        var end = start with { Y = itemHeight * distance };
        tweenPos = Tween.Value(start, end, isAnimation ? 0.3f : 0.01f, at => gridRect.AnchoredPosition = at)
            .OnComplete(() => scrollRect.IsScrollable = true);
    }

    void IDragHandler.OnDragBegin() => IsDraging = true;

    void IDragHandler.OnDragEnd() => IsDraging = false;

    protected override void OnFirstFrame()
    {
        if (isEditor)
            initScrollview<ItemCell>();
    }

    private void initScrollview<T>()
        where T : ItemCell, new()
    {
        itemWidth = itemTemplate.Size.X + spacing.X;
        itemHeight = itemTemplate.Size.Y + spacing.Y;
        gridRect.SizeDelta = gridRect.SizeDelta with { Y = itemHeight * itemYCount };
        InitTemplateList<T>(Math.Min(itemYCount, (int)MathF.Ceiling(scrollRect.Rect.Size.Y / itemHeight) + 1));
        scrollRect.RemoveListeners();
        scrollRect.Scrolled += OnScrollValueChanged;
    }

    private void InitTemplateList<T>(int rowCount)
        where T : ItemCell, new()
    {
        var rows = new List<List<ItemCell>>();
        for (var row = 0; row < rowCount; row++)
        {
            rows.Add([.. Enumerable.Range(0, colCount).Select(_ => CreateItem<T>())]);
            PlaceRow(rows[row], row);
        }
        (upIndex, botomIndex) = (0, rowCount - 1);
        loopTemplateList = new LoopList(rows);
        itemTemplate.SceneObject.SetActive(false);
    }

    private T CreateItem<T>()
        where T : ItemCell, new()
    {
        var node = itemTemplate.SceneObject.Clone(gridRect.SceneObject);
        node.SetActive(true);
        var item = new T();
        item.Init(node);
        return item;
    }

    private void OnScrollValueChanged()
    {
        var lastTopRow = itemYCount - loopTemplateList!.maxCount;
        var topRow = Math.Clamp((int)(gridRect.AnchoredPosition.Y / itemHeight), 0, lastTopRow);
        while (upIndex != topRow)
            updateListviewPos(isMoveUp: upIndex < topRow);
    }

    /// <summary>Takes the row that has scrolled out at one end of the ring to the other end.</summary>
    private void updateListviewPos(bool isMoveUp)
    {
        var ring = loopTemplateList!;
        var step = isMoveUp ? 1 : -1;
        upIndex += step;
        botomIndex += step;
        if (isMoveUp)
        {
            PlaceRow(ring.getFirst(), botomIndex);
            ring.UpMove();
        }
        else
        {
            PlaceRow(ring.getLast(), upIndex);
            ring.DownMove();
        }
    }

    private void PlaceRow(List<ItemCell> items, int row)
    {
        for (var column = 0; column < items.Count; column++)
        {
            var x = colCount == 1 ? 0 : itemWidth * (column - 1);
            items[column]._rect.AnchoredPosition = new Vector2(x, -itemHeight * (row + 0.5f));
            items[column].updateItem(row * colCount + column);
        }
    }
}
