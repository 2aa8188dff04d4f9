/*
 * Sets the sign of the visual's X scale from MovePlayerManager, which updates flipped before it
 * raises either event used here.
 */
namespace Zorvane.Game;

/// <summary>Mirrors a ship's picture so that it faces the way it moves.</summary>
public sealed class ShipFlipSprite : Component, IDestroyOnClone
{
    [Authored] internal Transform shipVisual = null!;

    MovePlayerManager? moveManager;

    protected override void OnFirstFrame()
    {
        moveManager = Get<MovePlayerManager>();
        moveManager?.StartMoving += FlipShip;
        moveManager?.ShipMoving += FlipShip;
    }

    protected override void OnDestroyed()
    {
        moveManager?.StartMoving -= FlipShip;
        moveManager?.ShipMoving -= FlipShip;
    }

    void FlipShip()
    {
        // The absolute value keeps repeated calls from toggling the picture: from -1.5 the width
        // is 1.5, and flipped gives -1.5 again.
        var width = MathF.Abs(shipVisual.LocalScale.X);
        shipVisual.LocalScale = shipVisual.LocalScale with { X = moveManager!.flipped ? -width : width };
    }
}
