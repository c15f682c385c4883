namespace Game;

/// <summary>The currency that a wallet holds.</summary>
public enum CoinType
{
    Cash = 0,
    Heart = 1,
}

/// <summary>The wallet of one currency: an amount for each money id. Negative changes spend.</summary>
public sealed class PlayerCoin : ISavedRecord
{
    public CoinType coinType = CoinType.Cash;
    public List<MultiCoin> multiCoinList = [];

    public void Map(SaveMapper map)
    {
        map.Choice(ref coinType);
        map.Records(ref multiCoinList);
    }

    public void SetType(CoinType coinType) => this.coinType = coinType;

    /// <summary>Leaves the wallet with the starting amount of a new game.</summary>
    public void SetDefault()
    {
        var scene = sceneConfig.Row(GameConst.First_SceneID);
        var startingAmount = coinType switch
        {
            CoinType.Cash => scene.scenelnitialgoldnum,
            CoinType.Heart => scene.scenelnitiallovenum,
            _ => throw UnknownKind(),
        };
        multiCoinList.Clear();
        multiCoinList.Add(new MultiCoin());
        AddCoinByScene(GameConst.First_SceneID, Amounts.Parse(startingAmount));
    }

    public MultiCoin? GetCoinByType(int moneyId)
    {
        foreach (var coin in multiCoinList)
        {
            if (coin.coinType == moneyId)
                return coin;
        }

        return null;
    }

    public MultiCoin? GetCoinByScene(int sceneID) => GetCoinByType(sceneConfig.Row(sceneID).moneyid);

    /// <summary>The amount of a scene that the player has entered, which the wallet always holds.</summary>
    public MultiCoin GetBalance(int sceneID) => GetCoinByScene(sceneID)
        ?? throw new InvalidOperationException($"The {coinType} wallet holds no amount for scene {sceneID}.");

    /// <summary>Adds without a check and without a broadcast.</summary>
    public void AddCoinByType(int moneyId, BigInteger amount)
    {
        var coin = GetCoinByType(moneyId);
        if (coin is null)
        {
            coin = new MultiCoin { coinType = moneyId };
            multiCoinList.Add(coin);
        }

        coin.Set(coin.coinBigInt + amount);
    }

    /// <inheritdoc cref="AddCoinByType"/>
    public void AddCoinByScene(int sceneID, BigInteger amount) =>
        AddCoinByType(sceneConfig.Row(sceneID).moneyid, amount);

    /// <summary>Adds only when the wallet holds nothing of the scene's money yet.</summary>
    public void AddCoinBySceneOnce(int sceneID, BigInteger amount)
    {
        if (GetCoinByScene(sceneID) is null)
            AddCoinByScene(sceneID, amount);
    }

    /// <summary>Whether the change would leave the scene's amount at 0 or more.</summary>
    public bool CheckCoin(int sceneID, BigInteger delta) => GetBalance(sceneID).coinBigInt + delta >= 0;

    /// <summary>
    /// Earns or spends in the document's wallet of this kind and announces the change. This is the one way in which
    /// play changes an amount.
    /// </summary>
    /// <returns>False, with nothing changed, when the check is on and the balance does not suffice.</returns>
    public bool WarpAddCoin(PlayerData playerData, BigInteger delta, bool shouldCheck)
    {
        var zoo = playerData.playerZoo;
        var (wallet, broadcast) = coinType switch
        {
            CoinType.Cash => (zoo.playerCoin, GameMessageDefine.BroadcastCoinOfPlayerDataMSSC),
            CoinType.Heart => (zoo.playerHeart, GameMessageDefine.BroadcastHeartOfPlayerData),
            _ => throw UnknownKind(),
        };
        if (shouldCheck && !wallet.CheckCoin(zoo.currSceneID, delta))
            return false;

        wallet.AddCoinByScene(zoo.currSceneID, delta);
        MessageManager.GetInstance().Send(broadcast);
        return true;
    }

    /// <summary>Multiplies every amount; a negative factor is ignored.</summary>
    public void Scale(int n)
    {
        if (n < 0)
            return;

        foreach (var coin in multiCoinList)
            coin.Set(coin.coinBigInt * n);
    }

    public void StrToBigint() => multiCoinList.ForEach(coin => coin.StrToBigint());

    public void BigIntToStr() => multiCoinList.ForEach(coin => coin.BigIntToStr());

    /// <summary>Replaces the wallet's contents with the single amount of the oldest layouts, if there is one.</summary>
    public void SingleCoinToMultiCoinData(PlayerData playerData)
    {
        var zoo = playerData.playerZoo;
        if (zoo.coin is "" or "0")
            return;

        var coin = new MultiCoin { coinStr = zoo.coin };
        coin.StrToBigint();
        multiCoinList.Clear();
        multiCoinList.Add(coin);
        zoo.coin = "0";
    }

    /// <summary>Makes a wallet that an older document left out usable: of the right kind, and with a balance.</summary>
    internal void Repair(CoinType kind, int sceneID)
    {
        SetType(kind);
        AddCoinBySceneOnce(sceneID, 0);
    }

    private InvalidOperationException UnknownKind() => new($"coin类型错误{coinType}");
}
