namespace Zorvane.Game;

/// <summary>The tutorial scene's ship controller, which others find as the scene's <see cref="ShipController"/>.</summary>
public sealed class TutorialShipController : ShipController;
