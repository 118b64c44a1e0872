using System.Globalization;

namespace Corvane;

/// <summary>Decides which tags a tag-filing logger writes, and how it marks their lines.</summary>
public interface ICheckTagDelegate;

/// <summary>Lets every tag through, and marks a line with its tag and the frame.</summary>
public sealed class CheckTagDelegate : ICheckTagDelegate
{
    public bool Check(int tagInt) => true;

    public string GetTagFormatString(int tagInt, string value) =>
        string.Format(CultureInfo.InvariantCulture, "{0}({2}): {1}", LogTag.GetTag(tagInt), value, Clock.FrameCount);
}
