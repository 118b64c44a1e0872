namespace Tesselune.UI;

/// <summary>The sorting orders of the interface, from back to front. A scene's own canvases stay below the dialogs.</summary>
public static class DrawOrder
{
    public const int Scene = 0;

    /// <summary>Open dialogs count upwards from here.</summary>
    public const int Dialogs = 100;

    public const int Flights = 300;
    public const int Effects = 350;
    public const int Toast = 500;
    public const int WaitingMask = 600;
    public const int Iris = 900;
    public const int DevTools = 1000;
}
