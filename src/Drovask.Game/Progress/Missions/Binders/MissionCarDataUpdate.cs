namespace Drovask.Game;

/// <summary>Counts the distance or the time that the player's car spends somewhere, perhaps only until it is hit.</summary>
public sealed class MissionCarDataUpdate : ForwardingBinder
{
    private readonly bool countsSeconds;
    private readonly Place place;
    private readonly bool withoutHit;

    private MissionCarDataUpdate(string term, bool countsSeconds, Place place, bool withoutHit) =>
        (Term, this.countsSeconds, this.place, this.withoutHit) = (term, countsSeconds, place, withoutHit);

    public enum Place
    {
        Anywhere,
        Offroad,
        InRoad,
        InAir,
        InToxicZone,
    }

    protected override string Term { get; }

    public static MissionCarDataUpdate Distance(string term, Place place, bool withoutHit = false) =>
        new(term, countsSeconds: false, place, withoutHit);

    public static MissionCarDataUpdate Seconds(string term, Place place, bool withoutHit = false) =>
        new(term, countsSeconds: true, place, withoutHit);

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
        if (IsInPlace(data) && !(withoutHit && data.hasHit))
            Bound?.IncreaseCounter(countsSeconds ? data.SecondsElapsed : data.MetersTraveled);
    }

    private void OnHit()
    {
        if (withoutHit)
            Bound?.Failed();
    }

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
