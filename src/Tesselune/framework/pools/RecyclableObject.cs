namespace Tesselune.Framework;

/// <summary>Marks a copy that belongs to a pool. A free copy is hidden, one in use is shown.</summary>
public sealed class RecyclableObject : Component
{
    private bool _isAvailable;

    public bool IsAvailabe
    {
        get => _isAvailable;
        set
        {
            _isAvailable = value;
            this.SetActive(!value);
        }
    }
}
