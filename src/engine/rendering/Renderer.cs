namespace Zorvane.Engine;

/// <summary>Something that cameras draw while it is enabled, active and on a layer of their mask.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher numbers are drawn later; among equals, the one enabled later.</summary>
    [Authored]
    public int SortingOrder { get; set; }

    /// <summary>Adds light to what lies behind, in place of covering it.</summary>
    [Authored]
    public bool Additive { get; set; }

    /// <summary>The material, which others may use too. Change <see cref="OwnMaterial"/> to affect this renderer alone.</summary>
    [Authored]
    public Material? Material { get; set; }

    /// <summary>The material as a copy that was made for this renderer.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (field is null || field != Material) Material = field = Material?.Copy() ?? new Material();
            return field;
        }
    }

    /// <summary>A world rectangle around all that this draws.</summary>
    public abstract Rect Bounds { get; }

    internal int StageIndex { get; set; }
    internal int Sequence { get; set; }

    internal abstract void Draw(DrawContext context);

    protected override void OnEnabled() => Stage.Current.Add(this);

    protected override void OnDisabled() => Stage.Current.Remove(this);
}
