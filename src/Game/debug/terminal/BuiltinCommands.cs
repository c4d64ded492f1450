/*
 * Offers help, clearing, closing and two status printouts as terminal commands. CommandShell finds
 * the marked methods by reflection and calls them with converted arguments, so they must stay
 * public and static. Results go to Terminal.Log, while an unknown name given to help becomes the
 * shell's error message.
 */
using System.Globalization;

namespace CopperKettle;

/// <summary>The terminal's own commands.</summary>
public static class BuiltinCommands
{
    [RegisterCommand(Name = "help", Help = "显示命令帮助信息")]
    public static void CommandHelp(string? cmdName = null)
    {
        // Typed without an argument, help gets the default null and lists the commands.
        if (cmdName is null)
        {
            foreach (var (name, info) in Terminal.Shell.GetCommandInfos)
            {
                Terminal.Log("{0}:\t{1}", name, info.Help);
            }

            return;
        }

        // The shell stores names in lower case, so "HELP" has to be lowered to be found.
        var key = cmdName.ToLowerInvariant();
        if (!Terminal.Shell.GetCommandInfos.TryGetValue(key, out var found))
        {
            Terminal.Shell.IssueErrorMessage("命令 {0} 没找到", key);
        }
        else if (found.Help is null)
        {
            Terminal.Log("没有关于 {0} 的帮助信息", key);
        }
        else if (found.Hint is null)
        {
            // The help text is passed as an argument, so braces in it are not read as
            // placeholders.
            Terminal.Log("{0}", found.Help);
        }
        else
        {
            Terminal.Log("{0}\n使用: {1}", found.Help, found.Hint);
        }
    }

    [RegisterCommand(Name = "clear", Help = "清空控制台")]
    public static void CommandClear() => Terminal.Buffer.Clear();

    [RegisterCommand(Name = "close", Help = "关闭控制台")]
    public static void CommandClose()
    {
        // Without a terminal in the scene there is nothing to close.
        if (Scene.Find<Terminal>() is { } terminal)
        {
            terminal.Enabled = false;
        }
    }

    [RegisterCommand(Name = "disrc", Help = "显示RemoteControl")]
    public static void CommandDisRC() => Terminal.Log("{0}", App.GetSystem<RemoteControlSystem>().GetDebugString());

    [RegisterCommand(Name = "dishab", Help = "打印用户活跃信息")]
    public static void CommandDisHab() =>
        Terminal.Log("ActiveStrin:{0} \n BestActiveHour:{1}", GameHabitTimeHelper.GetHourString(),
            GameHabitTimeHelper.GetBestActiveHour().ToString(CultureInfo.InvariantCulture));
}
