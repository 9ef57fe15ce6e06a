using System.Diagnostics;

namespace Server.Testing;

/// <summary>
/// The server as a process of its own on a free loopback port, started through <c>./serve</c> as a parent starts it,
/// or as its built program. It goes when disposed; <see cref="Output"/> holds every line that it wrote.
/// <code>
/// using var server = ServerProcess.Serve("--data", folder);
/// var ann = Wire.NewPlayer(server.Address);
/// </code>
/// </summary>
public sealed class ServerProcess : IDisposable
{
    const string Ready = "Serving on ";

    readonly List<string> _output = [];

    ServerProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        var serving = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        Process = Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
        Process.ErrorDataReceived += (_, line) => Note(line.Data);
        Process.OutputDataReceived += (_, line) =>
        {
            Note(line.Data);
            if (line.Data is { } text && text.StartsWith(Ready, StringComparison.Ordinal))
                serving.TrySetResult(text[Ready.Length..]);
            else if (line.Data == null)
                serving.TrySetException(
                    new InvalidOperationException("The server ended before it served:\n" + string.Join('\n', Output))
                );
        };
        Process.BeginErrorReadLine();
        Process.BeginOutputReadLine();
        if (!serving.Task.Wait(TimeSpan.FromMinutes(3)))
        {
            Kill();
            throw new TimeoutException("The server did not serve within three minutes.");
        }
        Address = serving.Task.Result;
    }

    /// <summary>Starts <c>./serve</c> of the repository with a free port and the arguments given.</summary>
    public static ServerProcess Serve(params string[] arguments) =>
        new(Start(Path.Combine(Repository(), "serve"), ["--port", "0", .. arguments]));

    /// <summary>Starts the server program built beside the caller, with a free port and the arguments given.</summary>
    public static ServerProcess Program(params string[] arguments) =>
        new(Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Server.dll"), "--port", "0", .. arguments]));

    public Process Process { get; }

    /// <summary>The base address to give the game, as "http://127.0.0.1:PORT/".</summary>
    public string Address { get; } = "";

    /// <summary>Every line that the server wrote so far, its own and those of the build before it.</summary>
    public IReadOnlyList<string> Output
    {
        get
        {
            lock (_output)
                return [.. _output];
        }
    }

    public TimeSpan ProcessorTime
    {
        get
        {
            Process.Refresh();
            return Process.TotalProcessorTime;
        }
    }

    /// <summary>Ends it at once, as SIGKILL does, and waits until it is gone.</summary>
    public void Kill()
    {
        if (!Process.HasExited)
            Process.Kill();
        Process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        Process.Dispose();
    }

    void Note(string? line)
    {
        if (line != null)
            lock (_output)
                _output.Add(line);
    }

    static ProcessStartInfo Start(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>The checkout that holds the running program.</summary>
    public static string Repository()
    {
        for (var folder = AppContext.BaseDirectory; folder != null; folder = Path.GetDirectoryName(folder))
            if (File.Exists(Path.Combine(folder, "Starstep.slnx")))
                return folder;
        throw new InvalidOperationException("No repository above " + AppContext.BaseDirectory);
    }
}
