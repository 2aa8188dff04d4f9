/*
 * Looks through scenes, assets, texts and static fields for mistakes that would otherwise show up
 * only in play. Gaps walks an object tree, inactive nodes included, and hands each component to
 * Unset, which names the authored fields that are null although IsRequired says they may not be.
 * The other checks read the text table and the assemblies directly.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Zorvane.Tests;

/// <summary>What an editor would have complained about.</summary>
public sealed class ContentCheck
{
    public static TheoryData<string> SceneNames => [.. SceneList.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Every_scene_has_its_references_runs_and_unloads(string name)
    {
        // The built scene is examined without being run, and this game closes before the next one
        // opens.
        using (TestGame.Empty()) Assert.Empty(SceneList.All.Single(scene => scene.Name == name).Build().SelectMany(Gaps));

        // Unloading is exercised by the disposal at the end of the test.
        using var game = TestGame.Open(name).Run(2);
    }

    [Fact]
    public void Every_asset_builds_with_its_references_under_a_name_of_its_own()
    {
        using var game = TestGame.Empty();
        var assets = ZorvaneContent.Game.Assets;

        Assert.Empty(assets.SelectMany(asset => asset.Value is SceneObject template ? Gaps(template) : Unset(asset.Value)));
        // The key includes the type, so two assets may share a name if their types differ.
        Assert.Empty(assets.GroupBy(asset => (asset.Name, asset.Value.GetType())).Where(same => same.Count() > 1).Select(same => same.Key));
    }

    [Fact]
    public void Every_text_is_given_once_in_both_languages_with_the_same_placeholders()
    {
        using var game = TestGame.Empty();
        var rows = Texts.Table.Value.Split('\n').Where(row => row is not ("" or ['#', ..])).Select(LocalizationTable.SplitRow).ToList();

        Assert.Empty(rows.CountBy(cells => cells[0]).Where(key => key.Value > 1).Select(key => key.Key));
        Assert.Empty(rows.Where(cells => !IsComplete(cells)).Select(cells => cells[0]));

        // A row needs exactly three cells: a key and two texts that are not empty. Placeholders
        // are compared as sets, so their order and repetition may differ.
        static bool IsComplete(List<string> cells) =>
            cells is [_, not "", not ""] && Placeholders(cells[1]).SetEquals(Placeholders(cells[2]));

        // Takes only the brace and the first digit, so "{0}" and "{0:0.0}" both count as "{0".
        static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d").Select(match => match.Value)];
    }

    [Fact]
    public void No_static_field_can_change()
    {
        Assembly[] assemblies = [typeof(Application).Assembly, typeof(ZVApplication).Assembly, typeof(ZorvaneContent).Assembly];

        // Only reassignment counts: a readonly field passes even if the object it holds can
        // change.
        var mutable = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.FullName!.Contains('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral);

        Assert.Empty(mutable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    static IEnumerable<string> Gaps(SceneObject root) =>
        root.Tree(includeInactive: true).SelectMany(node => node.Components).SelectMany(Unset);

    static IEnumerable<string> Unset(object authored) => AuthoredFields.Of(authored.GetType())
        .Where(field => field.GetValue(authored) is null && IsRequired(field))
        .Select(field => $"{authored}: {field.Name}");

    static bool IsRequired(FieldInfo field)
    {
        var context = new NullabilityInfoContext();
        // For a field behind a property, the property's annotation decides; a type without
        // nullability information does not count as required.
        var nullability = AuthoredFields.PropertyOf(field) is { } property ? context.Create(property) : context.Create(field);
        return nullability.ReadState == NullabilityState.NotNull;
    }
}
