/*
 * Maps typed lines to static methods marked with RegisterCommand. The constructor scans the
 * assembly once and fills the command table; RunCommand then splits a line at spaces, looks up the
 * first piece, converts the rest to the parameter types and invokes the method. Problems with the
 * line itself are left in IssuedErrorMessage, which each run clears first, while an exception from
 * the command goes to the log. The argument list is a shared field that is emptied and refilled on
 * each run.
 */
using System.ComponentModel;
using System.Globalization;
using System.Reflection;

namespace CopperKettle;

/// <summary>Finds the marked commands, splits a typed line and calls the command with converted arguments.</summary>
public sealed class CommandShell
{
    /// <summary>
    /// Keys are in lower case; AddCommand and RunCommand both lower the name, so typing is not
    /// case-sensitive.
    /// </summary>
    private readonly Dictionary<string, CommandInfo> _commandInfos = [];
    private readonly Dictionary<string, string> _variables = [];
    private readonly List<string> _arguments = [];

    public CommandShell() => RegisterCommands();

    public string? IssuedErrorMessage { get; private set; }

    public IReadOnlyDictionary<string, CommandInfo> GetCommandInfos => _commandInfos;

    public void IssueErrorMessage(string format, params object?[] args) =>
        IssuedErrorMessage = string.Format(CultureInfo.InvariantCulture, format, args);

    public void RunCommand(string line)
    {
        IssuedErrorMessage = null;
        _arguments.Clear();
        var rest = line.AsSpan();
        while (!rest.IsEmpty)
        {
            var space = rest.IndexOf(' ');
            var piece = (space < 0 ? rest : rest[..space]).ToString();
            rest = space < 0 ? [] : rest[(space + 1)..];
            // Repeated spaces give empty pieces: "openfps  true" splits into "openfps", "" and
            // "true", and the empty one is dropped.
            if (piece.Length == 0)
            {
                continue;
            }

            // The lookup leaves out the piece's first character and ignores case; a piece without
            // a match stays as typed.
            if (piece.Length > 1 && _variables.TryGetValue(piece[1..].ToLowerInvariant(), out var value))
            {
                piece = value;
            }

            _arguments.Add(piece);
        }

        if (_arguments.Count == 0)
        {
            return;
        }

        var name = _arguments[0].ToLowerInvariant();
        // With the name gone, argument i belongs to parameter i.
        _arguments.RemoveAt(0);
        if (!_commandInfos.TryGetValue(name, out var info))
        {
            IssueErrorMessage("命令 {0} 没找到", name);
            return;
        }

        // This check ensures that the parameters left without an argument below have a default
        // value. Arguments beyond the last parameter are ignored.
        if (_arguments.Count < info.MinArgCount)
        {
            IssuedErrorMessage = "帅锅，你参数整错了，请使用help命令检查核对一哈哈" + (info.Hint is null ? "" : "\n    -> 提示:" + info.Hint);
            return;
        }

        var parameters = info.MethodInfo.GetParameters();
        var values = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            if (i >= _arguments.Count)
            {
                values[i] = parameters[i].DefaultValue;
                continue;
            }

            // "openfps true" becomes a bool, but "openfps yes" cannot be converted and ends here
            // before the command is called.
            if (!TryConvert(_arguments[i], parameters[i].ParameterType, out values[i]))
            {
                IssueErrorMessage("不能将类型 {0} 转换为 {1}", _arguments[i], parameters[i].ParameterType.Name);
                return;
            }
        }

        try
        {
            // The target is null because the scan takes only static methods.
            info.MethodInfo.Invoke(null, values);
        }
        catch (Exception error)
        {
            // Reflection wraps what the command throws, so the inner exception holds the useful
            // message.
            var cause = error is TargetInvocationException { InnerException: { } inner } ? inner : error;
            Log.Error("可能缺少参数，请确认后重试，错误信息为:" + cause.Message);
        }
    }

    /// <summary>
    /// Reports unusable text by returning false. Some converters wrap the parsing error in another
    /// exception, which is why the inner one is checked too.
    /// </summary>
    private static bool TryConvert(string text, Type type, out object? value)
    {
        try
        {
            value = TypeDescriptor.GetConverter(type).ConvertFromInvariantString(text);
            return true;
        }
        catch (Exception error) when (error is NotSupportedException or FormatException or ArgumentException
            || error.InnerException is FormatException or OverflowException)
        {
            value = null;
            return false;
        }
    }

    private void RegisterCommands()
    {
        // The built-in commands come first, so that help lists them first; the scan meets them again.
        var types = typeof(CommandShell).Assembly.GetTypes();
        foreach (var type in types.Prepend(typeof(BuiltinCommands)))
        {
            foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            {
                if (method.GetCustomAttribute<RegisterCommandAttribute>() is { } mark)
                {
                    // A mark without a name uses the method's: CommandHelp would become "Help",
                    // which AddCommand lowers to "help".
                    var name = mark.Name ?? RemoveFirst(method.Name, "COMMAND");
                    AddCommand(name, method, mark.Help, mark.Hint);
                }
            }
        }
    }

    private static string RemoveFirst(string text, string part)
    {
        var at = text.IndexOf(part, StringComparison.OrdinalIgnoreCase);
        return at < 0 ? text : text.Remove(at, part.Length);
    }

    private void AddCommand(string name, MethodInfo method, string help, string? hint)
    {
        name = name.ToLowerInvariant();
        // The first method registered under a name keeps it.
        if (_commandInfos.ContainsKey(name))
        {
            IssueErrorMessage("命令 {0} 已经存在了", name);
            return;
        }

        var parameters = method.GetParameters();
        if (parameters.Length > 0)
        {
            // Optional parameters are shown in square brackets and required ones in angle
            // brackets, so openfps gets "openfps <isOpen>" and help gets "help [cmdName]".
            help += "\n例:" + name + " " + string.Concat(parameters.Select(each => each.HasDefaultValue ? $"[{each.Name}]" : $"<{each.Name}>"));
        }

        // Gives 1 for openfps and 0 for help; RunCommand refuses lines with fewer arguments.
        var minimum = parameters.Count(each => !each.HasDefaultValue);
        _commandInfos[name] = new CommandInfo(method, minimum, help, hint);
    }
}
