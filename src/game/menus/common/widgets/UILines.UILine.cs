/*
 * Tells whether a line needs drawing again by comparing its ends with the rectangles cached by the
 * last Update. The changed flag covers new ends, colour and thickness, and stays set until Update
 * clears it.
 */
namespace Zorvane.Game;

public sealed partial class UILines
{
    /// <summary>One line, with the places of its ends as they were when it was last drawn.</summary>
    [Authored]
    public sealed class UILine
    {
        /// <summary>
        /// Squared, so the limit is a distance of 0.00001: a move of 0.001 gives 0.000001 and
        /// counts.
        /// </summary>
        const float SameSquaredDistance = 1e-10f;

        internal RectTransform? _start;
        internal RectTransform? _finish;
        internal Color _color = Color.White;
        internal float _thickness = 10;
        Rect startRect;
        Rect finishRect;
        bool changed;

        public RectTransform? start { get => _start; set => SetEnd(out _start, value); }

        public RectTransform? finish { get => _finish; set => SetEnd(out _finish, value); }

        public Color color { get => _color; set => (_color, changed) = (value, true); }

        public float thickness { get => _thickness; set => (_thickness, changed) = (value, true); }

        /// <summary>
        /// Movement counts only while both ends exist, but the flag counts without them.
        /// </summary>
        public bool IsChanged() =>
            changed || (_start.Exists() && _finish.Exists() && (HasLeft(_start, startRect) || HasLeft(_finish, finishRect)));

        public void Update()
        {
            if (_start.Exists()) startRect = new Rect(_start.AnchoredPosition, _start.Size);
            if (_finish.Exists()) finishRect = new Rect(_finish.AnchoredPosition, _finish.Size);
            changed = false;
        }

        static bool HasLeft(RectTransform end, Rect cached) =>
            Vector2.DistanceSquared(end.AnchoredPosition, cached.Min) >= SameSquaredDistance
            || Vector2.DistanceSquared(end.Size, cached.Size) >= SameSquaredDistance;

        void SetEnd(out RectTransform? end, RectTransform? value)
        {
            // end is the field itself, so Update already caches the new value; the flag must come
            // after, because Update clears it.
            end = value;
            Update();
            changed = true;
        }
    }
}
