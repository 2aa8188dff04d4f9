using Microsoft.Extensions.Configuration.Memory;
using Zorvane.Server;

var builder = WebApplication.CreateBuilder(args);
builder.Configuration.Sources.Insert(0, new MemoryConfigurationSource
{
    InitialData = new Dictionary<string, string?>
    {
        ["Logging:LogLevel:Microsoft"] = "Warning",
        ["Logging:LogLevel:Microsoft.Hosting.Lifetime"] = "Information",
    },
});

string[] addressKeys = ["Urls", "Http_Ports", "Https_Ports"];
if (addressKeys.All(key => builder.Configuration[key] is null) && !builder.Configuration.GetSection("Kestrel:Endpoints").Exists())
    builder.WebHost.UseUrls(ServerAddress.Loopback().ToString());

try
{
    await ServerApplication.Build(builder).RunAsync();
    return 0;
}
catch (UnauthorizedAccessException exception)
{
    // The data folder, or something in it, is another user's: the message names it, and a stack trace would hide it.
    Console.Error.WriteLine($"error: {exception.Message}");
    return 1;
}
