namespace Tesselune.Meta;

/// <summary>A request to rate the game, with a button that rates and one that closes. It slides like every page.</summary>
public abstract class RatingDialog : Dialog
{
    protected UIAnim _anim = null!;
    protected Button _rateButton = null!;
    protected Button _btnClose = null!;

    protected static RatingSystem System => App.Instance.GetSystem<RatingSystem>();

    protected override void OnEnable()
    {
        _anim.SetActive(true);
        System.Model.CurrentRatingStar = 0;
        Listen(_rateButton.OnClick, Rate);
        Listen(_btnClose.OnClick, Close);
    }

    protected abstract void Rate();

    /// <summary>Slides the prompt out below and closes it.</summary>
    protected void Close()
    {
        if (IsOpen)
            _anim.UpSliderDownClose(Deactivate);
    }
}

/// <summary>Asks for one to five stars; four or five lead on to the game's store page.</summary>
public sealed partial class RatingStarDialog : RatingDialog
{
    private const int StarsForStore = 3;

    protected override void Rate()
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
        Close();
    }
}

/// <summary>A plain request to rate the game, for testers.</summary>
public sealed partial class RatingSimpleDialog : RatingDialog
{
    protected override void Rate()
    {
        System.SetHasGotoTheMarket();
        WebLink.Open(GameConfig.Instance.GooglePlayURL, "link_no_store");
        Close();
    }
}
