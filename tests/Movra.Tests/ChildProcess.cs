using System.Diagnostics;

namespace Movra.Tests;

/// <summary>A process that a test has started. Disposing it ends it, with whatever it has started in turn.</summary>
sealed class ChildProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = Repository.Path(""),
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>One of our own programs, as built beside the tests.</summary>
    public static ChildProcess Of(
        string project, string[] arguments, Dictionary<string, string?>? environment = null) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{project}.dll"), .. arguments], environment);

    public void Send(string lines) => process.StandardInput.WriteLine(lines);

    public async Task<string> ReadLine() => await process.StandardOutput.ReadLineAsync().WaitAsync(Patience)
        ?? throw new InvalidOperationException($"{process.StartInfo.FileName} ended early: {await errors}");

    /// <summary>The next line of its output, or null once it has ended and all of it is read.</summary>
    public async Task<string?> ReadLineOrEnd() => await process.StandardOutput.ReadLineAsync().WaitAsync(Patience);

    public bool HasExited => process.HasExited;

    /// <summary>Ends it at once, as a crash would: it has no chance to finish what it was doing.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public async Task<string> Errors() => await errors;

    /// <summary>Closes its input and waits for it to end.</summary>
    public async Task<Result> Finish(CancellationToken cancellation = default)
    {
        process.StandardInput.Close();
        string output = await process.StandardOutput.ReadToEndAsync().WaitAsync(Patience, cancellation);
        await process.WaitForExitAsync(cancellation);
        return new Result(process.ExitCode, output, await errors);
    }

    /// <summary>Sends it Ctrl+C, as a user in a terminal would.</summary>
    public async Task Interrupt()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -INT {process.Id}"]);
        await kill.Finish();
    }

    /// <summary>Asks it to end, as logging out would, and waits.</summary>
    public async Task<Result> Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill {process.Id}"]);
        await kill.Finish();
        return await Finish();
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.Dispose();
    }

    public sealed record Result(int Status, string Output, string Errors)
    {
        public void AssertSuccess() => Assert.True(Status == 0, $"Exit status {Status}\n{Errors}");
    }
}
