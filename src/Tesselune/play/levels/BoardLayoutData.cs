namespace Tesselune.Play;

/// <summary>Where the tiles of one board lie.</summary>
public sealed class BoardLayoutData
{
    /// <summary>The layers from the bottom up, each with its tiles in the order in which they are dealt.</summary>
    public List<List<TileData>> LayerDatas = [];

    public static string GetBoardPath(int id) => $"BoardLayouts/Level_{id}";

    /// <summary>Loads a board. One that is missing or unreadable is a logged error.</summary>
    public static BoardLayoutData? GetBoardDataByID(int id)
    {
        try
        {
            if (Resources.LoadJson<BoardLayoutData>(GetBoardPath(id)) is { } board)
                return board;
        }
        catch (ContentException exception)
        {
            Log.Error(exception.Message);
        }
        Log.Error($"Get board error use id :{id}");
        return null;
    }
}
