using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime;
using System.Text.Json;
using Zorvane.Server;

namespace Zorvane.Bench;

/// <summary>A server in a second copy of this program, so that its CPU time is measured without that of its clients.</summary>
sealed class ServerProcess : IDisposable
{
    public const string Option = "--serve";

    static readonly TimeSpan MemoryLook = TimeSpan.FromMilliseconds(200);

    // The runtime's settings of the collector, and the variables that set them for a program that has other settings.
    static readonly (string Setting, string Variable)[] CollectorSettings =
        [("System.GC.Server", "DOTNET_gcServer"), ("System.GC.Concurrent", "DOTNET_gcConcurrent")];

    readonly Process _process;
    readonly Timer _memoryWatch;
    long _peakMemory;
    Collections? _collections;

    public ServerProcess(Kind kind)
    {
        _process = StartCopy([Option, $"{kind}"], ServersCollector());
        var address = _process.StandardOutput.ReadLine();
        Address = Uri.TryCreate(address, UriKind.Absolute, out var uri)
            ? uri
            : throw new InvalidOperationException($"The server process gave no address but '{address}'.");
        _memoryWatch = new Timer(_ => LookAtMemory(), null, TimeSpan.Zero, MemoryLook);
    }

    public enum Kind { BareFanOut, Relay }

    /// <summary>
    /// What the server's garbage collector did: its pauses in all, what was allocated, and its collections; and whether it
    /// is the server collector, with a heap for each core.
    /// </summary>
    public sealed record Collections(double PauseMs, double AllocatedMiB, int Gen0, int Gen1, int Gen2, bool IsServerCollector)
    {
        public static Collections Now => new(
            GC.GetTotalPauseDuration().TotalMilliseconds, GC.GetTotalAllocatedBytes() / 1048576.0,
            GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GCSettings.IsServerGC);

        public static Collections Parse(string? line)
        {
            var figures = line?.Split(' ').Select(figure => double.Parse(figure, CultureInfo.InvariantCulture)).ToArray();
            return figures is [var pause, var allocated, var gen0, var gen1, var gen2, var isServer]
                ? new(pause, allocated, (int)gen0, (int)gen1, (int)gen2, isServer == 1)
                : throw new InvalidOperationException($"The server process told no collections but '{line}'.");
        }

        public Collections Since(Collections mark) =>
            new(PauseMs - mark.PauseMs, AllocatedMiB - mark.AllocatedMiB, Gen0 - mark.Gen0, Gen1 - mark.Gen1, Gen2 - mark.Gen2,
                IsServerCollector);

        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture, $"{PauseMs} {AllocatedMiB} {Gen0} {Gen1} {Gen2} {(IsServerCollector ? 1 : 0)}");
    }

    public Uri Address { get; }

    public TimeSpan CpuTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    /// <summary>The most memory that the server has held in a look since the last reset.</summary>
    public long PeakMemory => Interlocked.Read(ref _peakMemory);

    /// <summary>The other side: prints the server's address and serves until the standard input is closed.</summary>
    public static async Task ServeAsync(Kind kind)
    {
        using var folder = new TempFolder();
        await using var relay = kind == Kind.Relay ? await LoopbackServer.StartAsync(port: 0, folder.Path) : null;
        await using var bare = kind == Kind.BareFanOut ? await BareFanOut.StartAsync() : null;

        Console.WriteLine(relay?.Address.ToString() ?? bare!.Urls.Single());

        // Each line marks the start of what is measured; the collector's work since the last mark is told at the end.
        var mark = Collections.Now;
        while (await Console.In.ReadLineAsync() is not null) mark = Collections.Now;
        Console.WriteLine(Collections.Now.Since(mark));
    }

    /// <summary>Forgets the memory held so far, and starts the count of the collector's work afresh.</summary>
    public void ResetPeakMemory()
    {
        Interlocked.Exchange(ref _peakMemory, 0);
        _process.StandardInput.WriteLine();
        _process.StandardInput.Flush();
    }

    /// <summary>Stops the server, and tells what its collector did since the last reset.</summary>
    public Collections Stop()
    {
        if (_collections is null)
        {
            _memoryWatch.Dispose();
            _process.StandardInput.Close();
            _collections = Collections.Parse(_process.StandardOutput.ReadLine());
            _process.WaitForExit();
        }

        return _collections;
    }

    public void Dispose()
    {
        Stop();
        _process.Dispose();
    }

    /// <summary>Starts this program again with other arguments, its standard input and output redirected.</summary>
    /// <param name="environment">Variables to set for it besides this program's own.</param>
    public static Process StartCopy(string[] arguments, IEnumerable<(string Name, string Value)>? environment = null)
    {
        // Started as "dotnet Zorvane.Bench.dll", the process is the runtime's host, which must be told the program again.
        var program = Assembly.GetEntryAssembly()!.Location;
        var apphost = Path.ChangeExtension(program, OperatingSystem.IsWindows() ? ".exe" : null);
        string[] host = Environment.ProcessPath == apphost ? [] : [program];
        var start = new ProcessStartInfo(Environment.ProcessPath!, [.. host, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        foreach (var (name, value) in environment ?? []) start.Environment[name] = value;
        return Process.Start(start)!;
    }

    // The copy serves with the collector that the server's own program runs with, not with this program's, which is a
    // client's: the two differ in how often and how long a collection pauses the honest players' traffic.
    static IEnumerable<(string Name, string Value)> ServersCollector()
    {
        var settings = Path.Combine(AppContext.BaseDirectory, "Zorvane.Server.runtimeconfig.json");
        using var json = JsonDocument.Parse(File.ReadAllBytes(settings));
        var properties = json.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");
        return
        [
            .. CollectorSettings
                .Where(entry => properties.TryGetProperty(entry.Setting, out _))
                .Select(entry => (entry.Variable, properties.GetProperty(entry.Setting).GetBoolean() ? "1" : "0")),
        ];
    }

    void LookAtMemory()
    {
        try
        {
            using var current = Process.GetProcessById(_process.Id);
            var memory = current.WorkingSet64;
            if (memory > Interlocked.Read(ref _peakMemory)) Interlocked.Exchange(ref _peakMemory, memory);
        }
        catch (ArgumentException)
        {
            // The server has ended.
        }
    }
}
