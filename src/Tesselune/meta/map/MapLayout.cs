namespace Tesselune.Meta;

/// <summary>How a decoration keeps itself alive once it is on the map.</summary>
public enum MapMotion
{
    None,
    Breathe,
    Rock,
    Float,
}

/// <summary>One collect point: where its decoration stands and where its pin waits, in pixels of the 1080 × 1920 map from its top left.</summary>
public sealed record MapPoint
{
    public string Sprite { get; init; } = "";
    public float X { get; init; }
    public float Y { get; init; }
    public float PinX { get; init; }
    public float PinY { get; init; }
    public MapMotion Motion { get; init; }
}

/// <summary>The collect points of one map, in their buying order.</summary>
public sealed record MapLayout
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>The width of the widest screen at the map's height, a 3:4 one.</summary>
    public const float WidestView = Height * 3 / 4;

    public List<MapPoint> Points { get; init; } = [];

    /// <summary>The layout of a map row, or an empty one when its file is missing.</summary>
    public static MapLayout Of(MapData map)
    {
        var layout = Resources.LoadJson($"MapLayouts/{map.Layout}", ContentJson.Packaged.MapLayout);
        if (layout is null)
            Log.Error($"Map {map.MapName} has no layout \"{map.Layout}\".");
        return layout ?? new();
    }
}
