/*
 * Links mission targets straight to static game events: Bind adds the target's own IncreaseCounter
 * as a handler, and Unbind takes it off again. The binders hold no state, so one instance can
 * serve several targets at once, which a ForwardingBinder cannot. Unbind must get the same
 * TargetStatus object that Bind got, because delegates match by target and method.
 */
namespace Drovask.Game;

/// <summary>Counts oil pickups. One that the gift car spilled counts twice.</summary>
public sealed class MissionCollectOil : MissionBinder
{
    public override void Bind(Mission.TargetStatus status)
    {
        // GetCash raises CashObtained first and then, if PhysicalCash is set, GiftCashObtained, so
        // a spilled pickup takes the counter from 0 to 1 to 2.
        Cash.CashObtained += status.IncreaseCounter;
        Cash.GiftCashObtained += status.IncreaseCounter;
    }

    public override void Unbind(Mission.TargetStatus status)
    {
        Cash.CashObtained -= status.IncreaseCounter;
        Cash.GiftCashObtained -= status.IncreaseCounter;
    }
}

/// <summary>Counts the pickups that the gift car spilled.</summary>
public sealed class MissionCollectGiftOil : MissionBinder
{
    public override void Bind(Mission.TargetStatus status) => Cash.GiftCashObtained += status.IncreaseCounter;

    public override void Unbind(Mission.TargetStatus status) => Cash.GiftCashObtained -= status.IncreaseCounter;
}

/// <summary>Counts the map's barrels and the explosives that the player drops.</summary>
public sealed class MissionDetonateBarrel : MissionBinder
{
    public override void Bind(Mission.TargetStatus status)
    {
        // Two separate events feed one counter, so Unbind must drop both or the target goes on
        // counting.
        Explosive.ExplosiveExploded += status.IncreaseCounter;
        GearDropPhysics.ExplosiveDetonated += status.IncreaseCounter;
    }

    public override void Unbind(Mission.TargetStatus status)
    {
        Explosive.ExplosiveExploded -= status.IncreaseCounter;
        GearDropPhysics.ExplosiveDetonated -= status.IncreaseCounter;
    }
}

/// <summary>Counts broken props.</summary>
public sealed class MissionDestroyObject : MissionBinder
{
    public override void Bind(Mission.TargetStatus status) => Destructible.ObjectDestroyed += status.IncreaseCounter;

    public override void Unbind(Mission.TargetStatus status) => Destructible.ObjectDestroyed -= status.IncreaseCounter;
}

/// <summary>Counts the worm's attacks.</summary>
public sealed class MissionKaiju : MissionBinder
{
    public override void Bind(Mission.TargetStatus status) => Worm.KaijuAttack += status.IncreaseCounter;

    public override void Unbind(Mission.TargetStatus status) => Worm.KaijuAttack -= status.IncreaseCounter;
}
