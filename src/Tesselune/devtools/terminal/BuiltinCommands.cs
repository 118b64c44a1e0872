/*
 * Holds the commands close, clear and help, which CommandShell finds by their attribute and calls
 * by reflection. They work on the terminal's shared buffer and shell, and close looks up the open
 * terminal in the scenes and does nothing when there is none.
 */
namespace Orlimar;

/// <summary>The commands that every terminal has.</summary>
public static class BuiltinCommands
{
    [RegisterCommand("close", Help = "关闭控制台")]
    public static void CommandClose()
    {
        if (Scenes.Find<Terminal>() is { } terminal)
            terminal.Enabled = false;
    }

    [RegisterCommand("clear", Help = "清空控制台")]
    public static void CommandClear() => Terminal.Buffer.Clear();

    /// <summary>Lists every command with its help, or tells the help of one.</summary>
    [RegisterCommand("help", Help = "显示命令帮助信息")]
    public static void CommandHelp(string cmdName = "")
    {
        // A bare "help" arrives here with "", since the shell fills in the parameter's default.
        var commands = Terminal.Shell.GetCommandInfos;
        if (string.IsNullOrEmpty(cmdName))
        {
            foreach (var (name, info) in commands)
                Terminal.Log("{0}:\t{1}", name, info.Help ?? "");
            return;
        }

        // The shell keeps its names in lower case, so "Help CLOSE" has to be lowered to match.
        var key = cmdName.ToLowerInvariant();
        if (!commands.TryGetValue(key, out var command))
        {
            Terminal.Shell.IssueErrorMessage("命令 {0} 没找到", key);
            return;
        }
        if (string.IsNullOrEmpty(command.Help))
            Terminal.Log("没有关于 {0} 的帮助信息", key);
        else if (!string.IsNullOrEmpty(command.Hint))
            Terminal.Log("{0}\n使用: {1}", command.Help, command.Hint);
        else
            Terminal.Log("{0}", command.Help);
    }
}
