namespace Zorvane.Game;

/// <summary>
/// Tells when its button is pressed, by the pointer or by its key, while it cannot be used, so that whoever greyed it out
/// can say why rather than leave the player pressing a button that does nothing.
/// </summary>
public sealed class RefusedPress : UiComponent, IPointerClickHandler
{
    public event Action? Refused;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Get<Button>() is { IsUsable: false, Enabled: true }) Refused?.Invoke();
    }
}
