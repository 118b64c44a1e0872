namespace Tesselune.Play;

/// <summary>A place on a board, counted in half tiles. X grows to the right and Y downward.</summary>
public readonly record struct Cell(int X, int Y)
{
    /// <summary>Whether tiles on the two cells share some ground. A tile is two cells wide and high.</summary>
    public bool Overlaps(Cell other) => Math.Abs(X - other.X) <= 1 && Math.Abs(Y - other.Y) <= 1;
}
