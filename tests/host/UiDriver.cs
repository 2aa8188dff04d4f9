namespace Zorvane.TestHost;

/// <summary>Uses a test game's interface as a player does. Elements are named by their objects, or by "Ancestor/Name".</summary>
public static class UiDriver
{
    extension(TestGame game)
    {
        /// <summary>The texts that can be seen now, without their tags.</summary>
        public List<string> Texts => [.. game.VisibleLabels().Select(label => label.PlainText)];

        /// <summary>The visible texts that are too large for their rectangles.</summary>
        public List<string> OverflowingTexts =>
            [.. game.VisibleLabels().Where(label => label.Overflows).Select(label => label.PlainText)];

        public bool Shows(string text) => game.Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

        /// <summary>The active element of that name; of several, the first that the pointer can reach.</summary>
        public SceneObject Element(string path)
        {
            game.Settle();
            var named = Scenes.AllObjects().Where(node => node.Transform is RectTransform && Matches(node, path.Split('/')))
                .ToList();
            return named.Find(IsWithinReach) ?? named.FirstOrDefault()
                ?? throw new InvalidOperationException($"No active element '{path}' in {game.SceneName}.");
        }

        /// <summary>The centre of an element on the screen.</summary>
        public Vector2 CenterOf(string path) => Center(game.Element(path));

        /// <summary>Clicks the centre of an element; fails when it is off the screen or something covers it.</summary>
        public TestGame Click(string path) => game.Click(game.Element(path));

        public TestGame Click(SceneObject element)
        {
            game.Settle();
            if (IsWithinReach(element)) return game.ClickAt(Center(element));

            var hit = EventSystem.Current?.Raycast(Center(element))?.Name ?? "nothing";
            throw new InvalidOperationException($"A click on '{element}' at {Center(element)} would hit '{hit}'.");
        }

        /// <summary>Clicks a field and types over what it holds.</summary>
        public TestGame Fill(string path, string text) =>
            game.Click(path).SetKey(Key.Control, true).Press(Key.A).SetKey(Key.Control, false).Type(text);

        /// <summary>A player never sees what a test has just changed before it is laid out.</summary>
        void Settle()
        {
            game.Application.MakeCurrent();
            Canvases.Current.UpdateLayouts();
        }

        IEnumerable<Label> VisibleLabels()
        {
            game.Settle();
            return Scenes.FindAll<Label>().Where(label =>
                label is { Enabled: true, PlainText.Length: > 0 }
                && label.Color.A * label.Tint.A * CanvasGroup.Over(label.Object).Alpha > 0
                && label.Object.GetInParents<Canvas>() is { Enabled: true }
                && IsOnScreen(label.Object));
        }
    }

    static bool Matches(SceneObject node, string[] names) =>
        node.Name == names[^1] && (names.Length == 1 || Ancestors(node).Any(ancestor => Matches(ancestor, names[..^1])));

    static IEnumerable<SceneObject> Ancestors(SceneObject node) =>
        node.Parent is { } parent ? [parent, .. Ancestors(parent)] : [];

    static Vector2 Center(SceneObject element) => Canvas.LocalToScreen(element.Transform, element.RectTransform.Rect.Center);

    static bool IsOnScreen(SceneObject element) => new Rect(Vector2.Zero, Screen.Size).Contains(Center(element));

    static bool IsWithinReach(SceneObject element) =>
        IsOnScreen(element) && EventSystem.Current?.Raycast(Center(element))?.IsInside(element) == true;
}
