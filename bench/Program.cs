using Zorvane.Bench;

if (args is [ServerProcess.Option, var kind])
{
    await ServerProcess.ServeAsync(Enum.Parse<ServerProcess.Kind>(kind));
    return 0;
}

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal)
    .ToDictionary(benchmark => benchmark.Name);

if (args.Length == 0 || !args.All(benchmarks.ContainsKey))
{
    Console.Error.WriteLine($"Usage: dotnet run --project bench -c Release -- {string.Join(" | ", benchmarks.Keys)}");
    return 2;
}

var report = new Report(Console.Out);
foreach (var name in args)
{
    Console.WriteLine(name);
    benchmarks[name].Run(report);
}

return report.HasMiss ? 1 : 0;
