using System.Diagnostics;
using Zorvane.Server;

namespace Zorvane.Bench;

/// <summary>A server in a second copy of this program, so that its CPU time is measured without that of its clients.</summary>
sealed class ServerProcess : IDisposable
{
    public const string Option = "--serve";

    readonly Process _process;

    public ServerProcess(Kind kind)
    {
        _process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [Option, $"{kind}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Address = new Uri(_process.StandardOutput.ReadLine()!);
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

    /// <summary>The other side: prints the server's address and serves until the standard input is closed.</summary>
    public static async Task ServeAsync(Kind kind)
    {
        using var folder = new TempFolder();
        await using var relay = kind == Kind.Relay ? await LoopbackServer.StartAsync(port: 0, folder.Path) : null;
        await using var bare = kind == Kind.BareFanOut ? await BareFanOut.StartAsync() : null;

        Console.WriteLine(relay?.Address.ToString() ?? bare!.Urls.Single());
        await Console.In.ReadToEndAsync();
    }

    public void Dispose()
    {
        _process.StandardInput.Close();
        _process.WaitForExit();
        _process.Dispose();
    }
}
