namespace System.Security;

/// <summary>
/// Marks a method that needs its caller's frame on the stack. The compiler turns it into a flag of the method, by which
/// the runtime and the ahead-of-time compiler neither inline the method nor let a caller leave its own frame by a tail
/// call into it. The log's entry points carry it, so that a stack caught while a line is logged begins in the method
/// that wrote the line, in optimised code too; the game's logger uses this one as well.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Constructor, AllowMultiple = false, Inherited = false)]
public sealed class DynamicSecurityMethodAttribute : Attribute;
