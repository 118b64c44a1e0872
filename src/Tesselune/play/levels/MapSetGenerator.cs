namespace Tesselune.Play;

/// <summary>Deals faces onto a board layout: the random cells in triples of the unlocked faces, the fixed cells as drawn.</summary>
public static class MapSetGenerator
{
    private const int Triple = 3;

    public static MapSet Generate(BoardLayoutData board, int sumFaceNum)
    {
        var collection = App.Instance.GetSystem<CollectionSystem>();
        var order = GetAllBlockFaceOrder(GetTotalBlockCount(board), sumFaceNum);
        var set = new MapSet();
        for (var layer = 0; layer < board.LayerDatas.Count; layer++)
        {
            foreach (var cell in board.LayerDatas[layer])
            {
                var record = new MapSetTileData(cell, layer);
                var face = cell.Type == TileData.RandomType ? Chance.Take(order) : collection.GetDataByExtendID(cell.Type);
                record.SetFace(new(face));
                set.All.Add(record);
            }
        }
        return set;
    }

    public static int GetTotalBlockCount(BoardLayoutData board) =>
        board.LayerDatas.Sum(layer => layer.Count(cell => cell.Type == TileData.RandomType));

    /// <summary>Each face three times in a row, the faces taken in turn, for so many tiles.</summary>
    public static List<TileFaceData> GetAllBlockFaceOrder(int totalBlock, int sumFaceNum)
    {
        var faces = App.Instance.GetSystem<CollectionSystem>().GetFaceRandomInUnlock(sumFaceNum);
        List<TileFaceData> order = [];
        if (totalBlock <= 2 || faces.Count == 0)
            return order;
        for (var k = 0; k < totalBlock / Triple; k++)
            order.AddRange(Enumerable.Repeat(faces[k % faces.Count], Triple));
        return order;
    }
}
