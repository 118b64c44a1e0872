/*
 * Draws one round of the progress panel's bar, unlit until told otherwise. The panel calls Set
 * first to give the round, then Fill for rounds already reached, and Fill again when the bar stops
 * at the new one. It also finds strips by Number to place the bar's end.
 */
namespace Tesselune.Meta;

/// <summary>One round on the win screen's streak bar: its number, a flame once reached, and a chest above the rounds that pay.</summary>
public sealed class WinningStreakProgressStrip : Component
{
    private const string NormalSprite = StreakMedal.Small;
    private const float MedalSide = 112;
    private const float MedalY = -30;
    private const string LastSprite = "icons/star_on";

    private Image _image = null!;
    private SmartLocalizedText _textNumber = null!;
    private Node _chestPopupObj = null!;

    public int Number { get; private set; }

    public void Set(int number)
    {
        Number = number;
        _textNumber.Value = $"{number}";
        // Set puts the medal out, so a Fill for this round has to come after it.
        _image.SetActive(false);
        _chestPopupObj.SetActive(WinningStreakSystem.HasChest(number));
    }

    /// <summary>Lights the round, with a pop.</summary>
    public void Fill(bool isLast, bool pops = true)
    {
        _image.Sprite = Resources.LoadSprite(isLast ? LastSprite : NormalSprite);
        _image.SetActive(true);
        if (!pops)
            return;
        // Ends a pop still running, so two sequences don't pull on the same scale; the new one
        // takes 0.15 + 0.3 = 0.45 seconds and ends at 1.
        Node.KillTweens();
        Tween.Sequence(Node).Append(Node.TweenScale(1.15f, 0.15f)).Append(Node.TweenScale(1, 0.3f));
    }

    protected override void Build() => Node.Sized(130, 200).Add(
        Kit.Picture("ui/circle", MedalSide).Tinted(Theme.Night).At(0, MedalY),
        _image = Kit.Icon(MedalSide).Named("Medal").At(0, MedalY),
        Kit.Group(_textNumber = StreakMedal.Number(StreakMedal.Small, new(MedalSide)).Named("Number")).Sized(MedalSide).At(0, MedalY),
        _chestPopupObj = Kit.Picture("props/chest_streak_closed", 92).At(0, 58).Node);
}
