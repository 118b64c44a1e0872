namespace Tesselune.DevTools;

/// <summary>Fills the test scene's recycling list with ten items, which all read 999.</summary>
public sealed class Demo : Component
{
    private const int Items = 10;
    private const int Shown = 999;

    /// <summary>Editor data: the list to fill.</summary>
    public RecycleScrollRect? ScrollRect { get; set; }

    protected override void Start() => ScrollRect?.SetUIData(Enumerable.Range(0, Items).Select(_ => new SampleEntryData { Index = Shown }));
}

/// <summary>One item of the test scene's list.</summary>
public sealed class SampleEntryData : RecycleCellData
{
    public int Index { get; init; }

    public override int GetID() => Index;
}

/// <summary>A row of the test scene's list, which shows its item's number.</summary>
public sealed class SampleEntry : RecycleCell
{
    /// <summary>Editor data: the text of the row.</summary>
    public Text? Text { get; set; }

    public override void SetUIData(RecycleCellData data, int index)
    {
        base.SetUIData(data, index);
        Text?.Value = ((SampleEntryData)data).Index.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
