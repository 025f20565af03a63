namespace Drovask.TestKit;

public sealed partial class GameDriver
{
    public GameScreens? Screen => ScreenManager.InstanceOrNull?.currentScreen?.screenType;

    /// <summary>The name of the button that the keyboard or the controller would press.</summary>
    public string? Focused => Runtime.Events.Focused?.Owner.Name;

    /// <summary>Clicks the showing button of that name with the pointer, and throws when none can be reached.</summary>
    public void Click(string buttonName)
    {
        List<Button> named = SceneSet.Current.FindAll<Button>().FindAll(button => button.Owner.Name == buttonName);
        Button button =
            named.Find(button => Runtime.Events.ObjectAt(button.Frame.ScreenRect.Center) == button.Owner)
            ?? throw new InvalidOperationException(
                $"The button {buttonName} is {(named.Count == 0 ? "not shown" : "covered")}."
            );
        Click(button.Frame.ScreenRect.Center);
    }

    /// <summary>Drags the pointer between two pixels over some frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool letGo = true)
    {
        Runtime.Devices.Pointer = from;
        Step();
        Runtime.Devices.PointerDown = true;
        for (int frame = 0; frame <= frames; frame++)
        {
            Runtime.Devices.Pointer = Vector2.Lerp(from, to, (float)frame / frames);
            Step();
        }
        Runtime.Devices.PointerDown = !letGo;
        Step();
    }

    public void Hold(Key key, float seconds)
    {
        Runtime.Devices.Keys.Add(key);
        StepSeconds(seconds);
        Runtime.Devices.Keys.Remove(key);
        Step();
    }
}
