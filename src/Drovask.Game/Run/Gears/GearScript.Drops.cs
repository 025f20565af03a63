/*
 * Lays hazards behind the car when an enemy comes into range. PUpdate calls RunDropCycle on each
 * frame of a run, which moves fireSequence from Search through Cooling to Firing; DropGear then
 * makes the hazard that subCategory asks for. Barrels go through RollBarrels, the other kinds
 * through Lay. The target, the phase and the cooldown timer are fields shared with the rest of the
 * class.
 */
namespace Drovask.Game;

// The cycle of a gear that leaves hazards on the road.
public sealed partial class GearScript
{
    private const float BarrelSpeed = 10;

    private static readonly Vector3 adjustmentL = new(-2, 0, 0);
    private static readonly Vector3 adjustmentR = new(2, 0, 0);
    private static readonly Vector3 adjustmentOil = new(0, 0.01f, 0);

    /// <summary>
    /// The timer also runs while searching, so a gear that has searched for longer than its
    /// cooldown needs three frames once an enemy is in range: one to enter Cooling, one to reach
    /// Firing and one to drop. CheckRange comes before the drop, so a target that slips out of
    /// range in between cancels it.
    /// </summary>
    private void RunDropCycle()
    {
        if (target is null)
        {
            FindClosestTarget();
        }
        else if (TargetIsInRange && fireSequence == FireSequence.Search)
        {
            fireSequence = FireSequence.Cooling;
            return;
        }
        else
        {
            CheckRange();
        }

        if (fireSequence == FireSequence.Firing)
        {
            DropGear();
            (fireSequence, cooldownTimer) = (FireSequence.Cooling, 0);
            return;
        }

        cooldownTimer += GameTime.Delta;
        if (fireSequence == FireSequence.Search)
            FindClosestTarget();
        else if (cooldownTimer > cooldown)
            fireSequence = FireSequence.Firing;
    }

    private void DropGear()
    {
        switch (subCategory)
        {
            case SubCategory.Oil:
                // With randomMovement set, GearDrop uses its own slip time and not the gear's
                // stunTime.
                Lay(Owner.Position + adjustmentOil, Quaternion.Euler(90, 270, 0)).randomMovement = true;
                PlayEverywhere(SfxManager.Type.Oil, 0.5f);
                break;
            case SubCategory.Fallout:
                Lay().damageOnly = true;
                PlayEverywhere(SfxManager.Type.Fallout, 0.5f, variablePitch: false);
                break;
            case SubCategory.Smoke:
                Lay();
                PlayHere(SfxManager.Type.Smoke, 0.25f);
                break;
            case SubCategory.Mines:
                GearDrop mine = Lay();
                (mine.damageOnly, mine.explosion) = (true, true);
                PlayEverywhere(SfxManager.Type.Mines, 0.5f, variablePitch: false);
                break;
            case SubCategory.Barrel:
                RollBarrels();
                PlayEverywhere(SfxManager.Type.Nitroglycerin, 0.8f);
                break;
            default:
                // NailsRain gets no smoke, because GearDrop gives its victims sparks.
                Lay().showSmoke = subCategory != SubCategory.NailsRain;
                PlayEverywhere(SfxManager.Type.Spikes, 0.4f, variablePitch: false);
                break;
        }
    }

    private GearDrop Lay() => Lay(Owner.Position, Quaternion.Identity);

    private GearDrop Lay(Vector3 position, Quaternion rotation)
    {
        GearDrop hazard = ordnance!.Instantiate(position, rotation).Require<GearDrop>();
        (hazard.damage, hazard.persistence) = (damage, persistence);
        return hazard;
    }

    private void RollBarrels()
    {
        Vector3 sideSocketL = SocketPosition(CarScript.Sockets.SideSocketL);
        Vector3 sideSocketR = SocketPosition(CarScript.Sockets.SideSocketR);
        RollBarrel(sideSocketL, adjustmentL);
        RollBarrel(sideSocketR, adjustmentR);
    }

    private void RollBarrel(Vector3 socket, Vector3 offset)
    {
        // The offset is given in the gear's own axes, so it must be turned before it is added to a
        // world position. It is 2 long, hence the normalizing below, which keeps the speed at
        // BarrelSpeed.
        Vector3 outward = Owner.Rotation * offset;
        SceneObject barrel = ordnance!.Instantiate(socket + outward, Quaternion.Identity);
        barrel.Require<Rigidbody>().Velocity = outward.Normalized * BarrelSpeed;
        GearDropPhysics charge = barrel.Require<GearDropPhysics>();
        (charge.damage, charge.persistence) = (damage, persistence);
    }
}
