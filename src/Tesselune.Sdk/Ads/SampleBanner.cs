/*
 * Draws the sample strip or rectangle at a fixed place and keeps its words in the current language
 * by writing them again at intervals.
 */
using Tesselune.Engine;
using static Tesselune.Sdk.StandInKit;

namespace Tesselune.Sdk;

/// <summary>What a <see cref="LocalAdView"/> shows. It takes no taps.</summary>
public sealed class SampleBanner(StandInKit kit, Vector2 size, Vector2 anchor, Color background) : Component
{
    private const float FollowLanguageEvery = 0.5f;

    private Text _words = null!;

    private const float Inset = 8;

    protected override void Build()
    {
        // A banner 100 high gets a picture of 68, centred 58 from the left edge.
        var side = size.Y - 4 * Inset;
        // The same anchor and pivot put the card where LocalAdView.Layout says it is.
        Node.Add(Create(new Image { IsSolid = true, Color = background }).Sized(size.X, size.Y).At(anchor, 0, 0).Pivoted(anchor).With(
            Picture("ui/night_panel", size.X - 2 * Inset, size.Y - Inset),
            Picture("ads/banner", side, side).At(Anchor.Left, 3 * Inset + side / 2, 0),
            _words = kit.Words("", Outlined(42), size.X - 2 * side).At(side / 2, 0)));
    }

    protected override void OnEnable() => Write();

    private void Write()
    {
        (_words.Value, _words.Font) = (kit.TextOf("sample_ad_banner"), kit.FontOf());
        // Each call books the next one, so a change of language shows within half a second.
        CallAfter(FollowLanguageEvery, Write);
    }
}
