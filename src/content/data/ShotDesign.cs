namespace Zorvane.Content;

/// <summary>One kind of ammunition: its tuning, its look, and the offline template built from both.</summary>
sealed class ShotDesign
{
    /// <param name="name">Names the pictures in the projectiles and skills folders, the assets and the text key.</param>
    public ShotDesign(string name, uint rgb, Func<ProjectileData> tuning)
    {
        (Name, Color) = (name, Color.FromRgb(rgb));
        Data = new($"Skills/{name}", () => Described(tuning()));
        Template = new(TemplateName, () => Projectiles.Build(this, TemplateName, new ProjectableProjectileComponent()));
    }

    public string Name { get; }

    public string TemplateName => $"shot_{Name}";

    public Color Color { get; }

    /// <summary>Scales the picture and the trail; every shot has the same collider.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Whether the menus list it, which takes an icon and an expanded picture.</summary>
    public bool IsSkill { get; init; } = true;

    public Asset<ProjectileData> Data { get; }

    public Asset<SceneObject> Template { get; }

    /// <summary>The offline template, as ships refer to it.</summary>
    public static ProjectableProjectileComponent Offline(ShotDesign shot) =>
        shot.Template.Value.Require<ProjectableProjectileComponent>();

    ProjectileData Described(ProjectileData data)
    {
        data.SkillId = $"skill_{Name}";
        if (IsSkill) (data._icon, data._expandedMedia) = (Art.Get($"skills/{Name}"), Art.Get($"skills/{Name}_expanded"));
        return data;
    }
}

/// <summary>Picks the template of a shot that suits a ship: the offline one, or the networked one.</summary>
delegate ProjectableProjectileComponent ShotTemplates(ShotDesign shot);
