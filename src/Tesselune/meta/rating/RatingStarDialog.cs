namespace Tesselune.Meta;

/// <summary>Asks for one to five stars; four or five lead on to the game's store page.</summary>
public sealed partial class RatingStarDialog : Dialog
{
    private const int StarsForStore = 3;

    private static RatingSystem System => App.Instance.GetSystem<RatingSystem>();

    protected override void OnEnable()
    {
        System.Model.CurrentRatingStar = 0;
        Listen(_rateButton.OnClick, Rate);
        Listen(_btnClose.OnClick, Deactivate);
    }

    private void Rate()
    {
        var stars = System.Model.CurrentRatingStar;
        if (stars == 0)
        {
            if (_lastStar.Node.ActiveInHierarchy)
                _lastStar.ShowBlink();
            return;
        }

        System.SetHasGotoTheMarket();
        if (stars > StarsForStore)
            WebLink.Open(GameConfig.Instance.GooglePlayURL, "link_no_store");
        Deactivate();
    }
}

/// <summary>A plain request to rate the game, for testers.</summary>
public sealed partial class RatingSimpleDialog : Dialog
{
    private static RatingSystem System => App.Instance.GetSystem<RatingSystem>();

    protected override void OnEnable()
    {
        System.Model.CurrentRatingStar = 0;
        Listen(_rateButton.OnClick, Rate);
        Listen(_btnClose.OnClick, Deactivate);
    }

    private void Rate()
    {
        System.SetHasGotoTheMarket();
        WebLink.Open(GameConfig.Instance.GooglePlayURL, "link_no_store");
        Deactivate();
    }
}
