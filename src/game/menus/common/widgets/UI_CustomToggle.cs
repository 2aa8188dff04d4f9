namespace Zorvane.Game;

/// <summary>Makes a switch of the button on its object, with one picture for on and one for off.</summary>
public sealed class UI_CustomToggle : Component
{
    [Authored] internal SceneObject OnVisualFeedback = null!;
    [Authored] internal SceneObject OffVisualFeedback = null!;
    [Authored] internal AuthoredEvent<bool> OnSwitch = new();
    [Authored] internal bool state = true;

    public void Clicked() => SetState(!state);

    public void SetState(bool isOn)
    {
        state = isOn;
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        OnVisualFeedback.SetActive(state);
        OffVisualFeedback.SetActive(!state);
        OnSwitch.Invoke(state);
    }

    protected override void OnFirstFrame() => Require<Button>().Clicked.AddListener(Clicked);
}
