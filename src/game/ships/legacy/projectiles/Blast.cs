namespace Zorvane.Game;

/// <summary>An explosion whose damage falls from its maximum at the centre to nothing at one diameter from it.</summary>
readonly record struct Blast(Vector2 Center, float Diameter, float MaximumDamage)
{
    public int DamageAt(float distance) => (int)((1 - Maths.Clamp01(distance / Diameter)) * MaximumDamage);

    public float DistanceTo(Collider collider) => Vector2.Distance(Center, collider.ClosestPoint(Center));

    /// <summary>Tells whether any player's ship was hurt.</summary>
    public bool HurtPlayers()
    {
        var hurt = false;
        foreach (var ship in Roster<ShipSystem>.All.FindAll(ship => ship.IsAlive))
        {
            var damage = DamageAt(DistanceTo(ship.Require<Collider>()));
            if (damage <= 0) continue;

            ship.ApplyDamage(damage);
            hurt = true;
        }

        return hurt;
    }

    public void HurtBosses()
    {
        foreach (var boss in Roster<RaveradoController>.All.FindAll(boss => boss.IsAlive))
            boss.ApplyDamage(DamageAt(DistanceTo(boss.Require<Collider>())));
    }

    /// <param name="bonus">Added for the turrets inside the blast.</param>
    public void HurtTurrets(int bonus = 0)
    {
        foreach (var turret in Roster<TurretController>.All.FindAll(turret => turret.IsAlive))
        {
            var distance = MathF.Min(DistanceTo(turret.BaseCollider), DistanceTo(turret.GunCollider));
            turret.ApplyDamage(DamageAt(distance) + (distance < Diameter ? bonus : 0));
        }
    }
}
