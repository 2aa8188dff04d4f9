namespace Zorvane.Game;

/// <summary>A register of skills by id. It starts empty, and adds none by itself.</summary>
public sealed class SkillVisualManager : Component
{
    static readonly PerApplication<Dictionary<string, SkillData>?> Skills = new();

    public static Dictionary<string, SkillData>? skills => Skills.Value;

    public static SkillData? GetSkillById(string id) => skills?.GetValueOrDefault(id);

    protected override void OnFirstFrame() => Skills.Value = [];
}
