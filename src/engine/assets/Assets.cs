using System.Reflection;

namespace Zorvane.Engine;

/// <summary>Finds the content's assets by name, folder or label. A template also answers as any of its root's components.</summary>
public static class Assets
{
    static IReadOnlyList<IAsset> Catalogue => Application.Current.Options.Content.Assets;

    /// <summary>The asset of that name and type, or none.</summary>
    public static T? Load<T>(string name) where T : class => Select<T>(asset => asset.Name == name).FirstOrDefault();

    /// <summary>The assets of that type in a folder and its subfolders.</summary>
    public static List<T> LoadFolder<T>(string folder) where T : class =>
        [.. Select<T>(asset => asset.Name.StartsWith(folder + "/", StringComparison.Ordinal))];

    /// <summary>Answers in the next frame with the assets of that label or name; an empty list means that it failed.</summary>
    public static void LoadLater<T>(string labelOrName, Action<List<T>> answer) where T : class =>
        Application.Current.MainThread.Post(() =>
        {
            List<T> found = [];
            Log.Guard(() => found = [.. Select<T>(asset => asset.Label == labelOrName || asset.Name == labelOrName)]);
            answer(found);
        });

    /// <summary>Lists the assets, and collections of assets, that an assembly keeps in static fields.</summary>
    public static IReadOnlyList<IAsset> DeclaredIn(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(AssetsIn)
            .Distinct(),
    ];

    static IEnumerable<IAsset> AssetsIn(FieldInfo field)
    {
        if (field.FieldType.IsAssignableTo(typeof(IAsset))) return [(IAsset)field.GetValue(null)!];
        return field.FieldType.IsAssignableTo(typeof(IEnumerable<IAsset>)) ? (IEnumerable<IAsset>)field.GetValue(null)! : [];
    }

    static IEnumerable<T> Select<T>(Func<IAsset, bool> wanted) where T : class =>
        Catalogue.Where(wanted).Select(asset => asset.Value as T ?? (asset.Value as SceneObject)?.Get<T>()).OfType<T>();
}
