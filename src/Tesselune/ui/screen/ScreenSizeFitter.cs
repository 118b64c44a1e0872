namespace Tesselune.UI;

/// <summary>The kind of shape the screen has, decided once for the run, and the strips of it that are unsafe.</summary>
public static class ScreenSizeFitter
{
    private static readonly PerRun<DeviceType> s_type = new(() =>
    {
        var type = ((double)Screen.Height / Screen.Width) switch
        {
            > 2.0 => DeviceType.IPhoneX,
            > 1.7 => DeviceType.IPhone6,
            _ => DeviceType.IPad,
        };
        Log.Info($"Current device name :{Application.Platform.DeviceModel} DeviceType :{type}");
        return type;
    });

    public enum DeviceType
    {
        IPhone6,
        IPhoneX,
        IPad,
    }

    public static DeviceType Type => s_type.Value;
    public static bool IsIPhone10 => Type == DeviceType.IPhoneX;
    public static bool IsIPad => Type == DeviceType.IPad;
    public static float SafeAreaTopHeight => Screen.Height - Screen.SafeArea.Max.Y;
    public static float SafeAreaBottomHeight => Screen.SafeArea.Y;
}
