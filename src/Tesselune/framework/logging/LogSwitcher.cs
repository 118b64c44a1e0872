namespace Tesselune.Framework;

/// <summary>Switches all of <see cref="LDebug"/> on or off.</summary>
public sealed class LogSwitcher : ScriptableSingleton<LogSwitcher>
{
    public bool Open = true;
}
