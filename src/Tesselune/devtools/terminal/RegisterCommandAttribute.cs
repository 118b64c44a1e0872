namespace Orlimar;

/// <summary>Makes a public static method a command of the terminal, under its name in lower case.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class RegisterCommandAttribute(string? commandName = null) : Attribute
{
    /// <summary>When null, the method's name without the word "Command".</summary>
    public string? Name { get; set; } = commandName;

    public string? Help { get; set; }
    public string? Hint { get; set; }
}
