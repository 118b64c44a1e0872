namespace Tesselune.UI;

/// <summary>Scales its node on a screen of a tablet's shape.</summary>
public sealed class IpadScaler(float scaleTo = 1) : Component
{
    protected override void OnEnable()
    {
        if (ScreenSizeFitter.IsIPad)
            Node.LocalScale = new(scaleTo);
    }
}
