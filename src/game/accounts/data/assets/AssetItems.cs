namespace Zorvane.Game;

/// <summary>Holds the commanders and the one item of mastery borders.</summary>
public sealed class CommanderContainer : BaseContainer;

/// <summary>Holds the achievements.</summary>
public sealed class AchievementContainer : BaseContainer;

/// <summary>Holds the player's mastery of each commander.</summary>
public sealed class UserMasteriesContainer : BaseContainer;

/// <summary>A commander, under its id.</summary>
public sealed class CommanderItem : BaseItem
{
    public CommanderItem(CommanderData data) => (Data, itemID) = (data, data.CommanderID);

    public CommanderData Data { get; private set; }

    public override void Update(BaseItem other) => Data = ((CommanderItem)other).Data;
}

/// <summary>An achievement, under its id.</summary>
public sealed class AchievementItem : BaseItem
{
    public AchievementItem(AchievementData data) => (Data, itemID) = (data, data.AchievementID);

    public AchievementData Data { get; private set; }

    public override void Update(BaseItem other) => Data = ((AchievementItem)other).Data;
}

/// <summary>The mastery borders, under a fixed id, so that a container holds them once.</summary>
public sealed class CommanderMasteryBordersItem : BaseItem
{
    public CommanderMasteryBordersItem(CommanderMasteryBordersData data) =>
        (MasteryBordersData, itemID) = (data, nameof(CommanderMasteryBordersItem));

    public CommanderMasteryBordersData MasteryBordersData { get; private set; }

    public override void Update(BaseItem other) => MasteryBordersData = ((CommanderMasteryBordersItem)other).MasteryBordersData;
}

/// <summary>The player's mastery of one commander, under that commander's id.</summary>
public sealed class UserMasteryItem : BaseItem
{
    public UserMasteryItem(UserData.Mastery data) => (Data, itemID) = (data, data.CommanderID);

    public UserData.Mastery Data { get; private set; }

    public override void Update(BaseItem other) => Data = ((UserMasteryItem)other).Data;
}
