namespace Zorvane.Content;

/// <summary>One commander: the ship's stats and skills, and the data asset built from them.</summary>
sealed class CommanderDesign
{
    const int SkinCount = 2;

    /// <param name="name">Names the commander's pictures, and is part of every id.</param>
    public CommanderDesign(string name, CommanderType type, uint rgb)
    {
        (Name, Type, Color) = (name, type, Color.FromRgb(rgb));
        Skins = [.. Enumerable.Range(1, SkinCount).Select(number => new SkinDesign(this, number))];
        Data = new($"Commanders/{Id}", BuildData, label: "Commander");
    }

    public string Name { get; }
    public string Id => $"comm_{Name}";
    public CommanderType Type { get; }
    public Color Color { get; }
    public SkinDesign[] Skins { get; }
    public Asset<CommanderData> Data { get; }

    public float Health { get; init; } = 500;
    public float Heat { get; init; } = 250;

    /// <summary>Heat lost per second. Online it counts twice, and steady fire must still outrun it there.</summary>
    public float Cooling { get; init; } = 8;

    /// <summary>The filled segments, out of five, of the bars on the commander screen.</summary>
    public required (int Damage, int Armour, int Cooling, int Control) Bars { get; init; }

    public required ShotDesign MainShot { get; init; }
    public required ShotDesign SecondaryShot { get; init; }

    /// <summary>How the menus list the special.</summary>
    public required Func<SkillData> SpecialSkill { get; init; }

    public required Func<ShotTemplates, CommanderSpecialData> Special { get; init; }

    static Status Bar(string name, string icon, int value, uint from, uint to) => new()
    {
        _name = $"comm_status_{name}",
        _icon = Art.Get($"icons/{icon}"),
        _value = value,
        _primaryGradient = Color.FromRgb(from),
        _secondaryGradient = Color.FromRgb(to),
    };

    CommanderData BuildData() => new()
    {
        CommanderID = Id,
        Portrait = Art.Get($"commanders/{Name}_portrait"),
        FullBody = Art.Get($"commanders/{Name}_figure"),
        Ship = new SpaceshipData
        {
            ShipId = $"{Id}_ship",
            Skins = [.. Skins.Select(skin => skin.BuildData())],
            MaxHealth = Health,
            MaxHeat = Heat,
            HeatRegen = Cooling,
        },
        Statuses =
        [
            Bar("damage", "damage", Bars.Damage, 0xFF3B4E, 0xFF9D00),
            Bar("armour", "health", Bars.Armour, 0x15E4B6, 0x4DF08A),
            Bar("cooling", "heat", Bars.Cooling, 0x3C8CFF, 0x5CC8FF),
            Bar("control", "target", Bars.Control, 0xB06CFF, 0xFF5CD0),
        ],
        Skills = [MainShot.Data.Value, SecondaryShot.Data.Value, SpecialSkill()],
    };
}

/// <summary>One look of a commander's ship.</summary>
sealed record SkinDesign(CommanderDesign Commander, int Number)
{
    public string Id => $"{Commander.Id}_ship_skin{Number:00}";

    /// <summary>The hull's picture; the gun's has "_gun" appended.</summary>
    public string Picture => $"ships/{Commander.Name}_{Number:00}";

    public SpaceshipSkinData BuildData() => new() { skinId = Id, Thumbnail = Art.Get(Picture), FullBody = Art.Get(Picture) };
}
