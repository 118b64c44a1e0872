namespace Tesselune.Services;

/// <summary>
/// Announces the interstitial that is due between two boards of a level: a bar fills for a moment, then the level
/// pauses and the ad is asked for, over the pause view from which the player resumes.
/// </summary>
public sealed partial class InGameInsertADUI : ElementUI<InGame>
{
    private readonly float _waitTime = 1;
    private float _timer;

    public void ShowAD()
    {
        Deactivate();
        Context.GetView<InGamePauseUI>().Activate();
        ADMudule.ShowInterstitialAds(ADPosConst.SubLevelChange, _ => { });
    }

    protected override void OnEnable()
    {
        _timer = 0;
        _progress.Reset(0);
    }

    protected override void Update()
    {
        _timer += Clock.DeltaTime;
        _progress.Reset(MathF.Min(1, _timer / _waitTime));
        if (_timer < _waitTime)
            return;
        _timer = 0;
        ShowAD();
    }
}
