using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>What the host knows about the machine.</summary>
public sealed record DeviceInfo
{
    const string Unknown = "Unknown";
    const string IdentifierKey = "DeviceIdentifier";

    public static DeviceInfo Current => Application.Current.Options.Device;

    /// <summary>Tells installations apart. It is drawn at random and stored, so it says nothing about the hardware.</summary>
    public static string UniqueIdentifier
    {
        get
        {
            if (!StoredSettings.Has(IdentifierKey)) StoredSettings.SetString(IdentifierKey, $"{Guid.NewGuid():N}");
            return StoredSettings.GetString(IdentifierKey);
        }
    }

    public string System { get; init; } = RuntimeInformation.OSDescription;

    public string SystemFamily { get; init; } =
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "MacOSX"
        : OperatingSystem.IsLinux() ? "Linux"
        : "Other";

    public string Name { get; init; } = Environment.MachineName;

    public string Model { get; init; } = $"{RuntimeInformation.OSArchitecture}";

    /// <summary>The English name of the system's language.</summary>
    public string Language { get; init; } = Unknown;

    public string GraphicsName { get; init; } = Unknown;

    public string GraphicsVersion { get; init; } = Unknown;
}
