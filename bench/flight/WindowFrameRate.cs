using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorvane.Bench;

/// <summary>Lets the training level run in the real window, and reads the frame rate from the game's log.</summary>
static partial class WindowFrameRate
{
    // The game paces itself to 60 and never makes up a missed frame, so the average cannot quite reach that.
    const double Target = 59;

    static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(20);

    public static void Measure(Report report)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            report.Skip("frames a second", "needs an X display: run under xvfb-run -s '-screen 0 1280x720x24'");
            return;
        }

        using var folder = new TempFolder();
        using var game = Process.Start(DesktopGame.StartInfo(folder.Path, ["--scene", "Training"]))!;

        // Unlike Process.Kill, this lets the game write its last line.
        if (!game.WaitForExit(PlayTime)) Process.Start("kill", [$"{game.Id}"]).Dispose();
        game.WaitForExit();

        var line = FrameRateLine().Match(File.ReadAllText(Path.Combine(folder.Path, "zorvane.log")));
        var rate = line.Success ? double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
        report.AtLeast("frames a second in the window, capped at 60", rate, Target, "fps");
    }

    [GeneratedRegex(@"at ([\d.]+) frames a second")]
    private static partial Regex FrameRateLine();
}
