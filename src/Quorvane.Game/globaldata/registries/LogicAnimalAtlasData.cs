namespace Game;

/// <summary>Which animal kinds the player has owned: a row for each big type, a column for each small type.</summary>
public sealed class LogicAnimalAtlasData
{
    /// <summary>1 for a kind that was owned, else 0.</summary>
    public int[,] animalAtlasData = new int[0, 0];

    /// <summary>The number of cells that are 1.</summary>
    public int animalAtlasNambe;

    public LogicAnimalAtlasData() => InitAnimalAtlasData();

    public void InitAnimalAtlasData()
    {
        var columns = buildupConfig.Row(GameConst.First_LittleZooID).animalid.Length;
        animalAtlasData = new int[animalatlasConfig.getInstace().RowNum, columns];
        animalAtlasNambe = 0;
    }

    /// <summary>Marks the animals of the save's per-scene records.</summary>
    public void GetAnimalAtlasData()
    {
        var playerData = GlobalDataManager.GetInstance().playerData;
        foreach (var state in playerData.playerZoo.scenePlayerDataMSS.sceneStates)
        {
            foreach (var key in playerData.GetPlayerAnimalData(state.sceneId)?.GetOwnedAnimalKeys() ?? [])
            {
                var cell = animalupConfig.Row(key);
                SetAnimalAtlasData(cell.bigtype, cell.smalltype);
            }
        }
    }

    /// <summary>Marks a cell; one outside the grid is ignored.</summary>
    public void SetAnimalAtlasData(int a, int b)
    {
        if (GetAnimalAtlasData(a, b) != 0)
            return;

        animalAtlasData[a, b] = 1;
        animalAtlasNambe++;
    }

    /// <summary>A cell's value; -1 outside the grid.</summary>
    public int GetAnimalAtlasData(int a, int b) =>
        a >= 0 && a < animalAtlasData.GetLength(0) && b >= 0 && b < animalAtlasData.GetLength(1)
            ? animalAtlasData[a, b]
            : Const.Invalid_Int;
}
