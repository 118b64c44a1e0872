namespace Tesselune.Meta;

/// <summary>So many of one goods row.</summary>
public sealed record RewardData
{
    public int Count;
    public int GoodsID;
}
