using System.CommandLine;
using System.Reflection;

namespace Tesselune.Tools.Gallery;

/// <summary>Marks a static method that takes an <see cref="Album"/>, plays its way to some screens and photographs them.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotsAttribute : Attribute;

internal static class GalleryVerb
{
    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
        Option<string> language = new("--lang") { Description = "The language.", DefaultValueFactory = _ => "en" };
        Option<(int, int)> size = new("--size")
        {
            Description = "The window, as WxH.",
            DefaultValueFactory = _ => (540, 960),
            CustomParser = result =>
            {
                if (result.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height))
                    return (width, height);
                result.AddError("A size is written as 540x960.");
                return default;
            },
        };
        Option<string?> only = new("--only") { Description = "Only the shots whose Class.Method contains this." };
        language.AcceptOnlyFromAmong("en", "cn", "cns");

        Command command = new("gallery", "Writes a picture of every screen, dialog and state, and a contact sheet.") { folder, language, size, only };
        command.SetAction(line => Run(new(line.GetValue(folder)!, line.GetValue(language)!, line.GetValue(size)), line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(Album album, string only)
    {
        var shots = typeof(GalleryVerb).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .Where(method => method.IsDefined(typeof(ShotsAttribute)))
            .Select(method => (Name: $"{method.DeclaringType!.Name}.{method.Name}", Take: method.CreateDelegate<Action<Album>>()))
            .Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(shot => shot.Name);

        foreach (var (name, take) in shots)
        {
            try
            {
                take(album);
            }
            catch (Exception exception)
            {
                album.Report(name, exception is HarnessException ? exception.Message : $"{exception}");
            }
        }
        album.WriteContactSheet();
        return Verb.Finish(new { album.Screens, album.Errors }, album.Errors > 0);
    }
}
