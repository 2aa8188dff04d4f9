namespace Zorvane.Engine;

/// <summary>An entry of the content's catalogue.</summary>
public interface IAsset
{
    /// <summary>The name, which may be a path with slashes.</summary>
    string Name { get; }

    string? Label { get; }

    object Value { get; }
}

/// <summary>
/// A data asset, template or text, built on first use and then shared throughout one application. Where two assets refer
/// to each other, one of them holds this handle in place of the value.
/// </summary>
public sealed class Asset<T> : IAsset where T : class
{
    readonly PerApplication<Lazy<T>> _built;

    public Asset(string name, Func<T> build, string? label = null)
    {
        (Name, Label) = (name, label);
        _built = new(() => new Lazy<T>(() => Named(build()), LazyThreadSafetyMode.None));
    }

    public string Name { get; }

    public string? Label { get; }

    public T Value => _built.Value.Value;

    object IAsset.Value => Value;

    public static implicit operator T(Asset<T> asset) => asset.Value;

    T Named(T value)
    {
        if (value is DataAsset data) data.AssetName = Name[(Name.LastIndexOf('/') + 1)..];
        return value;
    }
}
