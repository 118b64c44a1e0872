using System.Text.RegularExpressions;

namespace Tesselune.DevTools;

/// <summary>Log lines carry colour tags for consoles that understand them; the testers' windows show the plain text.</summary>
public static partial class RichText
{
    public static string Plain(string text) => text.Contains('<') ? ColorTag().Replace(text, "") : text;

    [GeneratedRegex("</?color(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex ColorTag();
}
