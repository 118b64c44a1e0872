namespace Tesselune.Meta;

/// <summary>
/// The streak on the win screen and on the give-up warning: the badge flips in, the number turns from the old round to
/// the new one with fireworks, and a round that pays turns into its chest. Giving up breaks the badge in two.
/// </summary>
public sealed partial class WinningStreakPanel : ElementSubUI<InGame>
{
    private const float FadeDuration = 0.3f;

    private readonly float _scaleDuration = 0.2f;
    private int _newValue;
    private Action? _onCompleted;

    public WinningStreakProgressPanel ProgressPanel => _winningStreakProgressPanel;

    private InGameWinningStreakUI Badge => Context.GetView<InGameWinningStreakUI>();

    /// <summary>
    /// Draws the panel at <paramref name="scale"/>, all but its tip, which keeps the size of the other words on screen
    /// rather than shrink below the smallest that reads.
    /// </summary>
    public WinningStreakPanel DrawnAt(float scale)
    {
        Node.LocalScale = new(scale);
        _tipText.Node.LocalScale = new(1 / scale);
        return this;
    }

    /// <summary>The win: from the round when the level started to the round it reached, and that round's chest.</summary>
    public void Show(int old, int newValue, Action? onCompleted)
    {
        _textNumber.Value = $"{old}";
        (_newValue, _onCompleted) = (newValue, onCompleted);
        Reset("winning_streak_tip", isGood: true);
        _winningStreakProgressPanel.SetActive(true);
        _winningStreakProgressPanel.Show(old);
        Badge.PlayWinShow(ShowNumberAndTurn);
    }

    /// <summary>Leaves the badge alone with its round, for the rest of the win screen.</summary>
    public void Settle()
    {
        FadeTitles(0);
        _chestPanel.SetActive(false);
        _numberPanel.SetActive(true);
        _numberPanel.LocalScale = Vector2.One;
        Badge.PlayIdle();
    }

    /// <summary>The warning before a give-up: the streak that would be lost.</summary>
    public void ShowLose(int current)
    {
        _textNumber.Value = $"{current}";
        Reset("lose_streak_tip", isGood: false);
        _winningStreakProgressPanel.SetActive(false);
        Badge.PlayScaleShow(() =>
        {
            _numberPanel.SetActive(true);
            FadeTitles(1);
        });
    }

    /// <summary>The streak breaks, then <paramref name="onCompleted"/>.</summary>
    public void ShowSplit(Action? onCompleted)
    {
        SetFestive(false);
        _groupText.TweenFade(0, FadeDuration);
        _numberPanel.SetActive(false);
        Badge.HoldIn(_badgePlace);
        Badge.PlaySplit(onCompleted);
    }

    private void Reset(string tip, bool isGood)
    {
        _tipText.Tag_Localized = tip;
        _tipText.SetLocalizedText();
        KillAll();
        SetFestive(isGood);
        this.SetActive(true);
        Badge.HoldIn(_badgePlace);
        _numberPanel.SetActive(false);
        _chestPanel.SetActive(false);
        _rectText.LocalScale = Vector2.One;
        _numberPanel.LocalScale = Vector2.One;
        (_groupText.Alpha, _groupTitle.Alpha) = (0, 0);
    }

    private void ShowNumberAndTurn()
    {
        _winningEffect.PlayDrop();
        _winningEffect.PlayExplosion();
        _numberPanel.SetActive(true);
        FadeTitles(1);
        _winningStreakProgressPanel.Play(_newValue);

        var turn = Tween.Sequence(this)
            .AppendInterval(1)
            .AppendCallback(Badge.PlayFlip)
            .Append(_rectText.TweenScaleX(0, _scaleDuration))
            .AppendCallback(() =>
            {
                _textNumber.Value = $"{_newValue}";
                InGameAudio.Instance.PlayWinningStreak();
            })
            .Append(_rectText.TweenScaleX(1, _scaleDuration))
            .AppendCallback(Badge.PlayIdle)
            .AppendInterval(0.5f);

        if (WinningStreakSystem.RowOf(_newValue) is { Rewards: [var first, ..] })
        {
            turn.AppendCallback(() =>
                {
                    _rewardStrip.SetData(first);
                    Badge.PlayFlip();
                })
                .Append(_numberPanel.TweenScaleX(0, _scaleDuration))
                .AppendCallback(() =>
                {
                    _winningEffect.PlayShoot();
                    _numberPanel.SetActive(false);
                    _chestPanel.SetActive(true);
                    _chestPanel.LocalScale = new(0, 1);
                    InGameAudio.Instance.PlayRewardChest();
                })
                .Append(_chestPanel.TweenScaleX(1, _scaleDuration))
                .AppendInterval(0.5f);
        }
        turn.AppendInterval(0.5f).AppendCallback(() => _onCompleted?.Invoke());
    }

    /// <summary>Fades the title and the line below the badge, leaving the badge.</summary>
    public void FadeTitles(float alpha)
    {
        _groupText.TweenFade(alpha, FadeDuration);
        _groupTitle.TweenFade(alpha, FadeDuration);
    }

    // A win shines and showers confetti; a streak at stake or lost shows the badge alone.
    private void SetFestive(bool isFestive)
    {
        _rays.SetActive(isFestive);
        if (!isFestive)
            _winningEffect.StopAll();
    }

    private void KillAll()
    {
        this.KillTweens();
        _rectText.KillTweens();
        _numberPanel.KillTweens();
        _chestPanel.KillTweens();
    }
}
