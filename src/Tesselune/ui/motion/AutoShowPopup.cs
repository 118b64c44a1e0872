namespace Tesselune.UI;

/// <summary>Plays the "Show" of its node's animator whenever the node is shown.</summary>
public sealed class AutoShowPopup : Component
{
    private readonly DelayGetComponent<Animator> _animator = new();

    protected override void OnEnable() => AnimatorHelper.SetTrigger(_animator.Get(this), "Show");
}
