namespace Tesselune.Meta;

/// <summary>A gain such as "+50" that rises from the middle of the screen and fades.</summary>
public sealed class UIUpingText : Component
{
    private const string PoolID = nameof(UIUpingText);

    private readonly float _upAnchorPosY = 200;
    private readonly float _upDuration = 2;
    private Text _text = null!;

    public static ObjectPoolInfo Pool => new() { ID = PoolID, Prefab = () => Create<UIUpingText>().Node, InitialCapacity = 2 };

    public static void Show(string text)
    {
        if (PoolManager.Instance.CreateObject(PoolID) is not { } label)
            return;

        label.SetParent(CoinFlyAnim.Instance.Layer);
        label.AnchoredPosition = Vector2.Zero;
        label.GetComponent<UIUpingText>()!.Show(text, () =>
        {
            label.SetParent(PoolManager.Instance.GetRootTransform(PoolID)!);
            PoolManager.Instance.FreeObject(PoolID, label);
        });
    }

    public void Show(string text, Action? onCompleted)
    {
        (_text.Value, _text.Color) = (text, Color.White);
        this.TweenAnchoredY(_upAnchorPosY, _upDuration);
        // It stays clear while it rises out of the coins it tells of, and fades as it goes.
        _text.TweenFade(0, _upDuration).SetEase(Ease.InQuint).OnComplete(onCompleted);
    }

    protected override void Build() => _text = Node.Sized(600, 140).AddComponent(new Text { Style = Theme.Outlined(96, Theme.Coin.Lip) });
}
