namespace Zorvane.Game;

/// <summary>Marks the account panel of the options screen.</summary>
public sealed class AccountSettingsComponent : Component;
