using Orlimar;

namespace Tesselune.DevTools;

/// <summary>The frame rate, counted over each half second of real time, green from 30 frames a second and yellow below.</summary>
public sealed class FpsHud : Component
{
    private const float fpsMeasurePeriod = 0.5f;
    private const string _displayFPS = "{0} FPS";
    private const string PreparedGlyphs = "0123456789.FPSCG:";
    private const int Smooth = 30;

    private int m_FpsAccumulator;
    private double m_FpsNextPeriod;
    private int m_CurrentFps;

    /// <summary>Editor data: the text that shows the rate.</summary>
    public Text? Text { get; set; }

    [RegisterCommand("openfps", Help = "查看FPS")]
    public static void CommandOpenFPS(bool isOpen)
    {
        if (Scenes.Find<FpsHud>() is { } hud)
            hud.Enabled = isOpen;
    }

    protected override void Awake()
    {
        // Measuring the digits once keeps later changes of the counter from looking glyphs up.
        foreach (var glyph in PreparedGlyphs)
            Text?.Font.Measure(glyph);
    }

    // Counting starts with the display: a period begun while it was off would take a frame for each half second missed.
    protected override void OnEnable()
    {
        m_FpsNextPeriod = Clock.RealTime + fpsMeasurePeriod;
        m_FpsAccumulator = 0;
        Text?.Node.SetActive(true);
    }

    protected override void OnDisable() => Text?.Node.SetActive(false);

    protected override void Update()
    {
        m_FpsAccumulator++;
        if (Clock.RealTime > m_FpsNextPeriod)
        {
            m_FpsNextPeriod += fpsMeasurePeriod;
            m_CurrentFps = (int)(m_FpsAccumulator / fpsMeasurePeriod);
            m_FpsAccumulator = 0;
            Text?.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, _displayFPS, m_CurrentFps);
        }
        Text?.Color = m_CurrentFps >= Smooth ? Color.Green : Color.Yellow;
    }
}
