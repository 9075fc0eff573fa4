using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Orvane.Tests.Window;

/// <summary>A program that a test has started, with the lines that it has written so far.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only a failing test waits this long, so it can allow for a very busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly Thread[] _readers;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        _process = Process.Start(start)!;
        _readers = [Collect(_process.StandardOutput, _output), Collect(_process.StandardError, _errors)];
    }

    public int Id => _process.Id;

    /// <summary>True once it has exited and its last line has been read.</summary>
    public bool HasEnded => _process.HasExited && !_readers.Any(reader => reader.IsAlive);

    public string[] Output => [.. _output];

    public string[] Errors => [.. _errors];

    /// <summary>The lines of output whose first word is one of these.</summary>
    public string[] Lines(params string[] firstWords) =>
        [.. _output.Where(line => firstWords.Contains(line.Split(' ')[0]))];

    public void WaitForLines(string firstWord, int count = 1) =>
        WaitUntil(() => Lines(firstWord).Length >= count, $"{count} × {firstWord}");

    /// <summary>Fails, with all that the program wrote, if it ends first or takes too long.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        for (bool isLastChance = false; !condition(); isLastChance = HasEnded || waited.Elapsed > Patience)
        {
            if (isLastChance && !condition())
                Assert.Fail($"Waited in vain for {what}, after:\n{string.Join('\n', [.. Output, .. Errors])}");
            Thread.Sleep(20);
        }
    }

    public int WaitForExit()
    {
        WaitUntil(() => HasEnded);
        return _process.ExitCode;
    }

    /// <param name="name">Such as "TERM".</param>
    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Asks first, so that an X server takes its socket with it.</summary>
    public void Dispose()
    {
        if (!_process.HasExited)
            Signal("TERM");
        if (!_process.WaitForExit(TimeSpan.FromSeconds(5)))
            _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }

    // On threads of their own: tests that wait hold up the pool's.
    private static Thread Collect(StreamReader from, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (from.ReadLine() is { } line)
                lines.Enqueue(line);
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }
}
