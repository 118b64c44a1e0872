using System.Collections;

namespace Tesselune.UI;

/// <summary>The toast: a short message that floats up and away again. A new one replaces the one showing.</summary>
public sealed class FloatingWindow : MonoSingleton<FloatingWindow>
{
    private readonly float _waitTime = 1.2f;
    private SmartLocalizedText _text = null!;
    private GroupDisplay _display = null!;
    private Routine? _wait;

    public void Show(string text) => Show(text, _waitTime);

    public void Show(string text, float duration)
    {
        _text.Value = text;
        _display.Show();
        _wait?.Stop();
        _wait = StartRoutine(HideAfter(duration));
    }

    public void Test() => Show("功能暂未开放");

    protected override void Build() => Node.Add(Kit.Canvas(DrawOrder.Toast).With(
        _display = Kit.Picture("ui/night_panel", 920, 170).At(0, 260).Hidden()
            .With(_text = Kit.Label(Theme.NightBody, 820, 126))
            .Node.AddComponent<GroupDisplay>()));

    private IEnumerator HideAfter(float duration)
    {
        yield return Yielders.Get(duration);
        _display.Hide(null);
    }
}
