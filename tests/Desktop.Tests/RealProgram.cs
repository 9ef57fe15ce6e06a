using System.Diagnostics;
using System.Text;

namespace Desktop.Tests;

/// <summary>The shipped program in a process of its own, with a fresh data folder and, if asked, a virtual display.</summary>
sealed class RealProgram : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("starstep-");
    readonly Dictionary<string, string?> _environment;
    readonly Process? _display;
    readonly Process _game;
    readonly StringBuilder _errors = new();

    public RealProgram(bool display, params (string Name, string Value)[] environment)
        : this(display, "", environment) { }

    /// <param name="dataHome">A folder below the fresh one that stands for the user's data folder.</param>
    public RealProgram(bool display, string dataHome, params (string Name, string Value)[] environment)
    {
        _environment = new()
        {
            ["XDG_DATA_HOME"] = Path.Combine(_home.FullName, dataHome),
            ["XDG_RUNTIME_DIR"] = _home.FullName,
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",
        };
        foreach (var (name, value) in environment)
            _environment[name] = value;
        if (display)
            _display = StartDisplay();
        _game = Start("dotnet", Path.Combine(AppContext.BaseDirectory, "Starstep.dll"));
        _game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (_errors)
                    _errors.AppendLine(text);
        };
        _game.BeginOutputReadLine();
        _game.BeginErrorReadLine();
    }

    public string DataPath => Path.Combine(_environment["XDG_DATA_HOME"]!, "Starstep");

    /// <summary>Runs xdotool on the program's display and answers what it printed.</summary>
    public string Xdotool(string arguments) => Tool("xdotool", arguments);

    /// <summary>Runs an X tool on the program's display and answers what it printed.</summary>
    public string Tool(string program, string arguments)
    {
        using var tool = Start(program, arguments.Split(' '));
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>What the program has written to its error stream so far: its warnings and errors.</summary>
    string Errors
    {
        get
        {
            lock (_errors)
                return _errors.ToString();
        }
    }

    /// <summary>Asks again and again until the answer is yes.</summary>
    /// <param name="seen">What the program shows instead, told if it never gets there.</param>
    public void Until(Func<bool> condition, Func<string>? seen = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(250))
        {
            if (_game.HasExited)
                Assert.Fail($"The program ended: {Ended().Errors}");
            if (clock.Elapsed > Patience)
                Assert.Fail(
                    $"The program never got there{(seen is null ? "" : $", but to {seen()}")}. It said:\n{Errors}"
                );
        }
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_game.WaitForExit(Patience), "The program is still running.");
        return Ended();
    }

    /// <summary>Does something again and again, a quarter of a second apart, until the program has ended.</summary>
    public (int ExitCode, string Errors) WaitForExit(Action meanwhile)
    {
        for (var clock = Stopwatch.StartNew(); !_game.WaitForExit(250); meanwhile())
            Assert.True(clock.Elapsed < Patience, "The program is still running.");
        return Ended();
    }

    /// <summary>Once the program has ended: how, and all that it said, to the last line.</summary>
    (int ExitCode, string Errors) Ended()
    {
        _game.WaitForExit();
        return (_game.ExitCode, Errors);
    }

    public void Dispose()
    {
        foreach (var process in (Process?[])[_game, _display])
        {
            process?.Kill();
            process?.WaitForExit();
            process?.Dispose();
        }
        _home.Delete(recursive: true);
    }

    /// <summary>
    /// A virtual display that already takes clients. When many start at once one can lose the race for a display
    /// number and end without naming one, so it is tried again.
    /// </summary>
    Process StartDisplay()
    {
        var said = "";
        for (var attempt = 0; attempt < 5; attempt++)
        {
            var display = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp");
            if (display.StandardOutput.ReadLine() is { Length: > 0 } number)
            {
                _environment["DISPLAY"] = ":" + number;
                if (Answers())
                    return display;
            }
            display.Kill();
            said = display.StandardError.ReadToEnd();
            display.WaitForExit();
            display.Dispose();
            Thread.Sleep(500);
        }
        _environment["DISPLAY"] = null;
        throw new InvalidOperationException($"No virtual display started. It said:\n{said}");
    }

    /// <summary>Whether the display named takes a client within the patience.</summary>
    bool Answers()
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; Thread.Sleep(250))
        {
            using var probe = Start("xdpyinfo");
            probe.StandardOutput.ReadToEnd();
            probe.StandardError.ReadToEnd();
            probe.WaitForExit();
            if (probe.ExitCode == 0)
                return true;
        }
        return false;
    }

    Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in _environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
