/*
 * Starts this tool's own run command as a child process and gathers what it prints, so that a
 * caller can watch a walk and kill it midway. Output may be read while the walk still plays.
 */
using System.Diagnostics;
using System.Text;

namespace Dev.Playing;

/// <summary>A walk played without drawing in a process of its own, which is killed when it is disposed of.</summary>
public sealed class WalkProcess : IDisposable
{
    readonly StringBuilder _output = new();

    public WalkProcess(string script, string data, string output, params string[] options)
    {
        var dev = Path.Combine(AppContext.BaseDirectory, "Dev.dll");
        Process = new()
        {
            StartInfo = new("dotnet", [dev, "run", script, "--blind", "--data", data, "--out", output, .. options])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
        };
        // Both streams are drained as they fill, since a full pipe would block the child.
        Process.OutputDataReceived += (_, line) => Note(line.Data);
        Process.ErrorDataReceived += (_, line) => Note(line.Data);
        Process.Start();
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    public string Output
    {
        get
        {
            // The handlers append from other threads while a caller reads.
            lock (_output)
                return _output.ToString();
        }
    }

    public void Dispose()
    {
        if (!Process.HasExited)
            Process.Kill(entireProcessTree: true);
        // With no timeout, this also waits for the redirected streams to end, so Output is
        // complete afterwards.
        Process.WaitForExit();
        Process.Dispose();
    }

    void Note(string? line)
    {
        // The end of each stream arrives as null, which adds an empty line.
        lock (_output)
            _output.AppendLine(line);
    }
}
