namespace Tesselune.DevTools;

/// <summary>Buttons of the test scene that make a number display count up, jump or fall back to 0.</summary>
public sealed class NumberDisplayerTest : Component
{
    private const int Step = 50;

    /// <summary>Editor data: the number that <see cref="Set"/> shows.</summary>
    public int SetValue { get; set; } = 10;

    /// <summary>Editor data: the display to drive.</summary>
    public IntNumberDisplayer? Displayer2 { get; set; }

    public void Add() => Displayer2?.Number += Step;

    public void Set() => Displayer2?.Number = SetValue;

    public void Recover() => Displayer2?.Number = 0;
}
