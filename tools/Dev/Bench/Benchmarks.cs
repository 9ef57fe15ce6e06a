using System.Diagnostics;
using System.Reflection;

namespace Dev.Bench;

/// <summary>Registers <c>static IEnumerable&lt;Measurement&gt; Measure()</c> with <c>./dev bench</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Runs the registered measurements.</summary>
static class Benchmarks
{
    /// <summary>Answers 1 if a figure misses its limit.</summary>
    public static int Run(string? filter)
    {
        var chosen = Registered()
            .Where(bench => bench.Name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No bench's name holds \"{filter}\"; ./dev bench --list names them.");
            return 2;
        }
        if (chosen.Find(bench => bench.Name == filter) is not ({ } title, var measure))
            return chosen.Count(bench => !PassesAlone(bench.Name)) > 0 ? 1 : 0;

        Console.WriteLine(title);
        var missed = false;
        foreach (var measurement in measure())
        {
            Console.WriteLine($"  {measurement}");
            missed |= measurement.Misses;
        }
        return missed ? 1 : 0;
    }

    /// <summary>Prints each bench's name, one a line.</summary>
    public static int List()
    {
        foreach (var (name, _) in Registered())
            Console.WriteLine(name);
        return 0;
    }

    static IEnumerable<(string Name, Func<IEnumerable<Measurement>> Measure)> Registered() =>
        from type in typeof(Benchmarks).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let name = method.GetCustomAttribute<BenchAttribute>()?.Name
        where name is not null
        orderby name
        select (name, method.CreateDelegate<Func<IEnumerable<Measurement>>>());

    // In a process of its own, so that it finds nothing warmed up, and no memory used, by the ones before it.
    static bool PassesAlone(string name)
    {
        using var process = Process.Start("dotnet", [typeof(Benchmarks).Assembly.Location, "bench", name]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
