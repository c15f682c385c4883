namespace Game;

/// <summary>A popup with a close button and a recycling list, whose cells are each bound once to a row view.</summary>
/// <typeparam name="TRow">Holds the nodes of one cell and draws whichever entry has scrolled into it.</typeparam>
public abstract class ListPage<TRow>(string templatePath, string listPath, string cellPath) : ZooPage(templatePath)
{
    public SceneObject verticalTableView = null!;
    public SceneObject tempCell = null!;
    public ScrollGridVertical scrollGridVertical = null!;
    public int cellNumber;

    private readonly Dictionary<ScrollGridCell, TRow> rows = [];

    protected virtual bool CanClose => true;

    public override void Awake(SceneObject go)
    {
        base.Awake(go);
        GetTransTemplateAllTextShow(transform, includeInactive: true);
        verticalTableView = RegistNode(listPath);
        tempCell = RegistNode(cellPath);
        scrollGridVertical = verticalTableView.Add<ScrollGridVertical>();
        scrollGridVertical.tempCell = tempCell;
        scrollGridVertical.AddCellListener(DrawCell);
        RegistBtnAndClick("CloseButton", OnClickCloseButton);
    }

    public override void Active()
    {
        base.Active();
        PageMgr.CloseElsePage(name);
        Redraw();
    }

    /// <summary>Reads what the list shows and returns the number of its entries.</summary>
    protected abstract int ReadEntries();

    protected abstract TRow BindRow(SceneObject cell);

    protected abstract void DrawRow(TRow row, int index);

    /// <summary>Draws what lies outside the list.</summary>
    protected virtual void DrawHeader()
    {
    }

    protected void RedrawOn(params ReadOnlySpan<GameMessageDefine> messageIDs) => Listen(_ => Redraw(), messageIDs);

    private void Redraw()
    {
        if (!IsOnDuty)
            return;

        var count = ReadEntries();
        DrawHeader();
        if (count == cellNumber)
            scrollGridVertical.RefreshAllCells();
        else
            scrollGridVertical.SetCellCount(cellNumber = count);
    }

    private void DrawCell(ScrollGridCell cell)
    {
        if (!rows.TryGetValue(cell, out var row))
            rows[cell] = row = BindRow(cell.SceneObject);
        DrawRow(row, cell.index);
    }

    private void OnClickCloseButton(string buttonName)
    {
        if (!CanClose)
            return;

        After(ShortWait, () =>
        {
            PageMgr.ClosePage(this);
            ShowHudButtons();
        });
    }
}
