/*
 * Builds the nodes that the lesson page fills and moves: the speech bubble with its tail, the
 * power-up button and the hand. The sizes here also serve the fitting and placing of the words.
 */
namespace Tesselune.Play;

partial class TutorialPage
{
    private const float ButtonSide = 190;

    private const float TextHeight = 180;
    /// <summary>
    /// Added to the text height to give the bubble's: at most 180 + 50 = 230, and 150 for words 100
    /// high.
    /// </summary>
    private const float BubblePadding = 50;

    /// <summary>
    /// Offset from the top anchor to which the bubble returns before each placing, so that shifts
    /// don't add up.
    /// </summary>
    private static readonly Vector2 BubbleHome = new(0, -330);

    private Node _bubble = null!;
    private Node _tail = null!;
    private Text _text = null!;
    private Node _hand = null!;
    private Button _btnPowerup = null!;
    private Image _powerupIcon = null!;

    protected override void Build()
    {
        var ring = Kit.Picture("ui/focus_ring", ButtonSide * 1.5f);
        var finger = Kit.Picture("ui/hand", 150).Pivoted(new(0.3f, 0.9f));
        Node.Named("TutorialPage").Fill().Add(
            _bubble = Kit.Bubble(860, TextHeight + BubblePadding).Named("LessonText").At(Anchor.Top, BubbleHome.X, BubbleHome.Y)
                .With(_text = Kit.Label(Theme.Body, 760, TextHeight).At(0, 6)),
            _btnPowerup = Kit.Pill(Theme.Ad, ButtonSide, ButtonSide, _powerupIcon = Kit.Picture("icons/shuffle", ButtonSide * 0.6f))
                .With(ring.Looping(clip => clip.Fade(ring, (0, 1), (0.6f, 0.35f), (1.2f, 1)))).Named("LessonPowerup"),
            _hand = new Node("Hand").With(finger.Looping(clip => clip.MoveY(finger, (0, -20), (0.5f, -60), (1f, -20)))));
        _tail = _bubble.Children[0]; // A bubble comes with its tail.
    }
}
