/*
 * Reads the driver's command line, together with the options that a script may hold itself, into
 * one object. Parse calls Read once to find the script and, if there is one, again with the
 * script's options put in front. Read passes each word to Take, which sets a property here or
 * leaves the option to Start. Refusals are thrown as StartException, which the program's entry
 * point prints.
 */
namespace Movra.Drive;

sealed class DriveOptions
{
    public const string HandoverOption = "--handover";

    /// <summary>
    /// Put together on each read from the help of StartOptions and CommandTable, so what they list
    /// appears here without a change to this text.
    /// </summary>
    public static string Help => $"""
        Plays SCRIPT, or standard input, against the real application: headless and on a simulated clock.

        Usage: ./drive [OPTION]... [SCRIPT]
          --window           play in the real window, in real time
          --seed N           seed the random source (1)
          --zone ZONE        the clock's time zone, such as America/New_York (that of TZ)
          --bare SECONDS     instead of the application, bench the reference that the budgets scale by: the window
                             with 60 textured meshes and nothing else
        {StartOptions.Help}

        The data folder is a temporary one unless --data names another. The clock starts at {Handover.FirstClock:s}.
        A script's first line may hold options: # --start Launch --debug

        One command a line; # starts a comment; a TEXT is a string as in JSON. A TARGET is "visible text", @ObjectName,
        @Ancestor/ObjectName, or X Y (720 by 1280, y down). Pointer commands wait for theirs to appear and settle.
        {string.Join('\n', CommandTable.Help)}
        """;

    /// <summary>
    /// Filled by Take with the options that are not handled here.
    /// </summary>
    public StartOptions Start { get; } = new();

    /// <summary>Null for standard input.</summary>
    public string? ScriptPath { get; private set; }

    /// <summary>Set in the process of every life but the first.</summary>
    public string? HandoverPath { get; private set; }

    public int Seed { get; private set; } = 1;

    public bool ShowsWindow { get; private set; }

    /// <summary>The simulated clock's time zone: the computer's, which TZ sets, unless --zone names another.</summary>
    public TimeZoneInfo Zone { get; private set; } = TimeZoneInfo.Local;

    /// <summary>How long to bench the bare window, if that is what was asked for.</summary>
    public double? BareSeconds { get; private set; }

    public static DriveOptions Parse(string[] commandLine)
    {
        // This first reading serves to find the script. Its result is kept only when there is
        // none, as commands then come from standard input.
        var options = Read(commandLine);
        if (options.ScriptPath is not { } script)
        {
            return options;
        }

        // The command line comes last and so overrides the script: with --seed 5 in the script and
        // --seed 7 on the command line, Seed ends as 7. The second reading starts from a fresh
        // object, so the script's path is not counted twice.
        return File.Exists(script)
            ? Read([.. ScriptReader.OptionsOf(script), .. commandLine])
            : throw new StartException($"There is no script {script}.");
    }

    static DriveOptions Read(string[] words)
    {
        var options = new DriveOptions();
        var arguments = new Arguments(words);
        while (arguments.Next() is { } option)
        {
            // Take draws an option's value from the same arguments, so the next turn of the loop
            // starts after it.
            options.Take(option, arguments);
        }

        return options;
    }

    void Take(string option, Arguments arguments)
    {
        switch (option)
        {
            case "--window":
                ShowsWindow = true;
                break;
            case "--seed":
                Seed = arguments.Number();
                break;
            case "--zone":
                Zone = FindZone(arguments.Text());
                break;
            case "--bare":
                BareSeconds = arguments.Number();
                break;
            case HandoverOption:
                HandoverPath = arguments.Text();
                break;
            // A word without a leading dash is the script's path. This holds for words from the
            // script's own first line too, so a bare word there is refused as a second script.
            case not ['-', ..]:
                ScriptPath = ScriptPath is null ? option : throw new StartException("One script at a time, please.");
                break;
            default:
                Start.Take(option, arguments);
                break;
        }
    }

    static TimeZoneInfo FindZone(string name)
    {
        try
        {
            // An unknown name becomes a StartException, so the user gets a one-line message
            // instead of a stack trace.
            return TimeZoneInfo.FindSystemTimeZoneById(name);
        }
        catch (TimeZoneNotFoundException)
        {
            throw new StartException($"There is no time zone {name}.");
        }
    }
}
