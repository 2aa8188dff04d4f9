namespace Zorvane.Game;

/// <summary>Keeps its object at an offset from another.</summary>
public sealed class FollowTarget : Component, IDestroyOnClone
{
    [Authored] internal Transform? _target;
    [Authored] internal Vector2 _offset;

    public void SetTarget(Transform? target) => _target = target;

    protected override void AfterFrame()
    {
        if (_target.Exists()) Transform.Position = _target.DrawnPosition + _offset;
    }
}

/// <summary>Keeps a UI element on a scene object.</summary>
public sealed class RectTransformFollowTransform : Component
{
    [Authored] internal Transform? target;

    public void SetTarget(Transform? followed) => target = followed;

    protected override void AfterFrame()
    {
        if (!target.Exists()) return;

        // The camera has just moved, and the canvas must catch up first or it would carry the element off again.
        Object.GetInParents<Canvas>()?.UpdateLayout();
        Transform.Position = target.DrawnPosition;
    }
}

/// <summary>Keeps another UI element on a scene object, which must be given to it: its search for the player finds nothing.</summary>
public sealed class TrackObject : Component
{
    [Authored] internal RectTransform rect = null!;
    [Authored] internal Transform? target;
    [Authored] internal bool findPlayer;

    public event Action? UpdateTarget;

    public void SetTarget(Transform? followed) => target = followed;

    protected override void EachFrame() => UpdateTarget?.Invoke();

    protected override void AfterFrame()
    {
        if (target.Exists()) rect.Position = target.DrawnPosition;
    }
}
