using System.Reflection;

namespace Orlimar;

/// <summary>One command of the shell: the method it calls and what the player is told of it.</summary>
public readonly record struct CommandInfo(MethodInfo MethodInfo, int MinArgCount, string? Help, string? Hint);
