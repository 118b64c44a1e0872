namespace Tesselune.Meta;

/// <summary>The box of the current map and how many of its points are bought, with three lamps on the way.</summary>
public sealed partial class MapBoxSliderBar : ElementUI<Home>
{
    private const float GlideSeconds = 1;
    private const int Lamps = 3;

    private int _sliderValue;
    private int _sliderMaxValue;

    private static MapSystem Maps => App.Instance.GetSystem<MapSystem>();

    public void RefreshSliderBar()
    {
        _boxTrsTransform.Parent!.LocalPosition = Vector2.Zero;
        _boxTrsTransform.LocalScale = Vector2.One;
        _boxTrsTransform.SetActive(true);
        _sliderMaxValue = Maps.MapCount == 0 ? 0 : Maps.PointCountOf(Maps.CurrentOrLastMap);
        _sliderValue = Maps.CurrentMapUnlockStripNumber.Value;
        ShowNumbers();
        _boxSlider.Value = Share(_sliderValue);
        this.SetActive(!Maps.AllMapsFinished);
        CloseAllLights();
    }

    /// <summary>Lights a lamp at each quarter of the points; it never puts one out.</summary>
    public void SetLights(float value, int maxValue)
    {
        if (maxValue <= 0)
            return;
        var lit = (int)MathF.Floor(4 * Math.Clamp(value, 0, maxValue) / maxValue);
        for (var lamp = 0; lamp < Math.Min(lit, Lamps); lamp++)
            _lightOnIcon[lamp].SetActive(true);
    }

    public void CloseAllLights() => _lightOnIcon.ForEach(lamp => lamp.SetActive(false));

    /// <summary>Counts a point bought in map <paramref name="mapIndex"/>, which may have just been finished by it.</summary>
    public void UnlockCollect(int mapIndex)
    {
        _sliderValue += 1;
        _sliderMaxValue = Maps.PointCountOf(mapIndex);
        _boxSlider.TweenValue(Share(_sliderValue), GlideSeconds).OnComplete(() =>
        {
            ShowNumbers();
            SetLights(_sliderValue, _sliderMaxValue);
        });
    }

    /// <summary>The box flies off the bar and is gone after a second.</summary>
    public async Task UnlockBoxAnim()
    {
        var flight = _boxTrsTransform.Parent!;
        flight.TweenLocalPath([new(300, -200), new(400, -800)], GlideSeconds).SetEase(Ease.InQuint);
        _boxTrsTransform.TweenScale(1.5f, GlideSeconds).SetEase(Ease.Linear);
        await Delay(1000);
        _boxTrsTransform.SetActive(false);
    }

    protected override void OnEnable()
    {
        RefreshSliderBar();
        SetLights(_sliderValue, _sliderMaxValue);
    }

    private float Share(int value) => _sliderMaxValue == 0 ? 0 : (float)value / _sliderMaxValue;

    private void ShowNumbers() => _numberTipText.Value = $"{_sliderValue}/{_sliderMaxValue}";
}
