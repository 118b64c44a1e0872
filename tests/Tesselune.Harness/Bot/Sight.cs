namespace Tesselune.Harness;

/// <summary>A tile as it is drawn: where on the screen, the picture on its face, whether it is shaded, and what is drawn over what.</summary>
/// <param name="Face">The face picture, or null for a blank tile.</param>
/// <param name="DrawOrder">Tiles with a higher order are drawn in front.</param>
public sealed record TilePicture(Rect Rect, Rect FaceRect, object? Face, bool IsShaded, long DrawOrder);

/// <summary>
/// Turns the pictures of the board into what a player makes of them: a shaded tile lies under the tiles drawn over it, and a
/// face counts as seen only when enough of it shows between them.
/// </summary>
public sealed class Sight
{
    /// <summary>The share of a face that has to show for it to be told apart.</summary>
    private const float RecognisableShare = 0.4f;

    private const int Samples = 6;

    private readonly Dictionary<object, int> _faceNumbers = [];

    /// <summary>Names a face picture with a small number, the same for the whole of a level.</summary>
    public int Number(object face) => _faceNumbers.TryGetValue(face, out var number) ? number : _faceNumbers[face] = _faceNumbers.Count;

    public List<SeenTile> See(IReadOnlyList<TilePicture> board)
    {
        var inFront = board.ToDictionary(tile => tile, tile => board.Where(other => other.DrawOrder > tile.DrawOrder && other.Rect.Overlaps(tile.Rect)).ToList());
        var seen = board.ToDictionary(tile => tile, tile => new SeenTile(
            tile.Face is { } face && ShownShare(tile.FaceRect, inFront[tile]) >= RecognisableShare ? Number(face) : null));
        foreach (var tile in board.Where(tile => tile.IsShaded))
        {
            foreach (var cover in inFront[tile])
            {
                seen[tile].Above.Add(seen[cover]);
                seen[cover].Below.Add(seen[tile]);
            }
        }
        return [.. board.Select(tile => seen[tile])];
    }

    /// <summary>A point of the tile that no tile in front of it hides, to tap it by; null when none shows.</summary>
    public static Vector2? TapPoint(TilePicture tile, IEnumerable<TilePicture> board)
    {
        var inFront = board.Where(other => other.DrawOrder > tile.DrawOrder && other.Rect.Overlaps(tile.Rect)).ToList();
        return SamplePoints(tile.FaceRect)
            .OrderBy(point => Vector2.Distance(point, tile.FaceRect.Center))
            .Select(point => (Vector2?)point)
            .FirstOrDefault(point => !inFront.Any(other => other.Rect.Contains(point!.Value)));
    }

    private static float ShownShare(Rect face, List<TilePicture> inFront) =>
        inFront.Count == 0 ? 1 : SamplePoints(face).Count(point => !inFront.Any(other => other.Rect.Contains(point))) / (float)(Samples * Samples);

    private static IEnumerable<Vector2> SamplePoints(Rect rect) =>
        from row in Enumerable.Range(0, Samples)
        from column in Enumerable.Range(0, Samples)
        select new Vector2(rect.X + (column + 0.5f) * rect.Width / Samples, rect.Y + (row + 0.5f) * rect.Height / Samples);
}
