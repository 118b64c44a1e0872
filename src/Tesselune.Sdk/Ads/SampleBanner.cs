using Tesselune.Engine;
using static Tesselune.Sdk.StandInKit;

namespace Tesselune.Sdk;

/// <summary>What a <see cref="LocalAdView"/> shows. It takes no taps.</summary>
public sealed class SampleBanner(StandInKit kit, Vector2 size, Vector2 anchor, Color background) : Component
{
    private const float FollowLanguageEvery = 0.5f;

    private Text _words = null!;

    protected override void Build() => Node.Add(
        Create(new Image { IsSolid = true, Color = background }).Sized(size.X, size.Y).At(anchor, 0, 0).Pivoted(anchor).With(
            Picture("ads/banner", size.X, size.Y),
            _words = kit.Words("", Outlined(42), size.X * 0.62f)));

    protected override void OnEnable() => Write();

    private void Write()
    {
        (_words.Value, _words.Font) = (kit.TextOf("sample_ad_banner"), kit.FontOf());
        CallAfter(FollowLanguageEvery, Write);
    }
}
