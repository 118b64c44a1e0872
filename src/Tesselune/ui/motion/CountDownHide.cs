namespace Tesselune.UI;

/// <summary>Empties an image's fill over a span of time, and then hides its own node.</summary>
public sealed class CountDownHide(Image progressImg, float duration = 5) : Component
{
    private readonly float _duration = duration;
    private readonly Image _progressImg = progressImg;
    private float _timer;

    protected override void OnEnable() => (_timer, _progressImg.FillAmount) = (0, 1);

    protected override void Update()
    {
        _timer += Clock.DeltaTime;
        _progressImg.FillAmount = 1 - _timer / _duration;
        if (_timer < _duration)
            return;
        this.SetActive(false);
        _timer = 0;
    }
}
