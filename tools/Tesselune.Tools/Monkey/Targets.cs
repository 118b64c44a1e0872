namespace Tesselune.Tools.Monkey;

/// <summary>The places on the screen where a tap would do something right now: live buttons, and the tiles a level takes.</summary>
internal static class Targets
{
    public static List<Target> Find()
    {
        List<Target> found = [];
        foreach (var handler in Scenes.Root.GetAllInChildren<Component>().Where(component => component is Button or ClickEventSystem))
        {
            if (TestHost.TapPoint(handler.Node) is { } point)
                found.Add(new(handler.Node, point, IsTile: false));
        }
        // The home tutorial takes a press near its button, through whatever covers the screen.
        if (Scenes.Find<HomeTutorialPage>() is { IsActiveAndEnabled: true } step && Scenes.Find(step.ClickButtonPath) is { } stepButton)
            found.Add(new(step.Node, stepButton.ScreenRect.Center, IsTile: false));
        if (Scenes.Find<MainInGameScene>()?.InGame is { } level && level.State == InGameState.Playing && !DialogManager.Instance.HaveActiveDialog())
        {
            var inLesson = level.GetView<InGameTutorialView>().IsInTutorial;
            foreach (var tile in level.MatchModel.TileInMap)
            {
                var point = tile.Node.ScreenPosition;
                if (tile.CanTouch && (!inLesson || tile.LayerControl.SortingLayerID == TileLayerControl.TutorialLayer) && !IsUnderInterface(point))
                    found.Add(new(tile.Node, point, IsTile: true));
            }
        }
        return found;
    }

    /// <summary>Where the level's input takes a press for the interface, not for a tile.</summary>
    private static bool IsUnderInterface(Vector2 point) =>
        Raycast.All(point).Exists(graphic => graphic.RaycastTarget && graphic.Node.Tag != InGameTutorialView.LessonTag);
}

internal sealed record Target(Node Node, Vector2 Point, bool IsTile);
