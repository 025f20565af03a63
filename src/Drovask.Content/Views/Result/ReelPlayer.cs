/*
 * Runs a showing from creation to End, with the elapsed real time as its clock. OnCreate puts away
 * the world's light and camera and draws the first moment; OnFrame then either draws the next or
 * ends the show. Show works out slot, pose and captions from the clock alone, and calls Introduce
 * when the slot changes. End gives back what OnCreate took.
 */
namespace Drovask.Content;

/// <summary>Plays one showing of the <see cref="HouseReel"/>, in real time, since the game may be paused under it.</summary>
public sealed class ReelPlayer : Component
{
    public const float Seconds = Cars * SecondsPerCar;

    private const int Cars = 4;
    private const float SecondsPerCar = 3;
    private const float SecondsToSlide = 0.35f;
    private const float SlideMetres = 17;
    private const float DegreesPerSecond = 42;

    /// <summary>Far enough apart in the catalogue that no body comes twice.</summary>
    private const int Stride = 13;

    public required Action<VideoResult> Done;
    public required Image Backdrop;
    public required SceneObject Turntable;
    public required Label CarName;
    public required Label Tagline;
    public required Label Countdown;
    public required Image Progress;

    private Atmosphere worldLight = null!;
    private MeshRenderer? car;
    private int firstCar;
    /// <summary>
    /// Matches no slot, so the first Show brings in a car.
    /// </summary>
    private int shown = -1;
    private float elapsed;

    /// <summary>
    /// Done comes last, so that its code finds the light and camera restored and this object
    /// inactive.
    /// </summary>
    public void End(VideoResult result)
    {
        SceneSet.Current.Active.Atmosphere = worldLight;
        GameManager.MainCamera.Enabled = true;
        Owner.SetActive(false);
        Owner.Destroy();
        Done(result);
    }

    protected override void OnCreate()
    {
        // The cars are shown by daylight, even from the night map.
        (worldLight, SceneSet.Current.Active.Atmosphere) = (SceneSet.Current.Active.Atmosphere, new Atmosphere());
        GameManager.MainCamera.Enabled = false;
        firstCar = GameTime.FrameCount;
        Show();
    }

    protected override void OnFrame()
    {
        elapsed += GameTime.RealDelta;
        if (elapsed < Seconds)
            Show();
        else
            End(VideoResult.Finished);
    }

    private void Show()
    {
        // At 7.4 seconds the slot is 2 and the time within it 1.4.
        int scene = (int)(elapsed / SecondsPerCar);
        if (scene != shown)
            Introduce(CarCatalogue.Cars[(firstCar + scene * Stride) % CarCatalogue.Cars.Count]);
        shown = scene;

        float time = elapsed % SecondsPerCar;
        // At time 0 arriving is 1, which puts the car 17 metres to one side; at the slot's end
        // leaving is 1, which puts it as far to the other.
        float arriving = 1 - Ease.OutCubic.At(time / SecondsToSlide);
        float leaving = Ease.InQuad.At(Maths.InverseLerp(SecondsPerCar - SecondsToSlide, SecondsPerCar, time));
        Turntable.SetLocalPose(
            Vector3.Right * SlideMetres * (leaving - arriving),
            Quaternion.Euler(0, 95 + time * DegreesPerSecond, 0)
        );
        // Rounds up, so it counts from 12 down to 1 and shows no 0.
        Countdown.Text = $"{MathF.Ceiling(Seconds - elapsed)}";
        Progress.Fill = elapsed / Seconds;
    }

    private void Introduce(CarEntry entry)
    {
        // Takes off the last car's renderer alone; the turntable's disc is another renderer on the
        // same object and stays.
        car?.RemoveNow();
        car = Turntable.Add(new MeshRenderer(entry.Model.Whole));
        CarName.Text = entry.Name;
        Tagline.Term = $"Cars/{entry.Tagline}";
        Backdrop.Color = Hues.Rarities[(int)entry.Rarity];
    }
}
