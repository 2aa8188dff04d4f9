using Zorvane.Game;

namespace AI.Player.Actions;

/// <summary>Tells the auto-aim that its tree has found no shot.</summary>
public sealed class AutoAimCallbackOnAimFailed : InstantTask
{
    protected override void Act() => Require<AutoAimSystem>().OnAimFailed();
}
