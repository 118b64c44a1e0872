/*
 * Keeps a sample ad on screen in step with two flags, loaded and shown, which may be set in either
 * order. Each change of flag or place goes through Redraw, which replaces the banner instead of
 * altering it. Layout works out the same rectangle in screen units for the game to read.
 */
using Tesselune.Engine;

namespace Tesselune.Sdk;

/// <summary>The banner or the rectangle of the <see cref="LocalAdNetwork"/>. It appears once it is both loaded and shown.</summary>
public sealed class LocalAdView(LocalAdNetwork network, Vector2 size) : IAdView
{
    // Over the scene but under its dialogs, whose controls it must not cover.
    private const int Order = 90;

    private SampleBanner? _view;
    /// <summary>
    /// A fraction of the screen, 0 to 1 on each axis, that serves as both anchor and pivot, so the
    /// ad stays inside the edges.
    /// </summary>
    private Vector2 _anchor;
    private Color _background;
    private bool _isLoaded;
    private bool _isShown;

    public Signal<string> Loaded { get; } = new();
    public Signal<AdError> LoadFailed { get; } = new();
    public Signal<string> Expanded { get; } = new();
    public Signal<string> Collapsed { get; } = new();

    public bool FailsToLoad { get; set; }

    /// <summary>Whether it never loads and never says so.</summary>
    public bool NeverLoads { get; set; }
    public bool IsVisible => _view is not null;

    public Rect Layout
    {
        get
        {
            // From canvas to screen units: on a screen half the canvas size, a banner of 1080 by
            // 100 covers 540 by 50.
            var onScreen = size * Screen.Size / Canvas.ExpandedSize;
            var min = _anchor * (Screen.Size - onScreen);
            return IsVisible ? new(min, onScreen) : default;
        }
    }

    public void Create(string unitId, AdViewPosition position)
    {
        Move(position);
        if (NeverLoads)
            return;
        network.Answer(() =>
        {
            // FailsToLoad is read when the answer arrives, not when Create is called. Redraw comes
            // before the signal, so listeners already find the new Layout.
            _isLoaded = !FailsToLoad;
            Redraw();
            if (_isLoaded)
                Loaded.Raise("sample");
            else
                LoadFailed.Raise(new(AdErrorCode.NoFill, "No ad is available."));
        });
    }

    /// <summary>
    /// Only stored: the colour reaches the screen with the next Redraw.
    /// </summary>
    public void SetBackgroundColor(Color color) => _background = color;

    public void Move(AdViewPosition position) =>
        Move(Screen.Size * (position == AdViewPosition.Centered ? Anchor.Center : Anchor.Bottom));

    public void Move(Vector2 screenPoint)
    {
        _anchor = screenPoint / Screen.Size;
        Redraw();
    }

    public void Show()
    {
        _isShown = true;
        Redraw();
    }

    public void Hide()
    {
        _isShown = false;
        Redraw();
    }

    private void Redraw()
    {
        _view?.Node.Destroy();
        _view = _isLoaded && _isShown ? StandInKit.Present(new SampleBanner(network.Kit, size, _anchor, _background), Order) : null;
    }
}
