namespace Tesselune.Play;

/// <summary>The golden bricks of the level: how many its tiles carry, and how many were won.</summary>
public sealed class InGameRewardModel : ElementModel
{
    /// <summary>Raised with the screen point of each brick won, from which it flies to the counter.</summary>
    public Signal<Vector2> OnGoldBrickNumAdd { get; } = new();

    public int SumGoldBrickNum { get; private set; }

    /// <summary>The winning streak's round when the level started.</summary>
    public int WinningStreakOld { get; set; }

    /// <summary>The round that the win reached, which the win screen shows even when the last round started the streak over.</summary>
    public int WinningStreakNew { get; set; }

    /// <summary>What the saving pot held before the win dropped its coins in, from which its screen counts up.</summary>
    public int SavingPotOld { get; set; }

    public WrapperData<int> GoldBrickNum { get; } = new(0);
    public WrapperData<int> StarCount { get; } = new(0);

    public void InitAddGoldBrickSum(int value) => SumGoldBrickNum += value;

    public void AddGoldBrick(Vector2 screenPoint, int count)
    {
        GoldBrickNum.Value += count;
        OnGoldBrickNumAdd.Raise(screenPoint);
    }

    public override void Reset() => SumGoldBrickNum = 0;
}
