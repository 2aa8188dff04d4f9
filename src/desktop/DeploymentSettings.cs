using Microsoft.Extensions.Configuration;
using Zorvane.Server;

namespace Zorvane.Desktop;

/// <summary>
/// Settings such as addresses and links. The later source wins: appsettings.json beside the program, the same file in the
/// data folder, and environment variables, where the key <c>A:B</c> is written <c>ZORVANE_A__B</c>. A file that another user
/// wrote, or could replace, configures nothing: the game does not start.
/// </summary>
sealed class DeploymentSettings
{
    const string FileName = "appsettings.json";
    const string VariablePrefix = "ZORVANE_";

    public DeploymentSettings(string dataFolder)
    {
        var builder = new ConfigurationBuilder();
        foreach (var folder in (string[])[AppContext.BaseDirectory, dataFolder])
        {
            var path = Path.Combine(folder, FileName);
            if (!File.Exists(path)) continue;
            try
            {
                OwnerOnly.TrustFile(path);
            }
            catch (UnauthorizedAccessException exception)
            {
                throw new StartException($"cannot take the settings of '{path}': {exception.Message}");
            }

            builder.AddJsonFile(path);
        }

        try
        {
            Configuration = builder.AddEnvironmentVariables(VariablePrefix).Build();
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartException($"{exception.Message} {exception.GetBaseException().Message}");
        }
    }

    public IConfiguration Configuration { get; }

    public string? Get(string key) => Configuration[key];
}
