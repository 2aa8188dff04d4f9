/*
 * Switches the action arrow on for the player's ship and off for the other three sides, with
 * SetupInit choosing the setup by ship type.
 */
namespace Zorvane.Game;

/// <summary>Sets a ship's markers up for the side it is on.</summary>
public sealed class VisualShipInitSetup : Component, IDestroyOnClone, IDestroyOnSimulation
{
    [Authored] internal SpriteRenderer minimapIcon = null!;
    [Authored] internal MinimapData? minimapData;
    [Authored] internal SceneObject arrowActionDirection = null!;

    public void SetupInit(ShipType type)
    {
        // A type outside these four leaves the markers as they are.
        switch (type)
        {
            case ShipType.Player: SetupPlayer(); break;
            case ShipType.Ally: SetupAlly(); break;
            case ShipType.Enemy: SetupEnemy(); break;
            case ShipType.Neutral: SetupNeutral(); break;
        }
    }

    public void SetupPlayer()
    {
        arrowActionDirection.SetActive(true);
        // The other setups do not touch the icon's colour, so it keeps the one it has.
        minimapIcon.Color = Color.White;
    }

    public void SetupAlly() => arrowActionDirection.SetActive(false);

    public void SetupEnemy() => arrowActionDirection.SetActive(false);

    public void SetupNeutral() => SetupEnemy();
}
