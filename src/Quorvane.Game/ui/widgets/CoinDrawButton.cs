namespace Game;

/// <summary>A countdown button that pays a few minutes of the zoo's income for a tap.</summary>
/// <param name="counter">The saved count of its collections. Its number is also what analytics knows it by.</param>
/// <param name="collected">What it announces a collection with.</param>
public abstract class CoinDrawButton(PenguinTaskType counter, GameMessageDefine collected) : CountdownButton
{
    /// <summary>The amount of the latest collection.</summary>
    private BigInteger coin;

    private SceneObject moneyeffect = null!;

    /// <summary>Seconds from a collection to the button's next appearance.</summary>
    protected abstract float NextCountdown { get; }

    protected abstract BigInteger Reward { get; }

    protected static ZooIncomeData Income => GlobalDataManager.GetInstance().zooIncomeData;

    public override void InitCreationAnimalStart()
    {
        base.InitCreationAnimalStart();
        moneyeffect = Hidden("moneyeffect");
    }

    protected override void Appear()
    {
        base.Appear();
        moneyeffect.SetActive(false);
    }

    protected void Collect()
    {
        SetCoin();
        SendAddCoinOfPlayerData();
        BeginCollecting(RestartCountdown);
        SetFlutterText(coin);
        moneyeffect.SetActive(true);
    }

    private void SetCoin() => coin = Reward;

    private void SendAddCoinOfPlayerData()
    {
        PlayerRequests.AddCoins(coin);
        MessageManager.GetInstance().Send(collected);
        GamePoint_Gold_Draw();
    }

    private void RestartCountdown()
    {
        earningsButton.SceneObject.SetActive(false);
        isShowIcon = false;
        showTime = NextCountdown;
    }

    private void GamePoint_Gold_Draw()
    {
        if (PlayerZoo.Current.penguinTaskModuleData.GetTaskByType(counter) is { } task)
            PageAnalytics.CoinsDrawn((int)counter, ++task.taskProcess2);
    }
}
