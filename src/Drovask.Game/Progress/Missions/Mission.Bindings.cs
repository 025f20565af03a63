/*
 * Maps what a mission can count to the binder that counts it. BinderOf casts a BindingIndex to int
 * and uses it as a position in the bindings array, so the two lists must change together, entry
 * for entry. The array is static, so the three slots share its binders. Two targets bound at once
 * must therefore not use the same ForwardingBinder entry, since it would count for the last one
 * only.
 */
using static Drovask.Game.EnemyManager;

namespace Drovask.Game;

public sealed partial class Mission
{
    public sealed partial class MissionStatus
    {
        /// <summary>The things that a mission can count.</summary>
        public enum BindingIndex
        {
            /// <summary>
            /// Position 0, and so also the default value, which the placeholder target in a new
            /// Mission's Targets gets with an amount of 0.
            /// </summary>
            CollectOil,
            DetonateBarrel,
            DestroyObject,
            TravelDistance,
            TravelDistanceWithoutHit,
            SecondsElapsed,
            SecondsElapsedWithoutHit,
            DestroyAnyEnemy,
            DestroyDeathBuggy,
            /// <summary>
            /// Kinds are compared for equality, so a DeathBuggyAlt does not advance
            /// DestroyDeathBuggy, nor the other way round.
            /// </summary>
            DestroyDeathBuggyAlt,
            DestroyBossFoot,
            DestroyFireWall,
            DestroyGargantua,
            DestroyLeviathan,
            DestroyPeaceBringer,
            DestroyMan,
            DestroySoundBarrier,
            TravelDistanceInToxicZone,
            TravelDistanceOffroad,
            TravelDistanceInRoad,
            TravelDistanceInAir,
            SecondsElapsedInToxicZone,
            SecondsElapsedOffroad,
            SecondsElapsedInRoad,
            SecondsElapsedInAir,
            SecondsWithoutHitOffroad,
            SecondsWithoutHitInRoad,
            /// <summary>
            /// Counts approach reports, not separate appearances. The binder squares its distance
            /// of 20 to 400 and compares that with the squared distance reported: at 19 units, 361
            /// counts; at exactly 20, 400 does not. Each further report from within range adds one
            /// more.
            /// </summary>
            MakeAppearGiftCar,
            MakeAppearHolvard,
            /// <summary>
            /// Advances each time Worm.KaijuAttack is raised, whether or not the attack kills
            /// anything.
            /// </summary>
            MakeAppearKaiju,
            MakeKaijuDestroy,
            /// <summary>
            /// Hears only GiftCashObtained, so a spilled pickup adds one here but two under
            /// CollectOil.
            /// </summary>
            CollectGiftOil,

            /// <summary>Counts distance, whatever its name says.</summary>
            SecondsWithoutHitInToxicZone,
            MakeKaijuDestroyGargantua,
            MakeKaijuDestroyLeviathan,
            TravelDistanceWithoutHitInRoad,
            TravelDistanceWithoutHitOffroad,
            /// <summary>
            /// Uses the same binder class as SecondsWithoutHitInToxicZone, but an instance of its
            /// own at position 37 instead of 32.
            /// </summary>
            TravelDistanceWithoutHitInToxicZone,
        }

        /// <summary>One binder for each <see cref="BindingIndex"/>, in its order.</summary>
        private static readonly IMissionBinder[] bindings =
        [
            new MissionCollectOil(),
            new MissionDetonateBarrel(),
            new MissionDestroyObject(),
            new MissionTravelDistance(),
            new MissionTravelDistanceWithoutHit(),
            new MissionSecondElapsed(),
            new MissionSecondsElapsedWithoutHit(),
            new MissionPlayerDestroyAnyEnemy(),
            new MissionPlayerDestroyTypeOfEnemy(Enemy.DeathBuggy),
            new MissionPlayerDestroyTypeOfEnemy(Enemy.DeathBuggyAlt),
            new MissionPlayerDestroyTypeOfEnemy(Enemy.BossFoot),
            new MissionPlayerDestroyTypeOfEnemy(Enemy.FireWall),
            new MissionPlayerDestroyTypeOfEnemy(Enemy.Gargantua),
            new MissionPlayerDestroyTypeOfEnemy(Enemy.Leviathan),
            new MissionPlayerDestroyTypeOfEnemy(Enemy.PeaceBringer),
            new MissionPlayerDestroyTypeOfEnemy(Enemy.Man),
            new MissionPlayerDestroyTypeOfEnemy(Enemy.SoundBarrier),
            new MissionTravelDistanceInToxicZone(),
            new MissionTravelDistanceOffroad(),
            new MissionTravelDistanceInRoad(),
            new MissionTravelDistanceInAir(),
            new MissionSecondsElapsedInToxicZone(),
            new MissionSecondsElapsedOffroad(),
            new MissionSecondsElapsedInRoad(),
            new MissionSecondsElapsedInAir(),
            new MissionSecondsElapsedWithoutHitOffroad(),
            new MissionSecondsElapsedWithoutHitInRoad(),
            new MissionApproachEnemy(Enemy.GiftCar, distance: 20),
            new MissionApproachEnemy(Enemy.Helicopter, distance: 20),
            new MissionKaiju(),
            new MissionKaijuDestroyAnyEnemy(),
            new MissionCollectGiftOil(),
            new MissionTravelDistanceWithoutHitInToxicZone(),
            new MissionKaijuDestroyTypeOfEnemy(Enemy.Gargantua),
            new MissionKaijuDestroyTypeOfEnemy(Enemy.Leviathan),
            new MissionTravelDistanceWithoutHitInRoad(),
            new MissionTravelDistanceWithoutHitOffroad(),
            new MissionTravelDistanceWithoutHitInToxicZone(),
        ];
    }
}
