namespace Tesselune.Harness;

/// <summary>The game logged an error that nobody expected, or did not get where it was expected to.</summary>
public sealed class HarnessException(string message) : Exception(message);
