namespace Tesselune.Services;

public enum StaticParameterType
{
    Int,
    String,
}

/// <summary>One named parameter of an analytics event: a text or an integer.</summary>
public sealed record StaticParameter
{
    public StaticParameter(string name, string value) => (Name, StringValue, Type) = (name, value, StaticParameterType.String);

    public StaticParameter(string name, int value) => (Name, IntValue, Type) = (name, value, StaticParameterType.Int);

    public string Name { get; }
    public string StringValue { get; } = "";
    public int IntValue { get; }
    public StaticParameterType Type { get; }

    /// <summary>Whichever of the two values the <see cref="Type"/> names.</summary>
    public object Value => Type == StaticParameterType.String ? StringValue : IntValue;
}
