namespace Tesselune.Framework;

/// <summary>Puts nodes back to rest, and lets texts count and type.</summary>
public static class TransformExtension
{
    private const int CountMilliseconds = 300;

    public static void ResetLocal(this Node node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector2.Zero, 0, Vector2.One);

    /// <summary>Puts the node upright on the world's origin.</summary>
    public static void Reset(this Node node)
    {
        node.ResetLocal();
        node.Position = Vector2.Zero;
        for (var above = node.Parent; above is not null; above = above.Parent)
            node.LocalRotation -= above.LocalRotation;
    }

    /// <summary>Counts the text up to the target in about 0.3 s. It does not count down.</summary>
    public static void DoTextValue(this Text text, int from, int target) => CountUp(text, from, target).Forget();

    /// <summary>Clears the text and types the value into it, a character at a time.</summary>
    public static void DoTextAppend(this Text text, string value, int unitMilliseconds) =>
        TypeOut(text, value, unitMilliseconds).Forget();

    private static async Task CountUp(Text text, long from, long target)
    {
        if (target <= from)
            return;

        var wait = (int)(CountMilliseconds / (target - from));
        var start = Clock.RealTime;
        for (var shown = from; shown < target;)
        {
            await text.Delay(wait);

            // A wait lasts a frame at least, so the steps that fell due meanwhile are taken together.
            var due = wait == 0 ? target : from + (long)((Clock.RealTime - start) * 1000 / wait);
            shown = Math.Clamp(due, shown + 1, target);
            text.Value = $"{shown}";
        }
    }

    private static async Task TypeOut(Text text, string value, int unitMilliseconds)
    {
        text.Value = "";
        foreach (var character in value.EnumerateRunes())
        {
            await text.Delay(unitMilliseconds);
            text.Value += character;
        }
    }
}
