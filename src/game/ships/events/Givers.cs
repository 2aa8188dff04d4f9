namespace Zorvane.Game;

/// <summary>The source of a heal.</summary>
public enum HealthGiver { None, Recover, Item, Skill }

/// <summary>The source of gained heat.</summary>
public enum HeatGiver { None, Self, Environment }

/// <summary>The source of a heat removal.</summary>
public enum HeatDissipationGiver { None, Recover, Item, Skill }
