namespace Tesselune.UI;

/// <summary>Makes the size fitter of its node lay out in every frame.</summary>
public sealed class ContentSizeFitterUpdater : Component
{
    private readonly DelayGetComponent<SizeFitter> _fitter = new();

    public bool IsVertical { get; init; } = true;

    protected override void Update()
    {
        if (IsVertical)
            _fitter.Get(this)?.FitHeight();
        else
            _fitter.Get(this)?.FitWidth();
    }
}
