/*
 * Counts its own updates and, when real time passes the end of a period, turns the count into a
 * rate and writes it. Build makes the text hidden, and enabling or disabling the component shows
 * or hides it.
 */
namespace Tesselune.UI;

/// <summary>The frame rate in a corner of the screen, counted over half-second periods of real time. Testers switch it on.</summary>
public sealed class FpsHud : Component
{
    private const float fpsMeasurePeriod = 0.5f;
    private const string m_display = "{0} FPS";
    private const string _displayFPS = m_display;
    private const int SmoothRate = 30;

    private static readonly Color s_smooth = Color.Hex(0x4CC38A);
    private static readonly Color s_slow = Color.Hex(0xFFF700);

    private int m_FpsAccumulator;
    private double m_FpsNextPeriod;
    private int m_CurrentFps;
    /// <summary>
    /// Set in Build, which must run before OnEnable and Update use it.
    /// </summary>
    private Text _text = null!;

    /// <summary>Switches the first counter in the loaded scenes on or off.</summary>
    public static void CommandOpenFPS(bool isOpen) => Scenes.Find<FpsHud>(includeInactive: true)?.Enabled = isOpen;

    protected override void Build()
    {
        Node.Add(Create(new Canvas { Order = DrawOrder.DevTools }).With(
            _text = Create(new Text { Style = new(40, Color.White) { OutlineColor = Color.Hex(0x1E1B4B), OutlineWidth = 5 }, Value = "FPS" })
                .Sized(260, 60).At(Anchor.TopLeft, 150, -60).Hidden()));
        m_FpsNextPeriod = Clock.RealTime + fpsMeasurePeriod;
    }

    protected override void OnEnable() => _text.SetActive(true);

    protected override void OnDisable() => _text.SetActive(false);

    protected override void Update()
    {
        m_FpsAccumulator++;
        if (Clock.RealTime > m_FpsNextPeriod)
        {
            // The end moves on by a fixed period instead of starting from now, so one late frame
            // doesn't push back the later ends.
            m_FpsNextPeriod += fpsMeasurePeriod;
            // 20 frames in half a second give 20 / 0.5 = 40.
            m_CurrentFps = (int)(m_FpsAccumulator / fpsMeasurePeriod);
            m_FpsAccumulator = 0;
            _text.Value = string.Format(_displayFPS, m_CurrentFps);
        }
        // The rate is zero until the first period ends, so the text starts in the slow colour.
        _text.Color = m_CurrentFps >= SmoothRate ? s_smooth : s_slow;
    }
}
