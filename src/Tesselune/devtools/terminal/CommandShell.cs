/*
 * Finds commands by reflection and runs them from text. The constructor collects the marked
 * methods through RegisterCommands and AddCommand, which builds each command's help and counts its
 * required arguments. RunCommand with a line splits it with EatArgument, looks up the first word
 * and passes the rest to the other RunCommand, which converts the arguments and invokes the
 * method. A line's error stays in IssuedErrorMessage until the next line starts, so the caller has
 * to read it in between; a command that throws is told in the log instead.
 */
using System.Globalization;
using System.Reflection;

namespace Orlimar;

/// <summary>
/// Runs the lines typed into the terminal: the first word names a command, the others are its arguments, converted to
/// the types of the method's parameters. Errors are told in <see cref="IssuedErrorMessage"/>, never thrown.
/// </summary>
public sealed class CommandShell
{
    private const string CommandWord = "COMMAND";

    /// <summary>
    /// Keys are in lower case: AddCommand lowers them on entry and RunCommand lowers the typed name
    /// before the lookup.
    /// </summary>
    private readonly Dictionary<string, CommandInfo> _commandInfos = [];
    private readonly Dictionary<string, string> _variables = [];
    private readonly List<string> _arguments = [];

    /// <summary>Registers the built-in commands, then every marked method of the game, in the order of its module.</summary>
    public CommandShell()
    {
        // Registered first, so a built-in keeps its name when another method claims the same one;
        // the loop skips this type, as a second pass would report its commands as duplicates.
        RegisterCommands(typeof(BuiltinCommands));
        foreach (var type in typeof(CommandShell).Assembly.GetTypes())
        {
            if (type != typeof(BuiltinCommands))
                RegisterCommands(type);
        }
    }

    /// <summary>Null when the last line ran without an error.</summary>
    public string? IssuedErrorMessage { get; private set; }

    public IReadOnlyDictionary<string, CommandInfo> GetCommandInfos => _commandInfos;

    public void RunCommand(string line)
    {
        // Cleared first, so that an earlier line's error is not taken for this one's.
        IssuedErrorMessage = null;
        _arguments.Clear();

        var rest = line;
        while (rest.Length > 0)
        {
            // Blanks in a row give empty words, which are dropped: "help  close" yields "help", ""
            // and "close".
            var word = EatArgument(ref rest);
            if (word.Length == 0)
                continue;
            _arguments.Add(word.Length > 1 && _variables.TryGetValue(word[1..].ToLowerInvariant(), out var value) ? value : word);
        }
        if (_arguments.Count == 0)
            return;

        var name = _arguments[0].ToLowerInvariant();
        _arguments.RemoveAt(0);
        if (!_commandInfos.ContainsKey(name))
        {
            IssueErrorMessage("命令 {0} 没找到", name);
            return;
        }
        RunCommand(name, [.. _arguments]);
    }

    public void RunCommand(string commandName, string[] arguments)
    {
        // The name must be a registered key in lower case; the indexer throws for any other.
        var info = _commandInfos[commandName];
        if (arguments.Length < info.MinArgCount)
        {
            IssueErrorMessage(info.Hint is null ? "帅锅，你参数整错了，请使用help命令检查核对一哈哈" : "帅锅，你参数整错了，请使用help命令检查核对一哈哈\n    -> 提示:{0}", info.Hint ?? "");
            return;
        }

        var parameters = info.MethodInfo.GetParameters();
        // Missing trailing arguments take the parameter's default: for (int a, int b = 5) the one
        // argument "3" gives 3 and 5. The count check above has made sure that the required ones
        // are there.
        var values = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            if (i >= arguments.Length)
            {
                values[i] = parameters[i].DefaultValue;
                continue;
            }
            // For an int, "abc" is a format error and "99999999999" an overflow; a type that text
            // cannot be converted to is an invalid cast. Each stops the command before it is
            // invoked.
            try
            {
                values[i] = Convert.ChangeType(arguments[i], parameters[i].ParameterType, CultureInfo.CurrentCulture);
            }
            catch (Exception failure) when (failure is FormatException or InvalidCastException or OverflowException)
            {
                IssueErrorMessage("不能将类型 {0} 转换为 {1}", arguments[i], parameters[i].ParameterType.FullName ?? parameters[i].ParameterType.Name);
                return;
            }
        }

        try
        {
            // The target is null because registered methods are static. Reflection wraps what the
            // command throws, so the inner exception carries the message worth logging.
            info.MethodInfo.Invoke(null, values);
        }
        catch (TargetInvocationException failure)
        {
            Log.Error("可能缺少参数，请确认后重试，错误信息为:" + (failure.InnerException ?? failure).Message);
        }
    }

    public void AddCommand(string name, MethodInfo methodInfo, string? help, string? hint)
    {
        name = name.ToLowerInvariant();
        // The first registration wins; the later one only leaves an error message.
        if (_commandInfos.ContainsKey(name))
        {
            IssueErrorMessage("命令 {0} 已经存在了", name);
            return;
        }

        var parameters = methodInfo.GetParameters();
        if (parameters.Length > 0)
        {
            // A command "jump" with (int x, int y = 0) gets the line "jump <x> [y]" added to its
            // help, and needs 1 argument.
            var example = string.Concat(parameters.Select(parameter => parameter.IsOptional ? $" [{parameter.Name}]" : $" <{parameter.Name}>"));
            help += $"\n例:{name}{example}";
        }
        _commandInfos[name] = new(methodInfo, parameters.Count(parameter => !parameter.IsOptional), help, hint);
    }

    /// <summary>Takes the text up to the first blank off the line, and leaves what follows it.</summary>
    public static string EatArgument(ref string s)
    {
        // "give 5 6" returns "give" and leaves "5 6"; a leading blank returns "" and leaves the
        // text after it.
        var blank = s.IndexOf(' ');
        if (blank < 0)
        {
            var whole = s;
            s = "";
            return whole;
        }
        var word = s[..blank];
        s = s[(blank + 1)..];
        return word;
    }

    /// <summary>Sets the error of this line. Without arguments the text is taken as it is, braces and all.</summary>
    public void IssueErrorMessage(string format, params object[] message) =>
        IssuedErrorMessage = message.Length == 0 ? format : string.Format(CultureInfo.CurrentCulture, format, message);

    private void RegisterCommands(Type type)
    {
        // A marked method that is not both public and static is not found here.
        foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
        {
            if (method.GetCustomAttribute<RegisterCommandAttribute>() is not { } command)
                continue;
            // A method CommandQuit without a given name becomes "Quit" here and "quit" in
            // AddCommand.
            var name = command.Name ?? RemoveFirst(method.Name, CommandWord);
            AddCommand(name, method, command.Help, command.Hint);
        }
    }

    private static string RemoveFirst(string text, string word)
    {
        // The word is found anywhere and in any case, and only its first occurrence goes:
        // "OpenCommandLog" gives "OpenLog".
        var at = text.IndexOf(word, StringComparison.OrdinalIgnoreCase);
        return at < 0 ? text : text.Remove(at, word.Length);
    }
}
