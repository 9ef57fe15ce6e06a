using System.Diagnostics;
using Server.Testing;

namespace Desktop.Tests;

/// <summary>
/// The publish that <c>./play</c> and <c>./dev bench</c> start from, made by tools/precompile in a tree of its own with a
/// stand-in for dotnet. Its build writes the files that a step gives; its publish, as the real one may when a file's time
/// tells it nothing, copies only what the publish folder lacks, and compiles each assembly it copies.
/// </summary>
public sealed class PublishTests : IDisposable
{
    const string StandIn = """
        #!/usr/bin/env bash
        set -euo pipefail
        root=$(dirname "$(dirname "$(readlink -f "$0")")")
        built=$root/artifacts/bin/App/release
        case $1 in
        build)
          rm -rf "$built" && mkdir -p "$built" && cp -r "$root/next/." "$built/"
          ;;
        publish)
          cd "$built"
          find . -type f | while read -r file; do
            published=$root/artifacts/publish/App/release/$file
            [[ -e $published ]] && continue
            mkdir -p "$(dirname "$published")" && cp "$file" "$published"
            if [[ $file == *.dll ]]; then
              mkdir -p "$root/artifacts/obj/App/release/R2R" && cp "$file" "$root/artifacts/obj/App/release/R2R/"
              echo "${file#./}" >>"$root/compiled"
            fi
          done
          ;;
        esac
        """;

    readonly DirectoryInfo _tree = Directory.CreateTempSubdirectory("starstep-publish-");

    string Published => Path.Combine(_tree.FullName, "artifacts/publish/App/release");
    string Compiled => Path.Combine(_tree.FullName, "artifacts/obj/App/release/R2R");

    public PublishTests()
    {
        foreach (var folder in (string[])["tools", "app", "next", "stand-in"])
            Directory.CreateDirectory(Path.Combine(_tree.FullName, folder));
        File.Copy(
            Path.Combine(ServerProcess.Repository(), "tools/precompile"),
            Path.Combine(_tree.FullName, "tools/precompile")
        );
        File.WriteAllText(Path.Combine(_tree.FullName, "app/App.csproj"), "<Project />");
        File.WriteAllText(Path.Combine(_tree.FullName, "stand-in/dotnet"), StandIn);
        // Read, write and execute for the owner, read and execute for the rest. A file from
        // WriteAllText is not executable, and the script could not run it as dotnet.
        File.SetUnixFileMode(Path.Combine(_tree.FullName, "stand-in/dotnet"), (UnixFileMode)0b111_101_101);
    }

    /// <summary>Builds, one after another in the same tree: what each build holds, and what is compiled anew.</summary>
    static readonly (string Step, Dictionary<string, string> Build, string[] Compiled, bool BuildOnly)[] Steps =
    [
        ("the first publish", Tree("game 1"), ["Engine.dll", "Game.dll"], false),
        ("nothing changed", Tree("game 1"), [], false),
        ("one assembly changed inside", Tree("game 2"), ["Game.dll"], false),
        ("only built", Tree("game 3"), [], true),
        ("a build after one that was not published", Tree("game 3"), ["Game.dll"], false),
        ("an assembly and a text no longer in the program", Tree("game 3", engine: null, text: null), [], false),
        ("an assembly come back", Tree("game 3", text: null), ["Engine.dll"], false),
    ];

    /// <summary>What a build holds: the game's assembly, and the engine's and a text unless left out.</summary>
    static Dictionary<string, string> Tree(string game, string? engine = "engine 1", string? text = "hello")
    {
        var tree = new Dictionary<string, string> { ["Game.dll"] = game };
        if (engine is not null)
            tree["Engine.dll"] = engine;
        if (text is not null)
            tree["texts/en.txt"] = text;
        return tree;
    }

    [Fact]
    public void The_publish_holds_what_the_build_holds_and_compiles_only_what_changed()
    {
        // What the publish folder should hold, carried from step to step. After the step that only
        // builds "game 3", it must still hold "game 2".
        Dictionary<string, string> published = [];
        foreach (var (step, build, compiled, buildOnly) in Steps)
        {
            File.Delete(Path.Combine(_tree.FullName, "compiled"));
            // Removes what the last step laid out, so that a file left out of this build is truly
            // gone; the loop below makes the folder again.
            Directory.Delete(Path.Combine(_tree.FullName, "next"), recursive: true);
            foreach (var (file, text) in build)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(_tree.FullName, "next", file))!);
                File.WriteAllText(Path.Combine(_tree.FullName, "next", file), text);
            }
            Precompile(buildOnly ? ["--build", "app"] : ["app"]);

            if (!buildOnly)
                published = build;
            var made = File.Exists(Path.Combine(_tree.FullName, "compiled"))
                ? File.ReadAllLines(Path.Combine(_tree.FullName, "compiled")).Order().ToArray()
                : [];
            Assert.True(compiled.SequenceEqual(made), $"{step}: compiled {string.Join(", ", made)}");
            // Compares names and contents both, so a stale file fails as surely as a missing or
            // left-over one.
            Assert.True(
                published.OrderBy(file => file.Key).SequenceEqual(Files(Published).OrderBy(file => file.Key)),
                $"{step}: published {string.Join(", ", Files(Published).Keys.Order())}"
            );
            // An assembly that leaves the program must lose its machine code too, and one that
            // stays must keep it, even in a step that compiles nothing.
            Assert.True(
                published.Keys.Where(file => file.EndsWith(".dll")).Order().SequenceEqual(Files(Compiled).Keys.Order()),
                $"{step}: machine code of {string.Join(", ", Files(Compiled).Keys.Order())}"
            );
        }
    }

    /// <summary>
    /// The files are the same in both runs. Without the record, the script cannot tell that they
    /// are, and must have both assemblies compiled anew.
    /// </summary>
    [Fact]
    public void A_publish_whose_record_is_lost_compiles_every_assembly_again()
    {
        File.WriteAllText(Path.Combine(_tree.FullName, "next/Game.dll"), "game");
        File.WriteAllText(Path.Combine(_tree.FullName, "next/Engine.dll"), "engine");
        Precompile(["app"]);
        File.Delete(Path.Combine(Published, ".built"));
        // Leaves only the second run to be counted.
        File.Delete(Path.Combine(_tree.FullName, "compiled"));

        Precompile(["app"]);

        Assert.Equal(["Engine.dll", "Game.dll"], File.ReadAllLines(Path.Combine(_tree.FullName, "compiled")).Order());
    }

    public void Dispose() => _tree.Delete(recursive: true);

    void Precompile(string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(_tree.FullName, "tools/precompile"))
        {
            WorkingDirectory = _tree.FullName,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment["PATH"] = $"{Path.Combine(_tree.FullName, "stand-in")}:{start.Environment["PATH"]}";
        using var run = Process.Start(start)!;
        // Both streams are drained at the same time. Read one after the other, a full pipe of
        // errors would stop the script while this method waited for the end of its output.
        var errors = run.StandardError.ReadToEndAsync();
        run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        Assert.True(run.ExitCode == 0, $"tools/precompile {string.Join(' ', arguments)}: {errors.Result}");
    }

    /// <summary>The files below a folder by their paths from it, with what they hold; the publish's record aside.</summary>
    static Dictionary<string, string> Files(string folder) =>
        Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file))
                .Where(file => file != ".built")
                .ToDictionary(file => file, file => File.ReadAllText(Path.Combine(folder, file)))
            : [];
}
