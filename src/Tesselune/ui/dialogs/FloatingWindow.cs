using System.Collections;

namespace Tesselune.UI;

/// <summary>The toast: a short message that floats up and away again. A new one replaces the one showing.</summary>
public sealed class FloatingWindow : MonoSingleton<FloatingWindow>
{
    private readonly float _waitTime = 0.5f;
    private SmartLocalizedText _text = null!;
    private GroupDisplay _display = null!;
    private bool _isUseSetTime;
    private float _setWaitTime;
    private Routine? _wait;

    /// <summary>Whether a message is on the screen, fading out included.</summary>
    public bool IsShown => _display.Node.ActiveSelf;

    /// <summary>Shows the text for the usual while.</summary>
    public void Show(string text)
    {
        _isUseSetTime = false;
        Display(text);
    }

    public void Show(string text, float duration)
    {
        (_isUseSetTime, _setWaitTime) = (true, duration);
        Display(text);
    }

    public void Test() => Show("功能暂未开放");

    protected override void Build() => Node.Add(Kit.Canvas(DrawOrder.Toast).With(
        _display = Kit.Picture("ui/night_panel", 920, 170).At(0, 260).Hidden()
            .With(_text = Kit.Label(Theme.NightBody, 820, 126))
            .Node.AddComponent<GroupDisplay>()));

    private void Display(string text)
    {
        _text.Value = text;
        _display.Show();
        _wait?.Stop();
        _wait = StartRoutine(HideAfterWait());
    }

    private IEnumerator HideAfterWait()
    {
        yield return Yielders.Get(_isUseSetTime ? _setWaitTime : _waitTime);
        _display.Hide(null);
    }
}
