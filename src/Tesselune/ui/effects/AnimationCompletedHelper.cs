namespace Tesselune.UI;

/// <summary>Passes the end of an animation clip on to whoever listens.</summary>
public sealed class AnimationCompletedHelper : Component
{
    public Signal OnPlayCompleted { get; } = new();

    public void PlayCompleted() => OnPlayCompleted.Raise();
}
