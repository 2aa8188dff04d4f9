/*
 * Paints one canvas by walking its objects depth first: an element's own graphic, then its
 * children in order, so that later ones cover earlier ones. The static Draw starts the walk with
 * the combined alpha of the groups above the canvas. Enter replaces the whole matrix for each
 * element, so only the clips of masks need a save and a restore.
 */
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Walks a canvas's tree and draws each graphic in a space whose origin is its top left, y down.</summary>
readonly struct CanvasPainter(Canvas root, Matrix3x2 worldToDevice, DrawContext context)
{
    const float Invisible = 0.002f;

    public static void Draw(Canvas canvas, Matrix3x2 worldToDevice, DrawContext context)
    {
        var saved = context.Canvas.Save();
        try
        {
            new CanvasPainter(canvas, worldToDevice, context).Draw(canvas.Object, CanvasGroup.Over(canvas.Object.Parent).Alpha);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // An exception can leave the saves of open masks behind; this undoes them all.
        context.Canvas.RestoreToCount(saved);
    }

    void Draw(SceneObject element, float alpha)
    {
        var (graphic, masked) = ((Graphic?)null, false);
        for (var i = 0; i < element.Components.Count; i++)
        {
            switch (element.Components[i])
            {
                // A nested canvas ends the walk here, even when disabled, because it is painted in
                // its own turn from the list in Canvases.
                case Canvas canvas when canvas != root:
                    return;
                case CanvasGroup { Enabled: true } group:
                    alpha *= group.Alpha;
                    break;
                case Graphic { Enabled: true } found:
                    graphic = found;
                    break;
                case Mask { Enabled: true }:
                    masked = true;
                    break;
            }
        }

        if (alpha < Invisible) return;

        var color = graphic is null ? Color.Clear : graphic.Color * graphic.Tint * new Color(1, 1, 1, alpha);
        if (color.A >= Invisible && Enter(element.RectTransform) is var (area, pixelsPerUnit) && !area.IsEmpty)
            graphic!.Draw(context, area, color, pixelsPerUnit);

        // Clipping after the element's own graphic is drawn confines only the children.
        if (masked) Clip(element.RectTransform, graphic as Image);
        for (var i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i].IsActive) Draw(element.Children[i], alpha);
        }

        if (masked) context.Canvas.Restore();
    }

    /// <summary>
    /// Leaves one saved state open, which the caller must restore after the children.
    /// </summary>
    void Clip(RectTransform element, Image? image)
    {
        context.Canvas.Save();
        var area = Enter(element).Area;
        if (image?.OutlineIn(area) is { } outline) context.Canvas.ClipPath(outline, antialias: true);
        else context.Canvas.ClipRect(area);
    }

    (SKRect Area, float PixelsPerUnit) Enter(RectTransform element)
    {
        var rect = element.Rect;
        // The first matrix flips y and moves the origin: for a rect from (-50, -20) to (50, 20),
        // (0, 0) becomes (-50, 20) and (100, 40) becomes (50, -20).
        var toDevice = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * element.LocalToWorld * worldToDevice;
        context.Canvas.SetMatrix(toDevice.ToSkia());
        var area = rect is { Width: > 0, Height: > 0 } ? new SKRect(0, 0, rect.Width, rect.Height) : SKRect.Empty;
        return (area, new Vector2(toDevice.M11, toDevice.M12).Length());
    }
}
