namespace Tesselune.DevTools;

/// <summary>One page of the debug console.</summary>
public interface IDebugPage
{
    string Title { get; }

    /// <summary>Lays out the page's controls in the current GUI pass.</summary>
    void Draw();
}
