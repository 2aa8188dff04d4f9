namespace Zorvane.Engine;

/// <summary>Keeps at most one of its toggles on. The toggle that loses reports before the one that wins.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> _toggles = [];

    /// <summary>Whether the toggle that is on can be switched off without choosing another.</summary>
    [Authored]
    public bool AllowsNone { get; set; }

    internal void Join(Toggle toggle)
    {
        if (!_toggles.Contains(toggle)) _toggles.Add(toggle);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal bool MustStayOn(Toggle toggle) =>
        !AllowsNone && toggle.IsRunning && !_toggles.Exists(other => other != toggle && other.IsOn);

    internal void SwitchOffAllBut(Toggle winner)
    {
        Join(winner);
        foreach (var toggle in _toggles.ToArray())
        {
            if (toggle != winner) toggle.IsOn = false;
        }
    }
}
