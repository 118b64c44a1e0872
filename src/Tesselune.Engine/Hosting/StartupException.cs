namespace Tesselune.Engine;

/// <summary>The game cannot start. The message is one line, written for the person who tried to start it.</summary>
public class StartupException(string message, Exception? cause = null) : Exception(message, cause);
