namespace Tesselune.Meta;

/// <summary>Lets a gift decoration hop whenever it is shown.</summary>
public sealed class GiftJumpAutoPlay : Component
{
    private Animator? _animator;

    protected override void Awake() => _animator = Node.GetComponent<Animator>();

    protected override void OnEnable() => AnimatorHelper.SetParameter(_animator, "IsJumping", true);
}
