namespace Corvane;

/// <summary>Marks a public field or property of an element that is to be filled with another element.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectElementAttribute(string? name = null) : Attribute
{
    /// <summary>The id of the element, which matters only when several of its class are loaded.</summary>
    public string? Name { get; } = name;
}
