namespace Tesselune.Framework;

/// <summary>The day stamp of <see cref="DataFormater"/>, as an operation of the date.</summary>
public static class DateExtension
{
    public static int DateToDayTimeStamp(this DateTime origin) => DataFormater.GetDayTimeStamp(origin);
}
