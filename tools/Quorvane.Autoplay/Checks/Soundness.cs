namespace Quorvane.Autoplay;

/// <summary>What has to hold whatever the player has done. Each check throws when it does not.</summary>
public static class Soundness
{
    private const int MostPagesDeep = 12;

    /// <summary>Buttons that leave a page without a purchase or a video.</summary>
    private static readonly string[] WaysOut = ["CancelButton", "NoButton", "DrawButton", "OkButton", "CloseButton"];

    private static UINewIdleUIMainPage Hud => PageMgr.GetPage<UINewIdleUIMainPage>()!;

    private static bool IsVideoUp => UIRoot.Instance.promptRoot.GetBelow<LocalVideoPanel>() is not null;

    /// <summary>
    /// No exception was logged, no balance or price is negative, and nothing was bought beyond its limit.
    /// </summary>
    public static void CheckState(Play play)
    {
        play.Host.ThrowIfAnyException();
        var zoo = Play.Zoo;
        Require(zoo.Coins.coinBigInt >= 0 && zoo.Hearts.coinBigInt >= 0, "The coins or the hearts are negative.");
        Require(zoo.playerGenius.geniusPoint >= 0 && zoo.diamond >= 0 && zoo.star >= 0, "A balance is negative.");
        Require(
            zoo.penguinLittleZooModuleDatas.TrueForAll(enclosure => enclosure.level <= enclosure.Cell.lvmax
                && enclosure.stage <= enclosure.Cell.stagelvmax
                && enclosure.numNormalAnimal <= enclosure.Cell.maxanimal),
            "An enclosure is beyond its limits.");
        Require(
            PlayerDataModule.GetBuyNormalAnimalCoin() >= 0 && zoo.penguinLittleZooModuleDatas.TrueForAll(enclosure =>
                !enclosure.IsOpen || PlayerDataModule.GetUpgradeLittleZooLevelCoin(enclosure) >= 0),
            "A price is negative.");
    }

    /// <summary>What the player has earned and bought, as text.</summary>
    public static string Progress()
    {
        var (zoo, genius) = (Play.Zoo, Play.Zoo.playerGenius);
        return string.Join(' ', [
            zoo.Coins.coinStr, zoo.Hearts.coinStr, zoo.penguinTaskModuleData.currTaskID,
            genius.geniusStage, genius.geniusPoint, .. genius.skills.Select(skill => (object)skill.level),
            .. zoo.penguinLittleZooModuleDatas.Select(pen => (object)(pen.level, pen.stage, pen.numNormalAnimal))]);
    }

    public static void CheckKept(string progress) =>
        Require(Progress() == progress, $"The progress {progress} has become {Progress()}.");

    /// <summary>Finishes the guide, leaves every page, and sees that the HUD and the zoo work.</summary>
    /// <param name="byEscape">Leave the pages by the back key, and not by their own buttons.</param>
    public static void CheckWayBack(Play play, bool byEscape)
    {
        play.Host.Release();
        if (Play.Zoo.isNewGuide)
            play.FollowGuide(idle: () => play.Host.Step(Runtime.LongestFrame));

        play.Idle(2);
        for (var left = 0; IsAnyPageLeft(play); left++)
        {
            Require(left < MostPagesDeep, $"There is no way out of {Moves.Popups.FirstOrDefault()?.name}.");
            LeaveTopPage(play, byEscape);
            play.Idle(1);
        }

        foreach (var button in new[] { Hud.StudyButton, Hud.TaskButton, Hud.AnimalBuyButton, Hud.BuildUpButton })
            Require(button.Enabled && Play.CanReach(button.SceneObject), $"{button.SceneObject} does not work.");

        CheckZoo(play);
        play.ClickOn<UINewIdleUIMainPage>("TaskButton");
        play.Close<UIPenguinTask>();
        CheckState(play);
    }

    // An unclaimed offline reward comes back once the coins and hearts have landed, so they are waited for first.
    private static bool IsAnyPageLeft(Play play)
    {
        play.IdleUntil(() => !PageMgr.GetActivePages().OfType<MoneyFlyPage>().Any());
        play.Host.Step(Runtime.LongestFrame);
        return Moves.Popups.Any() || IsVideoUp;
    }

    // An unclaimed offline reward comes back after the back key.
    private static void LeaveTopPage(Play play, bool byEscape)
    {
        var wayOut = Targets.Buttons().FirstOrDefault(node => WaysOut.Contains(node.Name) && Play.CanReach(node));
        if (byEscape && !Play.IsShown<UIOfflineRewardPage>())
            play.Host.PressKey(Key.Escape);
        else if (wayOut is not null)
            play.Click(wayOut);
    }

    private static void CheckZoo(Play play)
    {
        var cameras = GlobalDataManager.GetInstance().zooGameSceneData.camera!;
        Require(cameras.GetAllBelow<Camera>().SequenceEqual([Camera.Main]), "A preview camera is still on.");
        Require(
            !Canvas.Live.Any(canvas => canvas.SceneObject.Get<SceneWidget>() is { IsRotateCameraState: true }),
            "The buttons in the zoo stay hidden.");
        Require(
            Scenes.FindComponent<SceneUIButton_Ads>() is { isShowIcon: false }
                || Targets.ButtonOf<SceneUIButton_Ads>() is not null,
            "The love box is gone for good.");
        Require(
            MiscModel.GetInstance().freeItemAdState != FreeItemAdState.ViewOpened,
            "The balloon waits for a page that has closed.");
        Require(CanDragZoo(play), "The camera does not follow a drag.");
        Require(play.TryDragTo(FingerCamera.GetInstance().editorInitPos.XZ), "No drag brings the camera home.");
    }

    // At a border only some directions are free.
    private static bool CanDragZoo(Play play)
    {
        var camera = Camera.Main!.SceneObject;
        var start = camera.Position;
        Vector2[] directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        return directions.Any(direction =>
        {
            play.DragZoo(direction * Screen.Size / 4);
            return camera.Position != start;
        });
    }

    private static void Require(bool holds, string harm)
    {
        if (!holds)
            throw new InvalidOperationException(harm);
    }
}
