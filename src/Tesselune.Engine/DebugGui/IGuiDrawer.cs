namespace Tesselune.Engine;

/// <summary>
/// A component that draws with the immediate-mode <see cref="Gui"/>: while it is enabled, its <see cref="OnGUI"/> runs
/// once a frame, after the late updates, and what it lays out is drawn over the scene. Those enabled later are in front.
/// </summary>
public interface IGuiDrawer
{
    /// <summary>Lays out the controls of this frame, and answers what the player did to them.</summary>
    void OnGUI();
}
