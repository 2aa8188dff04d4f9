namespace Zorvane.Game;

/// <summary>Opens and closes the developer console with the key left of 1, in debug builds only.</summary>
public sealed class DeveloperConsoleView : Component
{
    [Authored] internal SceneObject _panel = null!;
    [Authored] internal Transform _list = null!;

    /// <summary>A button with a label among its children.</summary>
    [Authored] internal SceneObject _actionTemplate = null!;

    protected override void OnEnabled() => DeveloperConsole.Changed += Rebuild;

    protected override void OnDisabled() => DeveloperConsole.Changed -= Rebuild;

    protected override void EachFrame()
    {
        if (!Application.IsDebugBuild || !Input.WasPressed(Key.Backquote)) return;

        _panel.SetActive(!_panel.IsActive);
        Rebuild();
    }

    void Rebuild()
    {
        foreach (var line in _list.Object.Children) line.Destroy();
        foreach (var (label, _) in DeveloperConsole.Actions)
        {
            var button = _actionTemplate.Instantiate(_list.Object);
            button.GetInChildren<Label>()!.Text = label;
            button.Require<Button>().Clicked.AddListener(() => DeveloperConsole.Run(label));
        }
    }
}
