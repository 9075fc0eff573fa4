using System.Collections.Concurrent;
using System.Diagnostics;

namespace Orvane.Workbench.Kills;

/// <summary>A run of the game in a process of its own, which the verb watches start, lets play, and kills.</summary>
internal abstract class KilledRun : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly Stopwatch _age = Stopwatch.StartNew();
    private bool _isDisposed;

    protected KilledRun(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["LP_NUM_THREADS"] = "2",

                // Else a killed process leaves the runtime's diagnostic sockets behind.
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public abstract string Kind { get; }

    /// <summary>The highest level that this run is known to have stored, or 0 if it cannot tell.</summary>
    public abstract int Reached { get; }

    public bool HasExited => _process.HasExited;

    /// <summary>Whether it has been seen to start. Once seen, it stays so.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>How long ago the process began.</summary>
    public TimeSpan Age => _age.Elapsed;

    protected int Id => _process.Id;

    protected string[] Output => [.. _output];

    protected string[] Errors => [.. _errors];

    /// <summary>Waits until the run has shown that it started.</summary>
    /// <returns>Null once it has; otherwise why it has not.</returns>
    public string? WaitForStart(TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        while (!(IsStarted = IsStarted || HasStarted()))
        {
            if (HasExited)
                return $"it ended with {_process.ExitCode}: {Said()}";
            if (waited.Elapsed > patience)
                return $"it had not started after {patience.TotalSeconds} s: {Said()}";
            Thread.Sleep(100);
        }

        return null;
    }

    /// <summary>
    /// Lets the run go on until it is so old, doing what it does, or what <paramref name="whims"/> make of it once it
    /// has started.
    /// </summary>
    public void PlayUntil(TimeSpan age, Random whims)
    {
        while (Age < age)
        {
            IsStarted = IsStarted || HasStarted();
            if (IsStarted)
                Act(whims);
            Thread.Sleep(Pause);
        }
    }

    /// <summary>Ends the process at once, by a signal that it cannot catch.</summary>
    public void Kill()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;

        Kill();
        _process.Dispose();
        _isDisposed = true;
    }

    /// <summary>How long it is left to itself between two looks.</summary>
    protected virtual TimeSpan Pause => TimeSpan.FromSeconds(0.1);

    protected abstract bool HasStarted();

    /// <summary>What a player does once in a while, if anything.</summary>
    protected virtual void Act(Random whims)
    {
    }

    /// <summary>The last lines that the run wrote, for a message.</summary>
    private string Said() => string.Join(" | ", Errors.TakeLast(3).Concat(Output.TakeLast(3))
        .Select(static line => line.Length > 300 ? line[..300] : line));

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
