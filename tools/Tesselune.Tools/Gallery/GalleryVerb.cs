/*
 * Builds the "gallery" command, which runs the methods marked with ShotsAttribute against one
 * shared Album. Run finds them in this assembly by reflection, so a new shot needs the attribute
 * but no registration. The shots run one after another in order of name, and the contact sheet
 * follows when the last is done.
 */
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
        var language = Verb.LanguageOption("The language.");
        var size = Verb.SizeOption();
        Option<string?> only = new("--only") { Description = "Only the shots whose Class.Method contains this." };

        Command command = new("gallery", "Writes a picture of every screen, dialog and state, and a contact sheet.") { folder, language, size, only };
        command.SetAction(line => Run(new(line.GetValue(folder)!, line.GetValue(language)!, line.GetValue(size)), line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(Album album, string only)
    {
        // A marked method must be public, static and fit Action<Album>: a method that is not
        // public is passed over, and CreateDelegate throws on another signature.
        var shots = typeof(GalleryVerb).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .Where(method => method.IsDefined(typeof(ShotsAttribute)))
            .Select(method => (Name: $"{method.DeclaringType!.Name}.{method.Name}", Take: method.CreateDelegate<Action<Album>>()))
            .Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(shot => shot.Name);

        foreach (var (name, take) in shots)
        {
            // A shot that throws costs only its remaining pictures. Harness failures print just
            // their message, while other exceptions print in full with their stack trace.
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
