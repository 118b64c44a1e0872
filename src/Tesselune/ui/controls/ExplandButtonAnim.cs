namespace Tesselune.UI;

/// <summary>Widens a button's background, and fades its content in on the way.</summary>
public sealed class ExplandButtonAnim(Node bg, FadeGroup content, float originWidth, float targetWidth) : Component
{
    private readonly float _expandDuration = 0.5f;

    public void Play()
    {
        this.SetActive(true);
        (content.Alpha, bg.Width) = (0, originWidth);
        Tween.Sequence(this)
            .Append(bg.TweenWidth(targetWidth, _expandDuration))
            .Insert(_expandDuration / 2, content.TweenFade(1, _expandDuration / 3));
    }
}
