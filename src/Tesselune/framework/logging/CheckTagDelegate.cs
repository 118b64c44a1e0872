namespace Tesselune.Framework;

/// <summary>A tag filter that lets every tag through and writes each line with its tag and frame.</summary>
public sealed class CheckTagDelegate : ICheckTagDelegate
{
    public bool Check(int tagInt) => true;

    public string GetTagFormatString(int tagInt, string value) => string.Format("{0}({2}): {1}", LogTag.GetTag(tagInt), value, Clock.FrameCount);
}
