namespace Zorvane.Engine;

/// <summary>Authored data that lives outside scenes. Clones share it.</summary>
public abstract class DataAsset
{
    /// <summary>The last part of the name that the catalogue lists it under.</summary>
    public string AssetName { get; internal set; } = "";

    public override string ToString() => $"{AssetName} ({GetType().Name})";
}
