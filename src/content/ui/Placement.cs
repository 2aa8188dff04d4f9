namespace Zorvane.Content;

/// <summary>Chained shorthands that size, place and wire an element. Left alone, an element fills its parent.</summary>
static class Placement
{
    extension(SceneObject element)
    {
        /// <summary>Fixes the size. A 0 leaves that direction open: stretched, or fitted to the content once pinned.</summary>
        public SceneObject Sized(float width, float height)
        {
            var rect = element.RectTransform;
            rect.SizeDelta = new Vector2(width, height);
            for (var axis = 0; axis < 2; axis++)
            {
                if (rect.SizeDelta[axis] == 0 || rect.AnchorMin[axis] == rect.AnchorMax[axis]) continue;
                rect.AnchorMin = rect.AnchorMin.WithElement(axis, 0.5f);
                rect.AnchorMax = rect.AnchorMax.WithElement(axis, 0.5f);
            }

            return element;
        }

        public SceneObject Sized(float side) => element.Sized(side, side);

        /// <summary>Pins it to a point of the parent. Offsets run inward from an edge, and right or up from the middle.</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = element.RectTransform;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            return element;
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public SceneObject Inset(Insets margin) => element.Spanning(Vector2.Zero, Vector2.One, margin);

        public SceneObject Inset(float left, float top, float right, float bottom) =>
            element.Inset(new(left, top, right, bottom));

        /// <summary>Fills the part of the parent between two anchors but for a margin.</summary>
        public SceneObject Spanning(Vector2 from, Vector2 to, Insets margin = default)
        {
            var rect = element.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (from, to, -margin.Total);
            rect.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * rect.Pivot;
            return element;
        }

        /// <summary>Makes it a strip along one edge of the parent, such as <see cref="Anchor.Top"/>.</summary>
        public SceneObject Along(Vector2 edge, float thickness, float offset = 0)
        {
            var stretched = edge.X == 0.5f ? 0 : 1;
            var rect = element.Pinned(edge, offset * stretched, offset * (1 - stretched)).RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (edge.WithElement(stretched, 0), edge.WithElement(stretched, 1));
            rect.SizeDelta = new Vector2(thickness).WithElement(stretched, 0);
            return element;
        }

        /// <summary>In a row or column, takes a share of the room that the others leave.</summary>
        public SceneObject Flex(float share = 1) => element.With(new LayoutElement { Flex = share });

        /// <summary>Keeps its own anchors under a row, column or grid.</summary>
        public SceneObject Floating() => element.With(new LayoutElement { Ignored = true });

        public SceneObject Padded(Insets padding) => element.Styled<LayoutGroup>(group => group.Padding = padding);

        /// <summary>Gathers a label's text, or a layout's children, at a point.</summary>
        public SceneObject Aligned(Vector2 anchor) => element.Get<Label>() is not null
            ? element.Styled<Label>(label => label.Alignment = anchor)
            : element.Styled<LayoutGroup>(group => group.Alignment = anchor);

        public SceneObject Colored(Color color) => element.Styled<Graphic>(graphic => graphic.Color = color);

        /// <summary>Puts a panel behind a row, column or other bare element.</summary>
        public SceneObject On(PanelShape shape) => element.With(new Image { Shape = shape });

        /// <summary>Lets the pointer through its graphic.</summary>
        public SceneObject Untouchable() => element.Styled<Graphic>(graphic => graphic.TakesHits = false);

        public SceneObject Hidden()
        {
            element.IsActive = false;
            return element;
        }

        public SceneObject Named(string name)
        {
            element.Name = name;
            return element;
        }

        /// <summary>Hands out the first such component on it or below it, for a view's fields.</summary>
        public SceneObject Grab<T>(out T component) where T : Component
        {
            component = element.GetInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"{element} holds no {typeof(T).Name}.");
            return element;
        }

        /// <summary>Changes the first such component on it or below it.</summary>
        public SceneObject Styled<T>(Action<T> change) where T : Component
        {
            element.Grab(out T component);
            change(component);
            return element;
        }

        public SceneObject OnClick<T>(T target, Action<T> operation) where T : EngineObject =>
            element.Styled<Button>(button => button.Clicked.Bind(target, operation));

        public SceneObject OnToggle<T>(T target, Action<T, bool> operation) where T : EngineObject =>
            element.Styled<Toggle>(toggle => toggle.ValueChanged.Bind(target, operation));

        /// <summary>Makes the toggles below it exclusive, with the one at this place on; -1 for none.</summary>
        public SceneObject Exclusive(int selected = 0)
        {
            var group = element.Add(new ToggleGroup());
            foreach (var (index, toggle) in element.GetAllInChildren<Toggle>(includeInactive: true).Index())
                (toggle.IsOn, toggle.Group) = (index == selected, group);
            return element;
        }
    }
}
