using AI;

namespace Zorvane.Game;

/// <summary>Lets the player pick the turret that it lies on, while the auto-aim asks for a target.</summary>
public sealed class AutoAimTarget : Component, IDestroyOnClone
{
    [Authored] internal SceneObject _targetImage = null!;
    [Authored] internal float _radius = 1;

    bool active;

    public event Action<TurretAI>? OnTargetSelected;

    public void ActivateAutoAim(bool isActive)
    {
        active = isActive;
        _targetImage.SetActive(isActive);
    }

    protected override void OnFirstFrame() => AutoAimView.RegisterTarget(this);

    protected override void EachFrame()
    {
        if (!active || !Input.WasPressed(MouseButton.Left) || Camera.Main is not { } camera) return;
        if (Vector2.Distance(camera.ScreenToWorld(Input.MousePosition), Transform.Position) > _radius) return;

        Log.Info($"OnMouseDown: {Object.Name}");
        if (Object.GetInParents<TurretAI>() is { } turret) OnTargetSelected?.Invoke(turret);
    }

    protected override void OnDisabled() => AutoAimView.UnregisterTarget(this);
}

/// <summary>The three pips of the uses that the auto-aim has left.</summary>
public sealed class AutoAimUseBar : Component
{
    [Authored] internal SceneObject[] _imgs1 = [];
    [Authored] internal SceneObject[] _imgs2 = [];
    [Authored] internal SceneObject[] _imgs3 = [];

    /// <summary>Hides the pip of the use that has just been spent.</summary>
    public void SetAmount(int amount)
    {
        var spent = amount switch { 0 => _imgs1, 1 => _imgs2, 2 => _imgs3, _ => [] };
        foreach (var pip in spent) pip.SetActive(false);
    }
}
