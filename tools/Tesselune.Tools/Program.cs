/*
 * Builds one command line from the commands that the verb classes create, then parses the
 * arguments, runs the verb they choose and returns its result as the exit code.
 */
using System.CommandLine;
using Tesselune.Tools.Bench;
using Tesselune.Tools.Boards;
using Tesselune.Tools.Frames;
using Tesselune.Tools.Gallery;
using Tesselune.Tools.Levels;
using Tesselune.Tools.Monkey;
using Tesselune.Tools.Play;
using Tesselune.Tools.Sounds;

RootCommand root = new("Development tools of Tesselune. None of them opens a window.")
{
    BenchVerb.Create(),
    BoardsVerb.Create(),
    FramesVerb.Create(),
    GalleryVerb.Create(),
    LevelsVerb.Create(),
    MonkeyVerb.Create(),
    PlayVerb.Create(),
    SoundsVerb.Create(),
    StartupVerb.Create(),
};
return root.Parse(args).Invoke();
