/*
 * The stars do not know one another: a tap only writes the star's number to the shared
 * RatingModel, whose signal reaches all enabled stars, and each lights or darkens itself by
 * comparing its own number. The dialog resets them the same way, by writing 0. Blinking is
 * separate from lighting and ends with the next announced choice.
 */
namespace Tesselune.Meta;

/// <summary>One of the five stars of the rating prompt: tapping it chooses so many stars.</summary>
public sealed class RatingClickableStar(int starIndex) : Component
{
    private const float Side = 150;

    private readonly int _starIndex = starIndex;
    private Image _starOnImg = null!;
    private Image _starOffImg = null!;
    private Animator _reminderAnimator = null!;
    private Button _starButton = null!;

    private static RatingModel Model => App.Instance.GetSystem<RatingSystem>().Model;

    /// <summary>Invites a tap, as when the player asks to rate without having chosen.</summary>
    public void ShowBlink() => AnimatorHelper.SetParameter(_reminderAnimator, "IsBlink", true);

    /// <summary>
    /// Returns the star to unlit and still, whatever an earlier showing of the prompt left behind.
    /// </summary>
    public void InitUI()
    {
        Light(false);
        AnimatorHelper.SetParameter(_reminderAnimator, "IsBlink", false);
    }

    protected override void Build()
    {
        // The pictures sit in a group of their own, so that blinking scales the face while the
        // node that takes the tap keeps its size.
        var face = Kit.Group(_starOffImg = Kit.Picture("icons/star_off", Side), _starOnImg = Kit.Picture("icons/star_on", Side));
        Node.Sized(Side).Add(face);
        _reminderAnimator = face.AddComponent<Animator>()
            .AddState("Idle", new AnimationClip().Scale(face, (0, 1)))
            .AddState("Blink", new AnimationClip { Loops = true }.Scale(face, (0, 1), (0.3f, 1.25f), (0.6f, 1)))
            .AddSwitch("IsBlink", "Blink", "Idle");
        _starButton = Node.Named($"Star{_starIndex}").AsButton();
    }

    protected override void OnEnable()
    {
        Listen(Model.OnRatingStarChanged, OnStarChanged);
        Listen(_starButton.OnClick, () => Model.CurrentRatingStar = _starIndex);
        InitUI();
    }

    /// <summary>
    /// After a tap on star 3 the signal carries 3, so stars 1 to 3 light and 4 and 5 go dark; 0
    /// darkens all five.
    /// </summary>
    private void OnStarChanged(int stars)
    {
        Light(_starIndex <= stars);
        AnimatorHelper.SetParameter(_reminderAnimator, "IsBlink", false);
    }

    private void Light(bool isOn) => (_starOnImg.Node.ActiveSelf, _starOffImg.Node.ActiveSelf) = (isOn, !isOn);
}
