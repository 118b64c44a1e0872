namespace Tesselune.Play;

/// <summary>The dealt board of one sub-level: one record per layout cell, layer by layer from the bottom.</summary>
public sealed class MapSet
{
    public List<MapSetTileData> All { get; } = [];

    /// <summary>The face with the fewest tiles, the first of equals in layout order; -1 for an empty board.</summary>
    public int GetMinFaceNumID()
    {
        var counts = new OrderedDictionary<int, int>();
        foreach (var record in All.Where(record => !record.IsUnSetTile()))
            counts[record.MergeID] = counts.GetValueOrDefault(record.MergeID) + 1;
        var (best, fewest) = (-1, int.MaxValue);
        foreach (var (face, count) in counts)
        {
            if (count < fewest)
                (best, fewest) = (face, count);
        }
        return best;
    }

    /// <summary>Gilds every tile of the face and says how many there were.</summary>
    public int SetItemToGolden(int faceTypeID)
    {
        if (faceTypeID < 0)
            return 0;
        var gilded = All.Where(record => record.MergeID == faceTypeID).ToList();
        gilded.ForEach(record => record.FaceItem!.SetToGold());
        return gilded.Count;
    }

    /// <summary>Turns one ordinary, ungilded tile into the money tile.</summary>
    public bool SetOneTimeToMoney()
    {
        var candidates = All.Where(record => record.FaceItem is { IsGilded: false } && record.TileData.TileModes == TileModes.None).ToList();
        if (candidates.Count == 0)
            return false;
        candidates[Chance.Below(candidates.Count)].FaceItem!.SetToMoney();
        return true;
    }
}
