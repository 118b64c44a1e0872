namespace Tesselune.Tools.Monkey;

/// <summary>How long a monkey plays, and on what machine.</summary>
internal sealed record MonkeyOptions(int Actions, SystemLanguage Language, bool IsBound);
