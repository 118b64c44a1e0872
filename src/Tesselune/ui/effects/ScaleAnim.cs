namespace Tesselune.UI;

/// <summary>Shows its node by letting it grow from nothing.</summary>
public sealed class ScaleAnim(Ease ease = Ease.OutBack, float duration = 0.3f) : Component
{
    public void Show()
    {
        this.SetActive(true);
        Node.KillTweens();
        Node.LocalScale = Vector2.Zero;
        this.TweenScale(1, duration).SetEase(ease);
    }
}
