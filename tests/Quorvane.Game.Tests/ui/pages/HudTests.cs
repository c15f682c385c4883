namespace Quorvane.Tests;

public sealed class HudTests
{
    [Fact]
    public void ALevelUpIsShownInTheSameFrameWithItsNewIncome()
    {
        using var rig = new PageRig(zoo => zoo.penguinLittleZooModuleDatas[0].level = 20);
        rig.SetCoins(1_000_000_000);
        var incomeBefore = rig.Hud.MoneyNumber_SText.Text;

        rig.Tap(rig.Hud.LvUpButton);

        Assert.Equal("21", rig.Hud.LvUpGroup_LvText.Text);
        Assert.NotEqual(incomeBefore, rig.Hud.MoneyNumber_SText.Text);
        Assert.Contains(VantorBigInt.ToDisplay(rig.CoinsPerMinute / 60), rig.Hud.MoneyNumber_SText.Text);
        Assert.Equal(rig.Zoo.Coins.coinShow, rig.Hud.MoneyNumber_GoldText.Text);
    }

    [Fact]
    public void AHeldLevelUpSpeedsUpAndStartsSlowlyAgainAfterARelease()
    {
        using var rig = new PageRig();
        rig.SetCoins(BigInteger.Pow(10, 60));

        rig.Hold(rig.Hud.LvUpButton, 0.4f);
        Assert.Equal(1, rig.Tigers.level);
        rig.Hold(rig.Hud.LvUpButton, 1);
        Assert.Equal(4, rig.Tigers.level);
        rig.Hold(rig.Hud.LvUpButton, 4);
        Assert.InRange(rig.Tigers.level, 55, 70);

        var level = rig.Tigers.level;
        rig.Tap(rig.Hud.LvUpButton);
        Assert.Equal(level, rig.Tigers.level);
        rig.Hold(rig.Hud.LvUpButton, 1);
        Assert.Equal(level + 3, rig.Tigers.level);
    }

    [Fact]
    public void TheBackKeyUndoesWhatShownPagesDidAndThenOffersToQuit()
    {
        using var rig = new PageRig();
        var receive = rig.Show<UIReceivePage>(PageRig.TigerModelID);
        Assert.True(receive.animalShowCamera.SceneObject.IsActive);
        rig.Host.PressKey(Key.Escape);
        Assert.False(receive.animalShowCamera.SceneObject.IsActive);

        rig.Show<UINewIdleAdvertPage>(AdTagFM.Add_Heart_Advert);
        Assert.False(rig.Hud.SetMainShow.IsActive);
        rig.Host.PressKey(Key.Escape);
        Assert.True(rig.Hud.SetMainShow.IsActive);

        rig.Host.PressKey(Key.Escape);
        Assert.True(PageRig.IsShown<UIQuitGamePage>());
        rig.Host.PressKey(Key.Escape);
        rig.Host.Step();
        Assert.Equal([rig.Hud], PageMgr.GetActivePages());
        Assert.Equal(1, rig.TimesHeard(GameMessageDefine.RotateCameraState_No));
        Assert.Equal(1, rig.TimesHeard(GameMessageDefine.SetPenguinHeartADs));
    }

    [Fact]
    public void WhileTheZooIsUnloadedPagesKeepStillAndTheHudCatchesUpAfterwards()
    {
        using var rig = new PageRig();
        var animals = rig.Show<UINewIdleAnimalBuyPage>();
        var buyButton = rig.Row(animals, 0).Require<Button>("OpenGroup/BuyButton");
        var cameras = rig.Data.zooGameSceneData.camera;
        rig.Data.Release();

        rig.SetCoins(7);
        rig.Host.PressKey(Key.Escape);
        Assert.True(animals.isActive());
        Assert.True(buyButton.Enabled);
        Assert.NotEqual("7", rig.Hud.MoneyNumber_GoldText.Text);

        rig.Data.zooGameSceneData.camera = cameras;
        rig.Host.Step();
        Assert.Equal("7", rig.Hud.MoneyNumber_GoldText.Text);
    }
}
