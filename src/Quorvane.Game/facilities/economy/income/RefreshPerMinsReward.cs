namespace Game;

/// <summary>A coin reward that is worth some minutes of the scene's income, raised by a talent.</summary>
public abstract class RefreshPerMinsReward(RefreshPerMinsLittleZooIncome income, int minutes, PlayerGeniusType talent)
    : RefreshData
{
    public readonly MultiCoin coin = new();

    public MultiCoin GetRefreshData()
    {
        Refresh();
        return coin;
    }

    protected override void Recompute()
    {
        var skill = PlayerZoo.Current.playerGenius.GetSkill(talent);
        coin.Set(skill.ApplyRate(minutes * income.GetRefreshCoin().coinBigInt));
    }
}

/// <summary>The reward of the advert balloon.</summary>
public sealed class RefreshPerMinsballoonReward(RefreshPerMinsLittleZooIncome income) : RefreshPerMinsReward(
    income, globalConfig.getInstace().MoneyAcceleratekReward, PlayerGeniusType.GeniusSkillIncreaseBalloon);

/// <summary>The reward of the gift box.</summary>
public sealed class RefreshPerMinsGiftBoxReward(RefreshPerMinsLittleZooIncome income) : RefreshPerMinsReward(
    income, globalConfig.getInstace().goldboxcoefficient, PlayerGeniusType.GeniusSkillIncreaseGiftBoxReward);

/// <summary>The reward of the shop.</summary>
public sealed class RefreshPerMinsClickShop(RefreshPerMinsLittleZooIncome income) : RefreshPerMinsReward(
    income, globalConfig.getInstace().Retailstorecoefficient, PlayerGeniusType.GeniusSkillIncreaseClickShop);
