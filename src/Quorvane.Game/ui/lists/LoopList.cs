namespace Game;

/// <summary>One item of a <see cref="VerticalScrollMove"/>. Subclasses draw the entry they are given.</summary>
public class ItemCell
{
    public int CurIndex;

    protected SceneObject _go = null!;

    public SceneObject _trans => _go;

    public UIRect _rect => _go.Require<UIRect>();

    public virtual void Init(SceneObject go) => _go = go;

    public virtual void updateItem(int index) => CurIndex = index;
}

/// <summary>A ring of item rows whose head is the topmost row on screen.</summary>
public sealed class LoopList(List<List<ItemCell>> allItemList)
{
    public int curIndex { get; private set; }

    public int maxCount => allItemList.Count;

    public List<ItemCell> getFirst() => allItemList[curIndex];

    public List<ItemCell> getLast() => allItemList[(curIndex + maxCount - 1) % maxCount];

    /// <summary>Makes the first row the last.</summary>
    public void UpMove() => curIndex = (curIndex + 1) % maxCount;

    /// <summary>Makes the last row the first.</summary>
    public void DownMove() => curIndex = (curIndex + maxCount - 1) % maxCount;

    /// <summary>Redraws every item, given the data row that the head shows.</summary>
    public void Refresh(int startRow, int colCount)
    {
        for (var row = 0; row < maxCount; row++)
        {
            var items = allItemList[(curIndex + row) % maxCount];
            for (var column = 0; column < items.Count; column++)
                items[column].updateItem((startRow + row) * colCount + column);
        }
    }
}
