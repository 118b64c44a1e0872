namespace Tesselune.Meta;

/// <summary>
/// Guides a new player once, at level 6, to the map and through buying the first collect point. It covers the screen
/// and lets only the step's own press through.
/// </summary>
public sealed partial class HomeTutorialUI : ElementUI<Home>
{
    private const string LogTitle = "HomeTutorial";
    private const int TutorialLevel = 6;
    private const string MissingButton = "按钮位置错误，有可能程序修改过按钮路径，请通知程序修改。";

    private HomeTutorialPage? _current;

    public bool CanShowTutorial() =>
        App.Instance.GetSystem<MapSystem>().GetUnlockMapIconNumber() <= 0
        && App.Instance.LevelModel.MaxUnlockLevel.Value == TutorialLevel
        && !Context.Model.HavePlayHomeTutorial.Value;

    public void TryShowTutorial()
    {
        if (CanShowTutorial())
            StartTutorial();
    }

    public void StartTutorial()
    {
        LDebug.Log(LogTitle, "Start home page tutorial");
        Context.Model.IsPlayingTutorial = true;
        Activate();
        EnterPageTutorial(Context.Model.CurrentHomeTutorialIndex);
    }

    public void EnterPageTutorial(int index)
    {
        _current = _pages[index];
        if (Scenes.Find(_current.ClickButtonPath) is not { } button)
        {
            // A step that cannot be shown would leave the screen covered, so the tutorial gives up instead.
            LDebug.LogError(LogTitle, MissingButton);
            End(played: false);
            return;
        }

        // A button outside the screen, as on a later map that a damaged save shows, cannot be pressed either.
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(button.ScreenRect.Center))
        {
            LDebug.LogWarning(LogTitle, $"The step's button {_current.ClickButtonPath} lies off the screen; the tutorial gives up.");
            End(played: false);
            return;
        }

        _current.Play(button.ScreenRect.Center, ShownOnTheMapOf(button));
        _current.OnClickTargetButton.Add(OnClickTargetButton);
    }

    // A step on a map keeps its tip off the map's pins and their prices, and off the box that asks to buy one.
    private static List<Node> ShownOnTheMapOf(Node button)
    {
        var node = button;
        while (node is not null && node.GetComponent<Map>() is null)
            node = node.Parent;
        return node?.GetComponent<Map>() is { } map
            ? [.. map.CollectPoint.SelectMany(point => (Node[])[point.PinWithPrice, point.ConfirmBox]).Where(shown => shown.ActiveInHierarchy)]
            : [];
    }

    public void OnClickTargetButton()
    {
        _current?.OnClickTargetButton.Remove(OnClickTargetButton);
        CallAfter(_current?.StepDelay ?? 0, CheckAndShowNextPage);
    }

    public void CheckAndShowNextPage()
    {
        Context.Model.NextTutorialPage();
        if (Context.Model.CurrentHomeTutorialIndex < _pages.Count)
            EnterPageTutorial(Context.Model.CurrentHomeTutorialIndex);
        else
            End(played: true);
    }

    private void End(bool played)
    {
        Deactivate();
        Context.Model.IsPlayingTutorial = false;
        if (played)
            Context.Model.HavePlayHomeTutorial.Value = true;
    }
}
