/*
 * Runs the benchmarks named on the command line, in the order given, and turns the outcome into
 * the exit code. The first two branches give the process another role and return before any
 * benchmark is looked up. Otherwise all benchmarks share one report, so a single missed target
 * makes the whole run end with 1.
 */
using Zorvane.Bench;

if (args is [ServerProcess.Option, var kind])
{
    await ServerProcess.ServeAsync(Enum.Parse<ServerProcess.Kind>(kind));
    return 0;
}

if (args is [HostileLane.Option, var server])
{
    await HostileLane.AttackAsync(new Uri(server));
    return 0;
}

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal)
    .ToDictionary(benchmark => benchmark.Name);

var (names, options) = (new List<string>(), new Dictionary<string, string>());
for (var i = 0; i < args.Length; i++)
{
    // "--part newcomer" stores part = newcomer and skips the value; a trailing "--part" counts as
    // a name, which leads to the usage text.
    if (args[i].StartsWith("--", StringComparison.Ordinal) && i + 1 < args.Length) options[args[i][2..]] = args[++i];
    else names.Add(args[i]);
}

if (names.Count == 0 || !names.All(benchmarks.ContainsKey))
{
    Console.Error.WriteLine($"Usage: dotnet run --project bench -c Release -- {string.Join(" | ", benchmarks.Keys)} [--OPTION VALUE]");
    return 2;
}

var report = new Report(Console.Out);
foreach (var name in names)
{
    Console.WriteLine(name);
    benchmarks[name].Configure(options);
    benchmarks[name].Run(report);
}

return report.HasMiss ? 1 : 0;
