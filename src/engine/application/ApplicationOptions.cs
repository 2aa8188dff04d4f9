using Microsoft.Extensions.Logging;

namespace Zorvane.Engine;

/// <summary>Everything a host gives an application: its content, its devices and its settings.</summary>
public sealed record ApplicationOptions
{
    public required GameContent Content { get; init; }

    /// <summary>The folder that holds stored settings and other saved files.</summary>
    public required string DataFolder { get; init; }

    public required ILogger Logger { get; init; }

    public required IDisplay Display { get; init; }

    public required int Seed { get; init; }

    /// <summary>The scene to open at launch in place of build index 0.</summary>
    public string? StartScene { get; init; }

    /// <summary>The calendar time of the first frame; the application's clock counts on from it.</summary>
    public DateTimeOffset LaunchTime { get; init; } = DateTimeOffset.UnixEpoch;

    /// <summary>Reads a deployment setting, such as a link's address, by its key.</summary>
    public Func<string, string?> Setting { get; init; } = _ => null;

    /// <summary>Whether the game behaves as a developer's build; by default, as it was compiled.</summary>
    public bool IsDebugBuild { get; init; } =
#if DEBUG
        true;
#else
        false;
#endif

    public OnlineOptions Online { get; init; } = new();

    /// <summary>Shakes the device briefly; none where it has no motor.</summary>
    public Action? Vibrate { get; init; }

    public DeviceInfo Device { get; init; } = new();

    /// <summary>Where secrets are kept. Without one they are not remembered.</summary>
    public IKeyStore? KeyStore { get; init; }

    /// <summary>Hands a checked web address to the player's browser.</summary>
    public Action<Uri>? OpenBrowser { get; init; }
}
