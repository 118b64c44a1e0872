namespace Tesselune.Play;

/// <summary>Shown when the game comes back from the background during play, until the player resumes.</summary>
public sealed partial class InGamePauseUI : ElementUI<InGame>
{
    protected override void OnEnable()
    {
        _btnResume.OnClick.Add(Deactivate);
        _anim.UpSliderDownOpen();
    }

    protected override void OnDisable() => _btnResume.OnClick.Remove(Deactivate);
}
