/*
 * Builds one rectangle for each line that can be drawn, all in a single mesh. Each frame, the
 * entries that report a change are updated and the mesh is marked stale; the rebuild then clears
 * it and draws the whole list again, so one moved line redraws the others too. Null entries are
 * skipped on both paths.
 */
namespace Zorvane.Game;

/// <summary>Draws thick lines between the centres of pairs of elements, and follows them.</summary>
public sealed partial class UILines : MeshGraphic
{
    [Authored] internal Sprite? m_Texture;
    [Authored] internal List<UILine?> lines = [];

    public Sprite? texture
    {
        get => m_Texture;
        set
        {
            if (value == m_Texture) return;

            m_Texture = value;
            MarkMeshStale();
        }
    }

    /// <summary>None draws plain white.</summary>
    public Sprite? mainTexture => m_Texture;

    protected override Sprite? Texture => mainTexture;

    protected override void EachFrame()
    {
        foreach (var line in lines)
        {
            if (line is null || !line.IsChanged()) continue;

            line.Update();
            MarkMeshStale();
        }
    }

    protected override void OnPopulateMesh(UiMesh vh)
    {
        vh.Clear();
        foreach (var line in lines) DrawLine(vh, line);
    }

    static Vector2 GetCenterOfCorners(Vector2[] corners) => (corners.Aggregate(Vector2.Min) + corners.Aggregate(Vector2.Max)) / 2;

    static Vector2 RotateAroundPivot(Vector2 pos, Vector2 pivot, float angle) => pivot + (pos - pivot).Rotated(angle);

    void DrawLine(UiMesh vh, UILine? line)
    {
        // Zero thickness has to stop here, because the length is divided by it below.
        if (line is null || !line.start.Exists() || !line.finish.Exists() || line.thickness == 0) return;

        var from = Transform.ToLocal(GetCenterOfCorners(line.start.GetWorldCorners()));
        var to = Transform.ToLocal(GetCenterOfCorners(line.finish.GetWorldCorners()));
        var (angle, half) = ((to - from).Angle(), new Vector2(0, line.thickness / 2));
        // The length counted in thicknesses: 200 long and 10 thick gives 20 at the start, falling
        // to 0 at the finish, so the texture's scale along the line follows its width.
        var v = Vector2.Distance(from, to) / line.thickness;

        // Earlier lines already have vertices in the mesh, so the triangles count from here: a
        // second drawn line starts at 4.
        var first = vh.Vertices.Count;
        vh.Vertices.Add(new(RotateAroundPivot(from - half, from, angle), line.color, new(0, v)));
        vh.Vertices.Add(new(RotateAroundPivot(from + half, from, angle), line.color, new(1, v)));
        vh.Vertices.Add(new(RotateAroundPivot(to + half, to, angle), line.color, new(1, 0)));
        vh.Vertices.Add(new(RotateAroundPivot(to - half, to, angle), line.color, new(0, 0)));
        vh.AddTriangle(first, first + 1, first + 3);
        vh.AddTriangle(first + 3, first + 1, first + 2);
    }
}
