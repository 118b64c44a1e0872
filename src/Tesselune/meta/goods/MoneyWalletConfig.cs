namespace Tesselune.Meta;

/// <summary>One filling of the money tile's wallet: a reward from each list.</summary>
public sealed class MoneyWalletData : IConfig
{
    public int IntID;
    public List<RewardData> RewardsListOne = [];
    public List<RewardData> RewardsListTwo = [];

    public int ID => IntID;
}

/// <summary>What the money tile's wallet can hold.</summary>
public sealed class MoneyWalletConfig : ScriptableConfigGroup<MoneyWalletData, MoneyWalletConfig>
{
    public List<RewardData> GetRandomRewards()
    {
        var row = Chance.Pick(All);
        return [Chance.Pick(row.RewardsListOne), Chance.Pick(row.RewardsListTwo)];
    }
}
