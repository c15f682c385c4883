namespace Quorvane.Tests;

/// <summary>Pages in the whole game, worked with the pointer.</summary>
public abstract class PageTest : IDisposable
{
    protected const float VideoSeconds = LocalVideoPanel.Seconds + 1;

    private Play? play;

    /// <summary>The game that <see cref="Start"/> or <see cref="StartNewPlayer"/> has launched.</summary>
    protected Play Player => play ?? throw new InvalidOperationException("No game has been started.");

    protected HeadlessHost Host => Player.Host;

    protected static PlayerZoo Zoo => Play.Zoo;
    protected static GlobalDataManager Data => GlobalDataManager.GetInstance();
    protected static UINewIdleUIMainPage Hud => PageMgr.GetPage<UINewIdleUIMainPage>()!;
    protected static PenguinLittleZooModuleData Tigers => Zoo.GetPenguinLittleZooModuleData(1001);
    protected static BigInteger Coins => Zoo.Coins.coinBigInt;
    protected static BigInteger CoinsPerMinute => Data.zooIncomeData.perMinsLittleZooIncome.GetRefreshCoin().coinBigInt;

    public void Dispose()
    {
        play?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BigInteger TenTo(int power) => BigInteger.Pow(10, power);

    /// <summary>Launches a zoo past the guide. It is at stage 0, so that no coins come by themselves.</summary>
    protected void Start(
        BigInteger wealth = default, int level = 1, int enclosures = 1, Action<PlayerZoo>? adjust = null)
    {
        play = new Play(Saves.Make(enclosures, level, stage: 0, animals: 1, wealth, adjust));
        Host.RunFor(0.5f);
    }

    protected void StartNewPlayer() => play = new Play();

    /// <summary>Opens a page and waits until it has come to rest.</summary>
    protected T Show<T>(object? data = null)
        where T : UIPage, new()
    {
        PageMgr.ShowPage<T>(data);
        Host.RunFor(0.3f);
        return PageMgr.GetPage<T>()!;
    }

    /// <summary>Scrolls a row of a list into view and gives one of its buttons.</summary>
    protected Button InRow<TPage>(int row, string path)
        where TPage : UIPage => Player.ScrollTo<TPage>(row, path).Require<Button>();

    /// <summary>Buys the first enclosure an animal from the HUD on, and gives the page that presents it.</summary>
    protected UIReceivePage BuyAnimal()
    {
        Player.OpenMenu("AnimalBuyButton");
        Click(InRow<UINewIdleAnimalBuyPage>(0, Targets.BuyAnimal));
        Player.WaitFor<UIReceivePage>();
        Host.RunFor(0.3f);
        return PageMgr.GetPage<UIReceivePage>()!;
    }

    /// <summary>Waits for the button of a widget in the zoo, brings it into view and clicks it.</summary>
    protected void ClickWidget<TWidget>()
        where TWidget : SceneWidget
    {
        Player.IdleUntil(() => Targets.ButtonOf<TWidget>() is not null, timeLimit: 200);
        Player.Idle(0.5f);
        Player.PanTo(Targets.ButtonOf<TWidget>()!);
        Player.Click(Targets.ButtonOf<TWidget>()!);
    }

    protected void Click(Button button) => Host.Click(Reach(button.SceneObject));

    protected void DoubleClick(SceneObject node)
    {
        var pixel = Reach(node);
        Host.Click(pixel);
        Host.Click(pixel);
    }

    /// <summary>Holds a button and slides off it before letting go, so that no click follows.</summary>
    protected void Hold(Button button, float seconds)
    {
        Host.Press(Reach(button.SceneObject));
        Host.RunFor(seconds);
        Host.Runtime.Input.Move(Vector2.Zero);
        Host.Step();
        Host.Release();
    }

    protected void SetCoins(BigInteger amount)
    {
        SetValueOfPlayerData.Send(GameMessageDefine.AddCoinOfPlayerDataMSSC, 0, amount - Coins, 0);
        Host.Step();
    }

    private Vector2 Reach(SceneObject node) => Play.PixelOf(Player.Await(() => node, timeLimit: 2, $"{node}"));
}
