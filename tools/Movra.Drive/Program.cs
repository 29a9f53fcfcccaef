/*
 * Parses the arguments and takes the first course that applies: help, playing as the application,
 * the bare bench, continuing from a handover, or playing from the start. A StartException from any
 * of them ends as a message on standard error and the exit code of Outcome.Failed.
 */
using Movra.Drive;

try
{
    var options = DriveOptions.Parse(args);
    if (options.Start.WantsHelp)
    {
        Console.WriteLine(DriveOptions.Help);
        return 0;
    }

    if (!Lives.CollectsAsTheApplication(options))
    {
        return Lives.PlayAsTheApplication(args);
    }

    if (options.BareSeconds is { } seconds)
    {
        BareWindow.Bench(seconds);
        return 0;
    }

    return (int)(options.HandoverPath is { } path ? Lives.Continue(options, path) : Lives.PlayAll(options, args));
}
catch (StartException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return (int)Outcome.Failed;
}
