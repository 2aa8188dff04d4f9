namespace Zorvane.Game;

/// <summary>Marks an element that takes the colour of the input mode; it has no behaviour.</summary>
public sealed class UI_ModeChangeColor : Component;

/// <summary>Marks the element of the navigation mode; it has no behaviour.</summary>
public sealed class UI_NavMode : Component;

/// <summary>Marks one skill of a list; it has no behaviour.</summary>
public sealed class UI_SkillItem : Component;

/// <summary>Marks a list of skills; it has no behaviour.</summary>
public sealed class UI_SkillView : Component;
