namespace Zorvane.Game;

/// <summary>Tells the auto-aim that its tree has found a shot.</summary>
public sealed class AutoAimCallbackOnAimSuccess : InstantTask
{
    protected override void Act() => Require<AutoAimSystem>().OnAimSuccess();
}
