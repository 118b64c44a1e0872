/*
 * Holds the input state and the touch signals of a level. IsShuffling and InputEnable are
 * independent: setting one leaves the other as it is.
 */
namespace Tesselune.Play;

/// <summary>Whether taps on tiles are accepted, and whether a shuffle is running.</summary>
public sealed class InGameInputModel : ElementModel
{
    private bool _inputEnable = true;

    public Signal<Vector2> OnTouchScreen { get; } = new();
    public Signal<Vector2> OnHoldScreen { get; } = new();
    public Signal<Vector2> OnReleaseScreen { get; } = new();
    public Signal<bool> OnInputEnableChange { get; } = new();

    public bool IsShuffling { get; set; }

    public bool InputEnable
    {
        get => _inputEnable;
        set
        {
            if (_inputEnable == value)
                return;
            // Stored before raising, so listeners that read the property see the new value.
            _inputEnable = value;
            OnInputEnableChange.Raise(value);
        }
    }

    /// <summary>
    /// Writes the field directly, so a reset raises no change signal.
    /// </summary>
    public override void Reset() => (IsShuffling, _inputEnable) = (false, true);
}
