namespace Zorvane.Game;

/// <summary>One entry of a container.</summary>
public abstract class BaseItem
{
    public string itemID = "";
    public string itemClass = "";
    public Sprite? sprite;

    /// <summary>Takes over the data of another item of the same kind.</summary>
    public abstract void Update(BaseItem other);
}
