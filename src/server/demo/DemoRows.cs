namespace Zorvane.Server;

/// <summary>A demo's report of the device that it runs on; the details are a JSON object of texts.</summary>
sealed record DeviceReport(long Id, DateTime Received, string Device, string Name, string Version, string Details);

/// <summary>What a player wrote in the demo's feedback form.</summary>
sealed record Feedback(long Id, DateTime Received, string Device, uint SecondsPlayed, string Message);
