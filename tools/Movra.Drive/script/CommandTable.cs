/*
 * Collects the assembly's static methods marked as commands by reflection, then runs the one whose
 * words open a script line, leaving it to take its arguments from the rest.
 */
using System.Reflection;

namespace Movra.Drive;

static class CommandTable
{
    const int UsageWidth = 30;

    /// <summary>
    /// Longest first: Accept compares only the line's start, so a one-word command would otherwise
    /// hide a longer one beginning with that word.
    /// </summary>
    static readonly (CommandAttribute Command, MethodInfo Method)[] Entries =
    [
        .. from type in typeof(CommandTable).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let command = method.GetCustomAttribute<CommandAttribute>()
           where command is not null
           orderby command.Words.Length descending
           select (command, method),
    ];

    public static IEnumerable<string> Help =>
        Entries.Select(entry => $"  {entry.Command.Usage,-UsageWidth} {entry.Command.Summary}").Order();

    public static void Run(Player player, Line line)
    {
        var (command, method) = Entries.FirstOrDefault(entry => line.Accept(entry.Command.Words));
        if (command is null)
        {
            throw new ScriptFailure("There is no such command. --help lists them.");
        }

        // Reading App starts the application, so the flag must be tested first.
        if (command.NeedsApplication && player.App.World.IsQuitting)
        {
            throw new ScriptFailure("The application has quit.");
        }

        // A delegate lets a ScriptFailure through unwrapped, unlike MethodInfo.Invoke.
        method.CreateDelegate<Action<Player, Line>>()(player, line);
        if (!line.IsAtEnd)
        {
            throw new ScriptFailure($"Nothing was expected at {line.Word()}.");
        }
    }
}
