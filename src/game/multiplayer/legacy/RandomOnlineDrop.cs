/*
 * Waits for the interval once StartDrop is called, then creates a room box and listens for its
 * collection.
 */
namespace Zorvane.Game;

/// <summary>Puts one box of ammunition into a room match, some time after its start.</summary>
public sealed class RandomOnlineDrop : Component
{
    public const string BoxTemplateName = "ColectableBox";

    [Authored] internal SkillData[] _ammo = [];
    [Authored] internal float _interval = 30;

    public void StartDrop() => StartRoutine(SpawnAmmoBox());

    public void SpawnBox() => Relay.InstantiateRoomObject(BoxTemplateName, CircularSpawnManager.GetSpawnPoint())?
        .Require<Collectable>().OnCollected.AddListener(BoxCollected);

    public void BoxCollected(Collectable box)
    {
        // The box sets IsMine before it reports being collected, so ammunition is added only if
        // the local player's ship touched it.
        if (box.IsMine) OnlineAmmoInventory.AddOnlineAmmo(GetRandomAmmo());
    }

    public SkillData GetRandomAmmo() => _ammo.Random();

    IEnumerator<Wait> SpawnAmmoBox()
    {
        yield return Wait.Seconds(_interval);
        SpawnBox();
    }
}
