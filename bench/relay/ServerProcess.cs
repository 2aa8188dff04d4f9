using System.Diagnostics;
using System.Reflection;
using Zorvane.Server;

namespace Zorvane.Bench;

/// <summary>A server in a second copy of this program, so that its CPU time is measured without that of its clients.</summary>
sealed class ServerProcess : IDisposable
{
    public const string Option = "--serve";

    static readonly TimeSpan MemoryLook = TimeSpan.FromMilliseconds(200);

    readonly Process _process;
    readonly Timer _memoryWatch;
    long _peakMemory;

    public ServerProcess(Kind kind)
    {
        _process = StartCopy(Option, $"{kind}");
        var address = _process.StandardOutput.ReadLine();
        Address = Uri.TryCreate(address, UriKind.Absolute, out var uri)
            ? uri
            : throw new InvalidOperationException($"The server process gave no address but '{address}'.");
        _memoryWatch = new Timer(_ => LookAtMemory(), null, TimeSpan.Zero, MemoryLook);
    }

    public enum Kind { BareFanOut, Relay }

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
        await Console.In.ReadToEndAsync();
    }

    public void ResetPeakMemory() => Interlocked.Exchange(ref _peakMemory, 0);

    public void Dispose()
    {
        _memoryWatch.Dispose();
        _process.StandardInput.Close();
        _process.WaitForExit();
        _process.Dispose();
    }

    /// <summary>Starts this program again with other arguments, its standard input and output redirected.</summary>
    public static Process StartCopy(params string[] arguments)
    {
        // Started as "dotnet Zorvane.Bench.dll", the process is the runtime's host, which must be told the program again.
        var program = Assembly.GetEntryAssembly()!.Location;
        var apphost = Path.ChangeExtension(program, OperatingSystem.IsWindows() ? ".exe" : null);
        string[] host = Environment.ProcessPath == apphost ? [] : [program];
        return Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [.. host, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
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
