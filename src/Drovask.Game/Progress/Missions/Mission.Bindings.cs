using static Drovask.Game.EnemyManager;
using static Drovask.Game.MissionCarDataUpdate;
using static Drovask.Game.MissionCarDataUpdate.Place;

namespace Drovask.Game;

public sealed partial class Mission
{
    public sealed partial class MissionStatus
    {
        /// <summary>The things that a mission can count.</summary>
        public enum BindingIndex
        {
            CollectOil,
            DetonateBarrel,
            DestroyObject,
            TravelDistance,
            TravelDistanceWithoutHit,
            SecondsElapsed,
            SecondsElapsedWithoutHit,
            DestroyAnyEnemy,
            DestroyDeathBuggy,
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
            MakeAppearGiftCar,
            MakeAppearHolvard,
            MakeAppearKaiju,
            MakeKaijuDestroy,
            CollectGiftOil,

            /// <summary>Counts distance, whatever its name says.</summary>
            SecondsWithoutHitInToxicZone,
            MakeKaijuDestroyGargantua,
            MakeKaijuDestroyLeviathan,
            TravelDistanceWithoutHitInRoad,
            TravelDistanceWithoutHitOffroad,
            TravelDistanceWithoutHitInToxicZone,
        }

        /// <summary>One binder for each <see cref="BindingIndex"/>, in its order.</summary>
        private static readonly IMissionBinder[] bindings =
        [
            new MissionCollectOil(),
            new MissionDetonateBarrel(),
            new MissionDestroyObject(),
            Distance("MissionTravelDistance", Anywhere),
            Distance("MissionTravelDistanceWithoutHit", Anywhere, withoutHit: true),
            Seconds("MissionSecondElapsed", Anywhere),
            Seconds("MissionSecondsElapsedWithoutHit", Anywhere, withoutHit: true),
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
            Distance("MissionTravelDistanceInToxicZone", InToxicZone),
            Distance("MissionTravelDistanceOffroad", Offroad),
            Distance("MissionTravelDistanceInRoad", InRoad),
            Distance("MissionTravelDistanceInAir", InAir),
            Seconds("MissionSecondsElapsedInToxicZone", InToxicZone),
            Seconds("MissionSecondsElapsedOffroad", Offroad),
            Seconds("MissionSecondsElapsedInRoad", InRoad),
            Seconds("MissionSecondsElapsedInAir", InAir),
            Seconds("MissionSecondsElapsedWithoutHitOffroad", Offroad, withoutHit: true),
            Seconds("MissionSecondsElapsedWithoutHitInRoad", InRoad, withoutHit: true),
            new MissionApproachEnemy(Enemy.GiftCar, distance: 20),
            new MissionApproachEnemy(Enemy.Helicopter, distance: 20),
            new MissionKaiju(),
            new MissionKaijuDestroyAnyEnemy(),
            new MissionCollectGiftOil(),
            Distance("MissionTravelDistanceWithoutHitInToxicZone", InToxicZone, withoutHit: true),
            new MissionKaijuDestroyTypeOfEnemy(Enemy.Gargantua),
            new MissionKaijuDestroyTypeOfEnemy(Enemy.Leviathan),
            Distance("MissionTravelDistanceWithoutHitInRoad", InRoad, withoutHit: true),
            Distance("MissionTravelDistanceWithoutHitOffroad", Offroad, withoutHit: true),
            Distance("MissionTravelDistanceWithoutHitInToxicZone", InToxicZone, withoutHit: true),
        ];
    }
}
