using Tesselune.Engine;
using static Tesselune.Sdk.StandInKit;

namespace Tesselune.Sdk;

/// <summary>The sheet on which the <see cref="LocalStore"/> asks whether to buy.</summary>
public sealed class LocalStoreSheet(StandInKit kit, StoreListing listing, string price, Action<bool> onAnswer) : Component
{
    private const float RiseDuration = 0.2f;
    private const float SheetY = 60;
    private const float SheetHeight = 720;

    // A store's sheet lies over a dimmed game, down to the game's own spinner, which waits behind it for the answer.
    private const float DimAlpha = 0.7f;

    private Image _sheet = null!;
    private Button _buy = null!;
    private Button _cancel = null!;

    protected override void Build() => Node.Add(
        Curtain(Night.WithAlpha(DimAlpha)),
        _sheet = Picture("ui/panel", 1020, SheetHeight).At(Anchor.Bottom, 0, SheetY).Pivoted(Anchor.Bottom).With(
            Picture("ui/ribbon", 720, 160).At(Anchor.Top, 0, -26).With(kit.Label("sample_store", Outlined(62), 480).At(0, 12)),
            Picture("ui/inset", 880, 260).At(0, 100).With(
                Component.Create(new Image { Sprite = listing.Picture }).Sized(220).At(-290, 0),
                kit.Words(listing.Title, Ink, 560).At(130, 48),
                kit.Words(price, Ink with { Size = 72, Color = Color.Hex(0x2A8F5F) }, 560).At(130, -44)),
            kit.Label("sample_store_note", SmallPrint, 860, 100).At(0, -90),
            _cancel = kit.Pill("sample_store_cancel", "ui/button_blue", Color.Hex(0x215C96), 400).Named("Cancel").At(-220, -225),
            _buy = kit.Pill("sample_store_buy", "ui/button_green", Color.Hex(0x1F7049), 400).Named("Buy").At(220, -225)));

    protected override void OnEnable()
    {
        Listen(_buy.OnClick, () => Close(true));
        Listen(_cancel.OnClick, () => Close(false));

        // The second half of a double tap on a price must not answer the question.
        var group = _sheet.Node.GetOrAddComponent<FadeGroup>();
        (group.Alpha, group.BlocksRaycasts) = (0, false);
        group.TweenFade(1, RiseDuration).OnComplete(() => group.BlocksRaycasts = true);
    }

    private void Close(bool buys)
    {
        this.SetActive(false);
        Node.Destroy();
        onAnswer(buys);
    }
}
