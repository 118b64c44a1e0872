/*
 * Shows the current level's number on a button and runs the action given to SetData when it is
 * tapped. SetData stores the level, sets the golden look and activates the node, while a language
 * change only rewrites the text from the stored level.
 */
namespace Tesselune.Meta;

/// <summary>The hall's level button: the level's number, and a golden look when the level holds golden tiles.</summary>
public sealed class DynamicPlayGame : Component
{
    private Node _goldBrick = null!;
    private SmartLocalizedText _levelText = null!;
    private Button _dynamicPlayBtn = null!;
    private Image _self = null!;
    private Action? _playGame;
    /// <summary>
    /// Null until SetData, so a language change before that leaves the text alone.
    /// </summary>
    private LevelData? _data;

    public void SetData(LevelData data, Action action)
    {
        (_data, _playGame) = (data, action);
        var isGolden = data.HaveGoldenFrag();
        _goldBrick.SetActive(isGolden);
        // The glow stays active and is hidden by alpha 0, unlike the brick, which is switched off.
        _self.Color = isGolden ? Color.White : Color.White.WithAlpha(0);
        SetLocalLanguage("");
        this.SetActive(true);
    }

    public void ClickPlay() => _playGame?.Invoke();

    public void SetLocalLanguage(string _)
    {
        if (_data is not null)
            _levelText.Value = Loc.Text("upper_level", _data.IntID);
    }

    protected override void Build()
    {
        _dynamicPlayBtn = Kit.Button(Theme.Go, out _levelText, 620, "glyphs/play").Named("LevelButton");
        _dynamicPlayBtn.Node.Scaled(1.15f);
        Node.Named("DynamicPlayGame").Sized(720, 220).Add(
            _self = Kit.Glow(760, 1).Tinted(Theme.Gold.WithAlpha(0)),
            _dynamicPlayBtn,
            _goldBrick = Kit.Picture("icons/gold_brick", 110).At(330, 70).Hidden().Node);
        // The brick swings from -8 to 8 degrees and back in 1.6 seconds; equal first and last
        // angles let the loop repeat without a jump.
        _goldBrick.Looping(clip => clip.Rotate(_goldBrick, (0, -8), (0.8f, 8), (1.6f, -8)));
    }

    protected override void OnEnable()
    {
        Listen(_dynamicPlayBtn.OnClick, ClickPlay);
        Listen(LocalizationEvent.OnLanguageChangedEvent, SetLocalLanguage);
    }
}
