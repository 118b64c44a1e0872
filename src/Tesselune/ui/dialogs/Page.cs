namespace Tesselune.UI;

/// <summary>The base for a full-screen page that is not kept by the dialog manager.</summary>
public class Page : Component
{
    public virtual void Activate() { }
}
