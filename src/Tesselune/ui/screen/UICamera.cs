namespace Tesselune.UI;

/// <summary>Holds the camera that the interface is drawn with.</summary>
public sealed class UICamera : MonoSingleton<UICamera>
{
    public Camera Camera => Camera.Interface;
}
