/*
 * Turns the car's status reports into progress: each report that passes the place test adds its
 * seconds or its distance to the bound target. With withoutHit, a report that has hasHit set adds
 * nothing, and a hit also fails the mission.
 */
namespace Drovask.Game;

/// <summary>Counts the distance or the time that the player's car spends somewhere, perhaps only until it is hit.</summary>
public abstract class MissionCarDataUpdate(
    MissionCarDataUpdate.Measure measure,
    MissionCarDataUpdate.Place place,
    bool withoutHit = false
) : ForwardingBinder
{
    public enum Measure
    {
        Distance,
        Seconds,
    }

    public enum Place
    {
        Anywhere,
        Offroad,
        InRoad,
        InAir,
        InToxicZone,
    }

    protected override void Subscribe()
    {
        CarScript.CarStatusUpdate += OnCarStatusUpdate;
        CarScript.Hit += OnHit;
    }

    protected override void Unsubscribe()
    {
        CarScript.CarStatusUpdate -= OnCarStatusUpdate;
        CarScript.Hit -= OnHit;
    }

    private void OnCarStatusUpdate(CarScript.CarStatusUpdateData data)
    {
        // The amount is passed on unscaled, so a target amount must be in the same unit as the
        // report's field.
        if (IsInPlace(data) && !(withoutHit && data.hasHit))
            IncreaseStatusCounter(measure == Measure.Seconds ? data.SecondsElapsed : data.MetersTraveled);
    }

    private void OnHit()
    {
        if (withoutHit)
            bind?.Failed();
    }

    private void IncreaseStatusCounter(int amount) => bind?.IncreaseCounter(amount);

    /// <summary>
    /// A Place without an arm here counts everywhere, as Anywhere does, so a new one needs its own
    /// arm.
    /// </summary>
    private bool IsInPlace(CarScript.CarStatusUpdateData data) =>
        place switch
        {
            Place.Offroad => data.IsOffroad,
            Place.InRoad => !data.IsOffroad,
            Place.InAir => data.IsInAir,
            Place.InToxicZone => data.IsInToxicArea,
            _ => true,
        };
}
