namespace Tesselune;

/// <summary>The base of a plain object that owns one feature's rules and saved state for the whole run.</summary>
public abstract class VelSystem
{
    /// <summary>Runs while <see cref="App"/> is still being built, so it must not use <c>App.Instance</c>.</summary>
    public abstract void Init();

    public abstract void Destroy();
}
