namespace Zorvane.Engine;

/// <summary>One corner of a mesh, in its graphic's own space. The texture repeats beyond 0 to 1.</summary>
public readonly record struct UiVertex(Vector2 Position, Color Color, Vector2 TexturePoint);

/// <summary>The triangles that a <see cref="MeshGraphic"/> draws.</summary>
public sealed class UiMesh
{
    public List<UiVertex> Vertices { get; } = [];

    internal List<ushort> Indices { get; } = [];

    public void AddTriangle(int a, int b, int c) => Indices.AddRange((ushort)a, (ushort)b, (ushort)c);

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }
}
