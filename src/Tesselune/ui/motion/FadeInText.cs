namespace Tesselune.UI;

/// <summary>Fades the text of its node in, and lets it grow a little, each time it is shown.</summary>
public sealed class FadeInText : Component
{
    private const float Seconds = 2;
    private const float GrownScale = 1.1f;

    private Text _text = null!;

    protected override void Awake() => _text = Node.GetComponent<Text>()!;

    protected override void OnEnable()
    {
        _text.Alpha = 0;
        _text.TweenFade(1, Seconds);
        _text.TweenScale(GrownScale, Seconds);
    }
}
