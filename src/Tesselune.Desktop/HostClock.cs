namespace Tesselune.Desktop;

/// <summary>The system's clock, which can show an earlier moment while the game is told of what happened then.</summary>
internal sealed class HostClock : TimeProvider
{
    public DateTimeOffset? HeldAt { get; set; }

    public override DateTimeOffset GetUtcNow() => HeldAt ?? base.GetUtcNow();
}
