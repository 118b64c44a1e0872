namespace Tesselune.Meta;

/// <summary>What the hall's two level buttons share: the level's number, a golden look for golden levels, and the play action.</summary>
public abstract class LevelButton : Component
{
    private Node _goldBrick = null!;
    private Image _self = null!;
    private Action? _playAction;

    protected Button _button = null!;
    protected SmartLocalizedText _levelText = null!;
    protected LevelData? _data;

    public void SetData(LevelData data, Action play)
    {
        (_data, _playAction) = (data, play);
        this.SetActive(true);
        Refresh();
    }

    public virtual void Refresh()
    {
        if (_data is null)
            return;
        _levelText.Value = Loc.Text("upper_level", _data.IntID);
        var isGolden = _data.HaveGoldenFrag();
        _goldBrick.SetActive(isGolden);
        _self.Color = isGolden ? Color.White : Color.White.WithAlpha(0);
    }

    public void ClickPlay() => _playAction?.Invoke();

    public void SetLocalLanguage(string _) => Refresh();

    /// <summary>Adds what one kind of button shows besides the level.</summary>
    protected virtual IEnumerable<ISceneObject> Extras() => [];

    protected override void Build()
    {
        _button = Kit.Button(Theme.Go, out _levelText, 620, "glyphs/play").Named("LevelButton");
        _button.Node.Scaled(1.15f);
        Node.Sized(720, 220).Add(
            _self = Kit.Glow(760, 1).Tinted(Theme.Gold.WithAlpha(0)),
            _button,
            _goldBrick = Kit.Picture("icons/gold_brick", 110).At(330, 70).Hidden().Node);
        Node.Add(Extras());
        _goldBrick.Looping(clip => clip.Rotate(_goldBrick, (0, -8), (0.8f, 8), (1.6f, -8)));
    }

    protected override void OnEnable()
    {
        Listen(_button.OnClick, ClickPlay);
        Listen(LocalizationEvent.OnLanguageChangedEvent, SetLocalLanguage);
    }
}

/// <summary>The level button of the dynamic difficulty mode.</summary>
public sealed class DynamicPlayGame : LevelButton;

/// <summary>The level button of the bound difficulty mode, which also tells how hard the level's rule is.</summary>
public sealed class BindingPlayGame : LevelButton
{
    private static readonly string[] ButtonSprites = ["ui/button_green", "ui/button_gold", "ui/button_purple", "ui/button_red"];

    private SmartLocalizedText _defficuteText = null!;

    public override void Refresh()
    {
        base.Refresh();
        if (_data is null)
            return;
        var rules = BindDiffConfig.Instance.All;
        var indicator = rules.Count == 0 ? 1 : rules[Math.Clamp(_data.Difficulty_Lv, 0, rules.Count - 1)].Indicator;
        _button.Node.GetComponent<Image>()!.Sprite = Resources.LoadSprite(ButtonSprites[indicator >= 2 ? Math.Min(indicator, ButtonSprites.Length) - 1 : 0]);
        var (tag, color) = indicator switch
        {
            4 => ("hell", new Color(0.91f, 0.22f, 0.1f, 1)),
            3 => ("difficulty", new Color(1, 0.53f, 0.11f, 1)),
            2 => ("ordinary", new Color(0.96f, 0.84f, 0.18f, 1)),
            _ => ("easy", new Color(0.53f, 0.85f, 0.3f, 1)),
        };
        _defficuteText.Value = Loc.Text(tag);
        _defficuteText.Color = color;
    }

    // On a dark pill, so that the rule's colour reads over any scenery behind the button.
    protected override IEnumerable<ISceneObject> Extras() =>
        [new Node("Difficulty").Sized(240, 66).Having(new Image("ui/pill")).At(0, 134).With(
            _defficuteText = Kit.Label(Theme.Outlined(42), 0).Fill(left: 16, right: 16))];
}
