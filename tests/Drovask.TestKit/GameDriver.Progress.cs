namespace Drovask.TestKit;

public sealed partial class GameDriver
{
    public ResultScreen Result => (ResultScreen)ScreenManager.Live.currentScreen!;

    /// <summary>Wrecks the car, starting a run first if none is on, and waits for the result screen at full speed.</summary>
    public void CrashOut()
    {
        if (GameManager.gameStatus == GameManager.GameStatus.Start)
            StartRun();
        Manager.carDamage = Manager.carMaxDamage;
        StepUntil(() => Screen == GameScreens.Result, seconds: 5);
        StepUntil(() => GameTime.Scale == 1, seconds: 2);
    }

    /// <summary>Presses the result screen's play button and waits for the menu.</summary>
    public void Replay()
    {
        Click("Play");
        AwaitMenu();
    }

    /// <summary>Waits until the reload screen has come and gone.</summary>
    public void AwaitMenu() =>
        StepUntil(() => Screen == GameScreens.InGame && SceneSet.Current.FindFirst<ReloadScreen>() is null, seconds: 4);

    /// <summary>Buys a boost in the shop, starts it, and goes back to the menu.</summary>
    public void RunBoost(ConsumableManager.Consumables type)
    {
        string tile = ConsumableManager.Live.consumables.Single(boost => boost.type == type).KeyText;
        foreach (string button in (string[])["Boosts", tile, "Buy", tile, "Back"])
            Click(button);
    }

    /// <summary>Drops a can of oil on the car and waits until it is taken.</summary>
    public void PickUpOil()
    {
        SceneObject can = OilPickups.Placed.Instantiate(Car.Owner.Position, Quaternion.Identity);
        StepUntil(() => !can.ActiveSelf, seconds: 1);
        can.DestroyNow();
    }
}
