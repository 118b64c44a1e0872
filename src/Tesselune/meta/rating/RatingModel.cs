namespace Tesselune.Meta;

/// <summary>The star the player has tapped in the prompt, and when the prompt was last shown.</summary>
public sealed class RatingModel
{
    private int _currentRatingStar;

    public Signal<int> OnRatingStarChanged { get; } = new();

    /// <summary>Every assignment is announced, so that setting 0 again still puts the stars out.</summary>
    public int CurrentRatingStar
    {
        get => _currentRatingStar;
        set
        {
            _currentRatingStar = value;
            OnRatingStarChanged.Raise(value);
        }
    }

    /// <summary>Seconds since 1970 of the last prompt.</summary>
    public PersistenceData<int> LastShowTimestamp { get; } = new("RatingModel_LastShowTimestamp", 0);

    public int ShowRatingNum { get; set; }

    public int GetToLastShowTime() => DataFormater.ConvertDateTimeToTimeStamp(Clock.Now) - LastShowTimestamp.Value;
}
