namespace Zorvane.Game;

/// <summary>A control of the campaign HUD that can be locked.</summary>
public interface IUI_Interactable
{
    /// <summary>Despite the name, true unlocks.</summary>
    void DisableActions(bool isEnabled);
}

/// <summary>Locks the button on its object, and gives its graphic another material meanwhile.</summary>
public sealed class UI_InteractableButton : Component, IUI_Interactable
{
    [Authored] internal Material? disabledMaterial;

    Button? button;
    Graphic? buttonRenderer;
    Material? enabledMaterial;

    public void DisableActions(bool isEnabled)
    {
        if (!Object.IsActiveInHierarchy || button is null) return;

        button.Interactable = isEnabled;
        buttonRenderer?.Material = isEnabled ? enabledMaterial : disabledMaterial;
    }

    protected override void OnFirstFrame()
    {
        (button, buttonRenderer) = (Get<Button>(), Get<Graphic>());
        enabledMaterial = buttonRenderer?.Material;
    }
}

/// <summary>Disables the slingshot, and dims its handle meanwhile.</summary>
public sealed class UI_InteractableJoystick : Component, IUI_Interactable
{
    [Authored] internal Image _imageHandler = null!;
    [Authored] internal Color _disabledColor = Color.White;
    [Authored] internal JoystickOldComponent joystickOld = null!;

    Color enabledColor;

    public void DisableActions(bool isEnabled)
    {
        _imageHandler.Color = isEnabled ? enabledColor : _disabledColor;
        joystickOld.Enabled = isEnabled;
    }

    protected override void OnFirstFrame() => enabledColor = _imageHandler.Color;
}
