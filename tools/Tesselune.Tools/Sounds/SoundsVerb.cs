/*
 * Builds the sounds command, which sends progress to standard error so that standard output
 * carries only the JSON result.
 */
using System.CommandLine;

namespace Tesselune.Tools.Sounds;

internal static class SoundsVerb
{
    public static Command Create()
    {
        Command command = new("sounds", "Synthesises every effect and tune into content/audio. Needs oggenc.");
        command.SetAction(_ => Verb.Finish(new { Files = SoundGenerator.WriteAll(Path.Combine(Repository.Content, "audio"), Console.Error) }));
        return command;
    }
}
