using System.Collections;

namespace Tesselune;

/// <summary>A page with a bar that covers the loading of a scene.</summary>
public sealed class LoadingScenePage : MonoSingleton<LoadingScenePage>
{
    private const float ActivationDelay = 0.2f;

    private ProgressBarFilled _progress = null!;
    private Canvas _mainPage = null!;

    public void Show(string sceneName)
    {
        _progress.Reset(0);
        StartRoutine(Load(sceneName));
        _mainPage.SetActive(true);
    }

    public void ExitPage() => _mainPage.SetActive(false);

    protected override void Build() => Node.Add(
        _mainPage = Kit.Canvas(DrawOrder.WaitingMask).Hidden().With(
            Kit.Dimmer(1).Tinted(Theme.Night),
            _progress = Kit.Bar(720, 64, "ui/bar_fill_gold", speed: 1 / ActivationDelay)));

    // A scene is built within one frame, so it is ready from the start and only its activation is held back.
    private IEnumerator Load(string sceneName)
    {
        _progress.UpdateProgress(1);
        yield return Yielders.Get(ActivationDelay);
        Scenes.Load(sceneName);
    }
}
