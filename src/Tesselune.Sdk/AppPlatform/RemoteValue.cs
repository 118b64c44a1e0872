using System.Globalization;
using System.Text.Json;

namespace Tesselune.Sdk;

/// <summary>
/// One remote value, read as whatever type the reader asks for. What does not read as that type reads as zero or false,
/// so that a value of the wrong kind can never stop the game.
/// </summary>
public sealed class RemoteValue
{
    public static RemoteValue None { get; } = new("");

    private RemoteValue(string text) => StringValue = text;

    public string StringValue { get; }

    /// <summary>Whether the value is a finite number.</summary>
    public bool IsNumber =>
        double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number);

    public double DoubleValue => IsNumber ? double.Parse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture) : 0;

    public long LongValue => (long)Math.Clamp(Math.Truncate(DoubleValue), long.MinValue, long.MaxValue);

    public bool BooleanValue => StringValue.ToLowerInvariant() is "true" or "1" or "yes" or "on";

    public static RemoteValue Of(object? value) => value switch
    {
        null => None,
        bool flag => new(flag ? "true" : "false"),
        string text => new(text),
        JsonElement { ValueKind: JsonValueKind.String } element => new(element.GetString()!),
        JsonElement element => new(element.GetRawText()),
        IFormattable number => new(number.ToString(null, CultureInfo.InvariantCulture)),
        _ => new($"{value}"),
    };
}
