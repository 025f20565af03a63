/*
 * Adds up distance and time in every frame of a run and hands the whole units to the subscribers
 * of CarStatusUpdate. PUpdate calls ReportStatus after it has measured actualSpeed. Fractions stay
 * behind in two fields, so a handler can sum the increments without losing them.
 */
namespace Drovask.Game;

public sealed partial class CarScript
{
    /// <summary>What one frame of the run added. The same record is passed with every notice.</summary>
    public sealed class CarStatusUpdateData
    {
        /// <summary>In whole units of <see cref="MetresPerDistanceUnit"/>.</summary>
        public int MetersTraveled;

        public int SecondsElapsed;
        public bool IsOffroad;
        public bool IsInToxicArea;
        public bool IsInAir;
        public bool hasHit;
    }

    public delegate void CarStatusUpdateHandler(CarStatusUpdateData data);

    public const float MetresPerDistanceUnit = 5;

    /// <summary>
    /// Reused for each notice, so a handler that keeps figures must copy them out before the next
    /// frame overwrites them.
    /// </summary>
    private readonly CarStatusUpdateData carStatusUpdateData = new();
    private float metersTraveled;
    private float secondsElapsed;

    /// <summary>Raised in every frame of a run.</summary>
    public static event CarStatusUpdateHandler? CarStatusUpdate;

    private void ReportStatus()
    {
        metersTraveled += actualSpeed * GameTime.Delta;
        secondsElapsed += GameTime.Delta;

        CarStatusUpdateData status = carStatusUpdateData;
        status.MetersTraveled = Maths.FloorToInt(metersTraveled / MetresPerDistanceUnit);
        status.SecondsElapsed = Maths.FloorToInt(secondsElapsed);
        status.IsInAir = CarController.WheelsNotGrounded == 4;
        status.IsOffroad = isOffroad;
        status.IsInToxicArea = acidPoolsCounter > 0;
        status.hasHit = hasHit;
        CarStatusUpdate?.Invoke(status);

        // Keeps what was not reported: 12 m gives 2 units above and leaves 2 m for the next frame.
        metersTraveled %= MetresPerDistanceUnit;
        secondsElapsed %= 1;
    }
}
