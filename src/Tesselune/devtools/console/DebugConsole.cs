/*
 * Draws a tabbed window whose pages share one selected index and one scroll position. Awake builds
 * the pages and, from them, the titles, so a tab's index is also its page's index. OnGUI sets the
 * skin and matrix before drawing the window, and DrawWindow then passes control to the selected
 * page.
 */
namespace Tesselune.DevTools;

/// <summary>The "Debug Console": a window of cheat pages, one shown at a time below a row of their titles.</summary>
public sealed class DebugConsole : Component, IGuiDrawer
{
    private const float SkinFontSize = 14;
    private const float TabHeight = 28;

    private readonly ScaledWindow _window = new();
    private IDebugPage[] _debugPages = [];
    private string[] _debugPageDescriptors = [];
    private int _currentPageSelectedIdx;
    private Vector2 _scrollDebug;

    public IReadOnlyList<IDebugPage> Pages => _debugPages;
    public int SelectedPage => _currentPageSelectedIdx;
    public Rect WindowRect => _window.WindowRect;

    public void OnGUI()
    {
        // The check keeps Instance from being used before the control exists. The font size is
        // changed on a copy, so the control's own skin keeps its size.
        if (DebugConsoleControl.IsInited)
            Gui.Skin = DebugConsoleControl.Instance.Skin with { FontSize = SkinFontSize };
        _window.ApplyMatrix();
        _window.Draw("Debug Console", DrawWindow);
    }

    protected override void Awake()
    {
        // A new page needs only an entry here; its position decides its tab.
        _debugPages = [new DebugLevel(), new DebugPlayer(), new DebugAD(), new DebugGoldenKey()];
        _debugPageDescriptors = [.. _debugPages.Select(page => page.Title)];
    }

    private void DrawWindow()
    {
        var selected = Gui.SelectionGrid(_currentPageSelectedIdx, _debugPageDescriptors, _debugPageDescriptors.Length, TabHeight);
        // Keeps the index usable: with four pages, -1 becomes 0 and 4 becomes 3. Awake must have
        // run, since Math.Clamp throws on an upper bound of -1.
        _currentPageSelectedIdx = Math.Clamp(selected, 0, _debugPages.Length - 1);
        Gui.Space(5);
        _scrollDebug = Gui.BeginScrollView(_scrollDebug);
        _debugPages[_currentPageSelectedIdx].Draw();
        Gui.EndScrollView();
    }
}
