/*
 * Gives each combination of measure, place and no-hit condition a class of its own. The classes
 * have no members: each passes fixed arguments to MissionCarDataUpdate and inherits its behaviour
 * from there. The arguments decide what is measured, so a new class needs a name that agrees with
 * them.
 */
using static Drovask.Game.MissionCarDataUpdate.Measure;
using static Drovask.Game.MissionCarDataUpdate.Place;

namespace Drovask.Game;

// One binder for each measure and place that a mission can ask for.
// csharpier-ignore-start
public sealed class MissionTravelDistance() : MissionCarDataUpdate(Distance, Anywhere);
public sealed class MissionTravelDistanceInAir() : MissionCarDataUpdate(Distance, InAir);
public sealed class MissionTravelDistanceInRoad() : MissionCarDataUpdate(Distance, InRoad);
public sealed class MissionTravelDistanceInToxicZone() : MissionCarDataUpdate(Distance, InToxicZone);
public sealed class MissionTravelDistanceOffroad() : MissionCarDataUpdate(Distance, Offroad);
/// <summary>
/// The no-hit distances cover anywhere, road, toxic zone and offroad, but not the air.
/// </summary>
public sealed class MissionTravelDistanceWithoutHit() : MissionCarDataUpdate(Distance, Anywhere, withoutHit: true);
public sealed class MissionTravelDistanceWithoutHitInRoad() : MissionCarDataUpdate(Distance, InRoad, withoutHit: true);
public sealed class MissionTravelDistanceWithoutHitInToxicZone() : MissionCarDataUpdate(Distance, InToxicZone, withoutHit: true);
public sealed class MissionTravelDistanceWithoutHitOffroad() : MissionCarDataUpdate(Distance, Offroad, withoutHit: true);
/// <summary>
/// The same five places, now measured in seconds. This name has "Second" in the singular, so a
/// search for "MissionSeconds" misses it.
/// </summary>
public sealed class MissionSecondElapsed() : MissionCarDataUpdate(Seconds, Anywhere);
public sealed class MissionSecondsElapsedInAir() : MissionCarDataUpdate(Seconds, InAir);
public sealed class MissionSecondsElapsedInRoad() : MissionCarDataUpdate(Seconds, InRoad);
public sealed class MissionSecondsElapsedInToxicZone() : MissionCarDataUpdate(Seconds, InToxicZone);
public sealed class MissionSecondsElapsedOffroad() : MissionCarDataUpdate(Seconds, Offroad);
/// <summary>
/// No-hit seconds exist for anywhere, road and offroad only.
/// </summary>
public sealed class MissionSecondsElapsedWithoutHit() : MissionCarDataUpdate(Seconds, Anywhere, withoutHit: true);
public sealed class MissionSecondsElapsedWithoutHitInRoad() : MissionCarDataUpdate(Seconds, InRoad, withoutHit: true);
public sealed class MissionSecondsElapsedWithoutHitOffroad() : MissionCarDataUpdate(Seconds, Offroad, withoutHit: true);
// csharpier-ignore-end
