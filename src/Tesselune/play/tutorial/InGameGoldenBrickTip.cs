/*
 * Opens the golden brick page on a board change and records that it was shown. OnEnable hides the
 * page and starts listening; ShowPage then sets the flag that NeedShow reads, so later board
 * changes leave it closed.
 */
namespace Tesselune.Play;

/// <summary>Explains golden bricks once, when the first later board of a level with golden tiles starts.</summary>
public sealed partial class InGameGoldenBrickTip : ElementUI<InGame>
{
    public bool IsOpen => _page.ActiveSelf;

    public bool NeedShow() => !Context.LevelModel.HaveShowGoldenBrickTutorial.Value && Context.LevelModel.Data.HaveGoldenFrag();

    /// <summary>
    /// Skips NeedShow, so the page can be opened again after its one automatic showing.
    /// </summary>
    public void ShowTips() => ShowPage();

    protected override void OnEnable()
    {
        _page.SetActive(false);
        Listen(Context.MatchModel.OnSubLevelChange, OnSubLevelChange);
        Listen(_btnClose.OnClick, Close);
    }

    private void OnSubLevelChange(int oldValue, int newValue)
    {
        // Board 0 is the level's first, so a change from 0 to 1 can open the page but a change to
        // 0 cannot.
        if (newValue > 0 && NeedShow())
            ShowPage();
    }

    private void ShowPage()
    {
        _page.SetActive(true);
        _uiAnim.UpSliderDownOpen();
        Context.LevelModel.HaveShowGoldenBrickTutorial.Value = true;
        Context.GetView<InGamePlayingUI>().ShowGoldenTipsButton();
    }

    /// <summary>
    /// The page is deactivated in the callback, since hiding it at once would cut off the closing
    /// slide.
    /// </summary>
    private void Close() => _uiAnim.UpSliderDownClose(() => _page.SetActive(false));
}
