/*
 * Turns weights into rising bounds between 0 and 1, then lets one random draw choose the element
 * whose share it falls in. A reset replaces elements, bounds and mode together, and Get reads all
 * three; until the first reset it returns the default value.
 */
namespace Tesselune.Framework;

/// <summary>Picks one of its elements, evenly or by weight.</summary>
public sealed class Randomizer<T>()
{
    private List<float> _probabilityBounds = [];
    private List<T> _elements = [];
    private bool _isEven;

    public Randomizer(IReadOnlyList<T> elements, IReadOnlyList<float> probabilities) : this() =>
        ResetElements(elements, probabilities);

    /// <summary>Where each element's share ends, on the way from 0 to 1.</summary>
    public IReadOnlyList<float> Probabilities => _probabilityBounds;

    public IReadOnlyList<T> Elements => _elements;

    public void ResetElements(IReadOnlyList<T> elements) => (_elements, _probabilityBounds, _isEven) = ([.. elements], [], true);

    public void ResetElements(IReadOnlyList<T> elements, IReadOnlyList<int> probabilities) =>
        ResetElements(elements, probabilities.Select(weight => (float)weight).ToList());

    public void ResetElements(IReadOnlyList<T> elements, IReadOnlyList<float> probabilities)
    {
        // A mismatch leaves before any field changes, so Get goes on with the previous set.
        if (elements.Count != probabilities.Count)
        {
            Log.Error("Count of probabilities should be equal to count of elements");
            return;
        }

        var (sum, reached) = (probabilities.Sum(), 0f);
        (_elements, _isEven) = ([.. elements], false);
        // Weights 1, 1, 2 give bounds 0.25, 0.5, 1. The last is set to exactly 1, since a rounded
        // sum could end lower and leave a high draw without a bound.
        _probabilityBounds = [.. probabilities.Select((weight, i) => i == elements.Count - 1 ? 1 : (reached += weight) / sum)];
    }

    public T? Get()
    {
        if (_elements.Count <= 1)
            return _elements.FirstOrDefault();
        if (_isEven)
            return Chance.Pick(_elements);

        var draw = Chance.Range(0f, 1f);
        // The first bound not below the draw wins: with those bounds, 0.3 picks index 1.
        return _elements[_probabilityBounds.FindIndex(bound => bound >= draw)];
    }
}
