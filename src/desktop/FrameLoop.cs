using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Runs an application in a window, no faster than its target frame rate.</summary>
sealed class FrameLoop(Application application, GameWindow window) : IDisposable
{
    const double NanosecondsPerSecond = 1e9;
    const double SlowFrame = 0.05;

    readonly WindowEvents _events = new(window, application.Input);
    readonly SystemCursor _cursor = new(window);
    readonly Stopwatch _clock = new();
    double _lastFrame;
    double _nextFrame;
    long _frames;
    long _slowFrames;
    volatile bool _signalled;

    double Now => _clock.Elapsed.TotalSeconds;

    public void ShowFirstFrame()
    {
        RunFrame(Time.FixedStep);
        using var process = Process.GetCurrentProcess();
        Log.Info($"The first frame was shown after {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms.");
        window.SetIcon(Content.Art.Get("ui/emblem"));
    }

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, LeaveInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, LeaveInOrder);

        _clock.Start();
        while (!_events.CloseRequested && !application.QuitRequested && !_signalled)
        {
            WaitForNextFrame();
            var now = Now;
            RunFrame((float)(now - _lastFrame));
            if (now - _lastFrame > SlowFrame) _slowFrames++;
            _lastFrame = now;
            _frames++;
        }

        Log.Info($"Played {Now:F0} s at {_frames / Now:F1} frames a second; {_slowFrames} took over {SlowFrame} s.");
    }

    public void Dispose() => _cursor.Dispose();

    // The first signal lets the game save and close; a second one ends a game that hangs.
    void LeaveInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !_signalled;
        _signalled = true;
    }

    void RunFrame(float seconds)
    {
        _events.Deliver();
        application.Step(seconds);
        _cursor.Follow(Cursor.Current);
        window.Show(application);
    }

    void WaitForNextFrame()
    {
        // Counting from the last due time keeps the rate exact; after a stall, missed frames are not made up.
        var period = application.TargetFrameRate > 0 ? 1.0 / application.TargetFrameRate : 0;
        _nextFrame = Math.Max(_nextFrame + period, Now - period);
        if (_nextFrame - Now is > 0 and var left) SDL_DelayNS((ulong)(left * NanosecondsPerSecond));
    }
}
