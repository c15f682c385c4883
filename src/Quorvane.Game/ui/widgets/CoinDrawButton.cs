namespace Game;

/// <summary>A countdown button that pays a few minutes of the zoo's income for a tap.</summary>
/// <param name="counter">The saved count of its collections. Its number is also what analytics knows it by.</param>
/// <param name="collected">What it announces a collection with.</param>
public abstract class CoinDrawButton(PenguinTaskType counter, GameMessageDefine collected) : CountdownButton
{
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
        var coin = Reward;
        PlayerRequests.AddCoins(coin);
        MessageManager.GetInstance().Send(collected);
        GamePoint_Gold_Draw();
        BeginCollecting(RestartCountdown);
        Flutter(flutterText, coin);
        moneyeffect.SetActive(true);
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
            GamePoint_New.GetInstance().GamePoint_gold_draw((int)counter, ++task.taskProcess2);
    }
}
