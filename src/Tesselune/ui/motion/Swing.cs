namespace Tesselune.UI;

/// <summary>A number that runs to and fro between two limits.</summary>
internal static class Swing
{
    /// <summary>Takes one frame's step, and turns round on reaching or passing the limit that lies ahead.</summary>
    public static void Step(ref float value, ref bool isRising, float low, float high, float perSecond)
    {
        value += (isRising ? perSecond : -perSecond) * Clock.DeltaTime;
        isRising = isRising ? value < high : value <= low;
    }
}
