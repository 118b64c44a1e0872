using System.Globalization;

namespace Tesselune.DevTools;

/// <summary>A button of the test scene that writes how whole numbers are rounded down.</summary>
public sealed class TestOdin : Component
{
    public const string Line = "Click log !";

    public void Log()
    {
        foreach (var value in (float[])[0.1f, 0.9f, 1.1f, 1.9f])
            Engine.Log.Info(Line + ((int)MathF.Floor(value)).ToString(CultureInfo.InvariantCulture));
    }
}
