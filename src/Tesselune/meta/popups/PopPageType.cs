namespace Tesselune.Meta;

/// <summary>The offers and prompts that may open by themselves on the way home.</summary>
public enum PopPageType
{
    Null = 0,
    SavingPot = 1,
    GiftBag1 = 2,
    GiftBag2 = 3,
    Rating = 4,
    WinStreak = 5,
}
