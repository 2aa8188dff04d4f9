namespace Zorvane.Game;

/// <summary>Moves HUD elements to the other side of the screen for left-handed players.</summary>
static class HandLayout
{
    /// <summary>Puts the pivot and both anchors on one point and sets the horizontal offset; the vertical one is kept.</summary>
    public static void PinTo(this RectTransform rect, Vector2 anchor, float x)
    {
        rect.Pivot = rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    }
}
