namespace Zorvane.Game;

/// <summary>One of the player's own bars, drawn by a shader. The clips of an animator above it flash its warnings.</summary>
public class PlayerStatusBarComponent : ValueBar
{
    [Authored] internal Material _myMaterial = null!;

    /// <summary>Set by the animator's clips while they drive the colours.</summary>
    internal bool _animating;

    protected Animator? _myAnimator;

    protected override void OnCreated() => Object.GetInChildren<Image>()?.Material = _myMaterial;

    protected override void OnFirstFrame() => _myAnimator = Object.GetInParents<Animator>();

    protected override void Redraw() => _myMaterial.SetFloat("_FillBar", CurrentNormalized);
}
