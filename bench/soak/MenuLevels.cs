namespace Zorvane.Bench;

/// <summary>
/// Counts a client's objects and playing voices each time it is back at the menu, and keeps how far a later visit rose above
/// the first. The first visit may hold what a game makes once and keeps, so it is the level, not the empty menu.
/// </summary>
sealed class MenuLevels
{
    public const string Menu = "Pre Game";

    // Time for the sounds of the last screen to fade out and for the menu's own to begin.
    const float Settling = 3;

    List<string>? _firstObjects;
    HashSet<string> _firstKept = [];
    int _firstVoices;
    int _firstSounding;

    public int Visits { get; private set; }

    public int MostObjectsAbove { get; private set; }

    public int MostVoicesAbove { get; private set; }

    /// <summary>Lets a client that has just come back settle, and counts; returns what it holds beyond the first visit.</summary>
    public string? Take(TestGame game)
    {
        // Every instance that the mixer still holds counts, fading or not: one that never finishes its fade is kept for good.
        var (objects, voices, sounding, keptOnce) = game.RunUntilScene(Menu, seconds: 10).Run(Settling).Read(() => (
            Scenes.AllObjects(includeInactive: true).Select(node => node.Name).ToList(),
            Mixer.Current.Playing.Select(sound => $"{sound.Path} ({sound.State})").ToList(),
            Mixer.Current.Voices.Count,
            Scenes.Persistent.Roots.GroupBy(root => root.Name).Where(name => name.Count() == 1)
                .ToDictionary(name => name.Key, name => name.Single().Tree(includeInactive: true).Select(node => node.Name).ToList())));

        Visits++;
        if (_firstObjects is null)
            (_firstObjects, _firstVoices, _firstSounding, _firstKept) = (objects, voices.Count, sounding, [.. keptOnce.Keys]);

        // A screen seen for the first time since may keep one object for the rest of the run; that one joins the level.
        foreach (var (name, tree) in keptOnce.Where(kept => _firstKept.Add(kept.Key))) _firstObjects.AddRange(tree);

        MostObjectsAbove = Math.Max(MostObjectsAbove, objects.Count - _firstObjects.Count);
        var voicesAbove = Math.Max(voices.Count - _firstVoices, sounding - _firstSounding);
        MostVoicesAbove = Math.Max(MostVoicesAbove, voicesAbove);
        if (objects.Count <= _firstObjects.Count && voicesAbove <= 0) return null;

        var extra = objects.GroupBy(name => name).Select(name => (name.Key, More: name.Count() - _firstObjects.Count(name.Key.Equals)));
        return $"{objects.Count - _firstObjects.Count} more objects than at the first return"
            + $" ({string.Join(", ", extra.Where(name => name.More > 0).Select(name => $"{name.More} × {name.Key}"))})"
            + $", {voices.Count - _firstVoices} more sound instances ({string.Join(", ", voices)})"
            + $" and {sounding - _firstSounding} more voices sounding";
    }

    /// <summary>The next client starts a level of its own.</summary>
    public void Restart() => _firstObjects = null;

    public void Add(MenuLevels other)
    {
        Visits += other.Visits;
        MostObjectsAbove = Math.Max(MostObjectsAbove, other.MostObjectsAbove);
        MostVoicesAbove = Math.Max(MostVoicesAbove, other.MostVoicesAbove);
    }
}
