namespace Tesselune.Play;

/// <summary>When a lesson opens: as play starts, at the first tap, or as the third tile is about to enter the bar.</summary>
public enum TutorialShowTime
{
    StartLevel = 0,
    ClickOneBlock = 1,
    SlotThreeBlock = 2,
}

/// <summary>A lesson asks for taps on marked tiles, or for a press of a power-up button.</summary>
public enum TutorialType
{
    Block = 0,
    Powerup = 1,
}

/// <summary>The lesson of one level: when it opens, what it asks for and what it says.</summary>
public sealed record TutorialData
{
    public required int Level { get; init; }
    public required TutorialType Type { get; init; }
    public required TutorialShowTime Time { get; init; }

    /// <summary>The layout cells of the tiles to tap, in order.</summary>
    public IReadOnlyList<Cell> Pos { get; init; } = [];

    /// <summary>The power-up that a power-up lesson introduces.</summary>
    public PowerupType Powerup { get; init; } = PowerupType.Null;

    /// <summary>The text tag of what the page says.</summary>
    public required string TextTag { get; init; }
}

/// <summary>
/// Where a lesson's words may stand, in screen heights: the lowest edge of what stands at the top, the top and the foot
/// of the board, the top of the highest tile to be tapped, and the bar's top and foot.
/// </summary>
public readonly record struct LessonRoom(float HeadBottom, float BoardTop, float BoardBottom, float TappedTop, float BarTop, float BarBottom);
