namespace Tesselune.Meta;

public enum HomeState
{
    Null = 0,
    Standby = 1,
}

/// <summary>What the home screen keeps while it is shown; only whether the home tutorial was played outlives the visit.</summary>
public sealed class HomeModel
{
    private int _selectMapBackGroundID;

    public PersistenceData<bool> HavePlayHomeTutorial { get; } = new("HomeModel_HavePlayHomeTutorial", false);

    public int CurrentHomeTutorialIndex { get; private set; }

    /// <summary>While the tutorial runs, the map page leaves open confirm boxes alone.</summary>
    public bool IsPlayingTutorial { get; set; }

    public Signal<int> OnChangeSelectMap { get; } = new();

    public int SelectMapBackGroundID
    {
        get => _selectMapBackGroundID;
        set
        {
            if (value == _selectMapBackGroundID)
                return;
            _selectMapBackGroundID = value;
            OnChangeSelectMap.Raise(value);
        }
    }

    public void NextTutorialPage() => CurrentHomeTutorialIndex += 1;
}
