/*
 * Keeps a few cells in row order: the cell at position p of _cellCaches stands for row
 * _currentIndex + p. Awake measures the first cell and makes the rest, and a change of the data
 * binds all of them anew through Rebuild. Update compares the row at the top with _currentIndex
 * and sends just the cells that scrolled out to the other end. Data set before Awake waits in
 * _datas until Awake rebuilds.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora.RecycleScroll;

/// <summary>
/// A vertical list that shows any number of items with just enough cells to fill its node. An ordinary scroll view moves
/// the content, which hangs from the node's top.
/// </summary>
public sealed class RecycleScrollRect : Component
{
    private const int SpareCells = 2;

    private readonly List<RecycleCell> _cellCaches = [];
    private readonly List<RecycleCell> _tmpRemoveds = [];
    private List<RecycleCellData> _datas = [];
    private Vector2 _layoutSize;
    private Vector2 _cellSize;
    private int _displayContentCount;
    private int _currentIndex;

    public bool IsInit { get; private set; }
    public required Func<RecycleCell> CellPrefab { get; init; }
    public required Node ContentRect { get; init; }
    public float CellSpacing { get; init; } = 5;

    private float Step => _cellSize.Y + CellSpacing;
    /// <summary>
    /// With a step of 125, content moved up by 260 gives row 2; pulled down past its start it gives
    /// a negative row, which callers clamp.
    /// </summary>
    private int RowAtTop => (int)MathF.Floor(ContentRect.AnchoredY / Step);

    public void SetUIData(IEnumerable<RecycleCellData> newDatas)
    {
        _datas = [.. newDatas];
        Rebuild();
    }

    public void AddUIData(RecycleCellData newData)
    {
        _datas.Add(newData);
        Rebuild();
    }

    public void RemoveUIData(RecycleCellData data)
    {
        _datas.Remove(data);
        Rebuild();
    }

    public void CleanUIDatas() => SetUIData([]);

    public bool HasUIDatas() => _datas.Count > 0;

    /// <summary>
    /// Finds an item only while a cell shows it. Hidden cells keep their last Data, so they are
    /// passed over.
    /// </summary>
    public bool TryGetCell(RecycleCellData data, [NotNullWhen(true)] out RecycleCell? cell) =>
        (cell = _cellCaches.Find(cached => cached.Node.ActiveSelf && cached.Data?.GetID() == data.GetID())) is not null;

    protected override void Awake()
    {
        _cellCaches.Add(CellPrefab());
        (_cellSize, _layoutSize) = (_cellCaches[0].Node.Size, Node.Size);
        // A view 500 high with cells of 120 counts 5 rows as shown and gets 4 + 2 = 6 cells.
        _displayContentCount = (int)MathF.Ceiling(_layoutSize.Y / _cellSize.Y);
        while (_cellCaches.Count < (int)(_layoutSize.Y / _cellSize.Y) + SpareCells)
            _cellCaches.Add(CellPrefab());
        foreach (var (row, cell) in _cellCaches.Index())
            ContentRect.Add(cell.Pivoted(Anchor.Top).At(Anchor.Top, 0, -Step * row));

        IsInit = true;
        if (HasUIDatas())
            Rebuild();
    }

    protected override void Update()
    {
        // The inner Max keeps the upper bound from falling below zero in a short list, where Clamp
        // would throw.
        var row = Math.Clamp(RowAtTop, 0, Math.Max(0, _datas.Count - _displayContentCount));
        if (row == _currentIndex)
            return;
        MoveCells(row);
        _currentIndex = row;
    }

    private void Rebuild()
    {
        if (!IsInit)
            return;

        ContentRect.Height = Step * _datas.Count;
        // An empty list gives at most -1 here, which Max lifts to 0.
        _currentIndex = Math.Max(0, Math.Min(RowAtTop, _datas.Count - 1));
        foreach (var (position, cell) in _cellCaches.Index())
        {
            cell.SetActive(false);
            Bind(position, _currentIndex + position);
        }
    }

    // The cells whose rows have left go round to the other end; after a jump of many rows that is all of them.
    private void MoveCells(int firstRow)
    {
        var (count, isDown) = (_cellCaches.Count, firstRow > _currentIndex);
        // Going from row 3 to 5 with 6 cells moves the first 2 to positions 4 and 5, where they
        // show rows 9 and 10. The others keep their rows and need no binding.
        var moved = Math.Min(Math.Abs(firstRow - _currentIndex), count);
        var (from, to) = isDown ? (0, count - moved) : (count - moved, 0);

        _tmpRemoveds.AddRange(_cellCaches[from..(from + moved)]);
        _cellCaches.RemoveRange(from, moved);
        _cellCaches.InsertRange(to, _tmpRemoveds);
        _tmpRemoveds.Clear();

        for (var position = to; position < to + moved; position++)
            Bind(position, firstRow + position);
    }

    private void Bind(int position, int row)
    {
        var cell = _cellCaches[position];
        (cell.Node.AnchoredY, cell.Node.SiblingIndex) = (-Step * row, position);
        cell.SetActive(row < _datas.Count);
        if (row < _datas.Count)
            cell.SetUIData(_datas[row], row);
    }
}
