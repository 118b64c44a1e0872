/*
 * Waits for a tile to become uncovered and, if its face is still unset, gives it one from the
 * sub-level's pool. The pool's faces are sorted into buckets by how many exposed tiles show them,
 * the difficulty rules order the buckets, and the first bucket with a face left supplies a random
 * one.
 */
namespace Tesselune.Play;

/// <summary>Deals a withheld face to a hidden tile when it is uncovered, preferring faces by how often they are in sight.</summary>
public sealed class InGameDynamicFaceController : ElementBehavior<InGame>
{
    private const string Title = "DynamicFace";
    private const int Buckets = 3;

    private readonly List<int>[] _buckets = [[], [], []];

    protected override void OnEnable() => Listen(Context.EventModel.OnTileDisableChange, OnTileDisableChange);

    private void OnTileDisableChange(TileBlock tile, bool isDisable)
    {
        if (isDisable || !tile.Data.IsUnSetTile())
            return;

        var match = Context.MatchModel;
        var pool = Context.DyTileModel.FaceIDToNum;
        var exposed = match.GetAllExposedTile(tile);
        foreach (var bucket in _buckets)
            bucket.Clear();
        // Seen 0, 1 or 2 and more times give buckets 0, 1 and 2, so a face seen five times lands
        // in bucket 2.
        foreach (var face in pool.Keys)
            _buckets[Math.Min(Buckets - 1, exposed.Count(other => other.Data.MergeID == face))].Add(face);

        var order = Context.DiffModel.GetDiffList(match.RemainBlockPercentage, tile.GetLayer());
        LDebug.Log(Title, $"RemainBlockPercentage:{match.RemainBlockPercentage} get current diffLooper: {order[0]} {order[1]} {order[2]} ");
        foreach (var bucket in order)
        {
            List<int> ids = [.. _buckets[bucket]];
            List<int> shuffled = [];
            while (ids.Count > 0)
                shuffled.Add(Chance.Take(ids));
            // A spent face keeps its key in the pool with a count of 0, so it is skipped here.
            var chosen = shuffled.FindIndex(face => pool.GetValueOrDefault(face) > 0);
            if (chosen >= 0)
            {
                Deal(tile, shuffled[chosen]);
                return;
            }
        }
    }

    private void Deal(TileBlock tile, int face)
    {
        LDebug.Log(Title, $"Generate competed : faceTypeID:{face}");
        Context.DyTileModel.ConsumeFace(face);
        if (GoodsConfig.Instance.GetConfigByID(face) is not { } goods)
            return;
        tile.SetFace(new(new(goods), Context.MatchModel.IsGoldenTile(face)));
    }
}
