namespace Tesselune.UI;

public enum DisplaySpeedType
{
    Slow,
    Medium1,
    Medium2,
    Fast,
}

/// <summary>How one phase of a count runs: by what step, with what wait after each, and for how long at most.</summary>
public abstract class DisplaySpeed<T> where T : struct
{
    public DisplaySpeedType Type;
    public float Duration;
    public T Step;
    public float StepDuration;
}

/// <inheritdoc/>
public sealed class IntDisplaySpeed : DisplaySpeed<int>;

/// <inheritdoc/>
public sealed class FloatDisplaySpeed : DisplaySpeed<float>;

/// <summary>The speeds of the rolling number displays.</summary>
public sealed class NumberDisplayerConfig
{
    private static readonly PerRun<NumberDisplayerConfig> s_packaged =
        new(() => Resources.LoadJson($"config/{nameof(NumberDisplayerConfig)}", ContentJson.Packaged.NumberDisplayerConfig)!);

    public List<IntDisplaySpeed> IntSpeedDatas = [];
    public List<FloatDisplaySpeed> FloatSpeedDatas = [];

    /// <summary>The speeds that come with the game.</summary>
    public static NumberDisplayerConfig Packaged => s_packaged.Value;

    public IntDisplaySpeed GetIntSpeedData(DisplaySpeedType type) => IntSpeedDatas.Single(speed => speed.Type == type);

    public FloatDisplaySpeed GetFloatSpeedData(DisplaySpeedType type) => FloatSpeedDatas.Single(speed => speed.Type == type);
}
