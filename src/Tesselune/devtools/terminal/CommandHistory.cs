/*
 * Keeps entered lines, oldest first, with a position that Previous and Next move and that Push
 * sets behind the newest.
 */
namespace Orlimar;

/// <summary>The lines typed before, to step back and forth through.</summary>
public sealed class CommandHistory
{
    private readonly List<string> _history = [];
    /// <summary>
    /// From 0 to Count, where Count is the blank line after the newest. After pushing a and b,
    /// Previous gives b, a, a; then Next gives b, "".
    /// </summary>
    private int _postion;

    public void Push(string command)
    {
        if (string.IsNullOrEmpty(command))
            return;
        _history.Add(command);
        _postion = _history.Count;
    }

    public string Next()
    {
        _postion++;
        if (_postion < _history.Count)
            return _history[_postion];
        _postion = _history.Count;
        return "";
    }

    public string Previous()
    {
        if (_history.Count == 0)
            return "";
        _postion = Math.Max(0, _postion - 1);
        return _history[_postion];
    }

    public void Clear()
    {
        _history.Clear();
        _postion = 0;
    }
}
