namespace Zorvane.Content;

/// <summary>How one scene's match HUD differs from the others.</summary>
sealed record HudOptions
{
    /// <summary>The view to wire. Once the HUD is built, its fields lead to every control.</summary>
    public HudView View { get; init; } = new();

    /// <summary>The local ship, whose pictures go on the skill buttons and into the joystick.</summary>
    public SkinDesign Skin { get; init; } = Commanders.SelectedSkin;

    /// <summary>Ships that the scene itself holds and that get a panel and a nameplate.</summary>
    public IEnumerable<BaseShip> Opponents { get; init; } = [];

    /// <summary>Skills whose buttons start disabled.</summary>
    public ActionType[] Locked { get; init; } = [];

    /// <summary>Whether a line of advice shows for the first half minute.</summary>
    public bool ShowsHint { get; init; } = true;
}
