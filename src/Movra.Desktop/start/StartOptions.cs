/*
 * Collects command-line options one at a time into state that the rest of the start reads. Take
 * handles one option per call and draws its value, if it has one, from the arguments. Settings are
 * only stored at that point; ReadSettings applies them once a host supplies the folders, so it
 * must follow the last Take. Lasting turns part of the state back into arguments for a process
 * started later.
 */
using Movra.Device;

namespace Movra.Desktop;

/// <summary>The options that the program and scripted play have in common.</summary>
public sealed class StartOptions
{
    public const string Help = """
          --data DIR         keep saves, memos and settings.ini in this folder
          --set NAME=VALUE   change a setting of settings.ini for this run
          --debug            switch on the debug tools
          --log              show the whole log here, not only what needs you; Log/Movra.log of the data folder
                             always has it
          --start SCENE      begin in that scene; Launch skips the publisher's update and login
          --alarm ID         start as that alarm would: 0 to 6 from Sunday on, or 10 to 21 for the others
          --help             show this text
        """;

    /// <summary>
    /// In the order given, repeats included; ReadSettings and Lasting both go through it in that
    /// order.
    /// </summary>
    readonly List<(string Name, string Value)> settings = [];

    public string? DataPath { get; private set; }

    /// <summary>Null for the first scene of a normal start.</summary>
    public string? Scene { get; private set; }

    public int AlarmId { get; private set; } = Activity.NoAlarm;

    public bool Debug { get; private set; }

    /// <summary>Whether the terminal shows the whole log.</summary>
    public bool ShowsLog { get; private set; }

    public bool WantsHelp { get; private set; }

    /// <summary>The options with which an alarm starts the same Movra again.</summary>
    public IEnumerable<string> Lasting =>
    [
        .. DataPath is null ? [] : new[] { "--data", DataPath },
        .. Scene is null ? [] : new[] { "--start", Scene },
        .. settings.SelectMany(setting => new[] { "--set", $"{setting.Name}={setting.Value}" }),
    ];

    /// <summary>Takes the option that was just read, with its value.</summary>
    public void Take(string option, Arguments arguments)
    {
        switch (option)
        {
            case "--data":
                // Made absolute here, so that a process given it through Lasting finds the same
                // folder from another working directory.
                DataPath = Path.GetFullPath(arguments.Text());
                break;
            case "--set":
                settings.Add(arguments.Assignment());
                break;
            case "--debug":
                Debug = true;
                break;
            case "--log":
                ShowsLog = true;
                break;
            case "--start":
                Scene = arguments.Text();
                break;
            case "--alarm":
                // The var pattern only names the number, and IsAlarmId decides. A refused id
                // throws before the assignment, so AlarmId stays as it was.
                AlarmId = arguments.Number() is var id && Activity.IsAlarmId(id)
                    ? id
                    : throw new StartException("--alarm takes 0 to 6, or 10 to 21.");
                break;
            case "--help" or "-h":
                WantsHelp = true;
                break;
            default:
                throw new StartException($"There is no option {option}. --help lists them.");
        }
    }

    public SettingsStore ReadSettings(Host host)
    {
        var store = new SettingsStore(host.ContentPath, host.DataPath);
        try
        {
            // A setting that the store refuses with a FormatException comes to light only here,
            // not in Take, and reaches the user as a StartException.
            settings.ForEach(setting => store.Override(setting.Name, setting.Value));
            return store;
        }
        catch (FormatException fault)
        {
            throw new StartException($"--set: {fault.Message}.");
        }
    }
}
