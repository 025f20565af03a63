namespace Drovask.Game;

/// <summary>The free gift's clock and the oil that waits to be paid as it, and two counters that outlast a launch.</summary>
public sealed class GiftManager : Singleton<GiftManager>
{
    private const string DateKey = "sysString";
    private const string InterstitialKey = "InterstitialCounter";
    private const string HalveKey = "HalvePercentualCounter";

    /// <summary>Empty at every launch, whatever was stored.</summary>
    public int coinsQueue
    {
        get;
        set => Preferences.SetInt("CoinsQueue", field = value);
    }

    /// <summary>Activations of the house overlay since it last showed.</summary>
    public int interstitialCounter
    {
        get;
        set => Preferences.SetInt(InterstitialKey, field = value);
    }

    /// <summary>The third and the fifth session roll for a bonus.</summary>
    public int playerSessions
    {
        get;
        set
        {
            field = value;
            if (value is 3 or 5)
                AddCoins(percentage: 50, coinsAmount: 20);
            if (halvePercentualsCounter > 0)
                halvePercentualsCounter--;
        }
    }

    /// <summary>For this many more sessions a bonus roll has half the chance.</summary>
    private int halvePercentualsCounter
    {
        get;
        set => Preferences.SetInt(HalveKey, field = value);
    }

    /// <summary>Starts the wait for the next gift.</summary>
    public void SetDate() => StoredTime.Write(DateKey, Platform.Clock.CorrectedNow);

    /// <summary>The time since the last gift. Without a readable date the wait starts now.</summary>
    public TimeSpan GetTimeDifference()
    {
        if (StoredTime.Since(DateKey, Platform.Clock.CorrectedNow) is { } elapsed)
            return elapsed;

        SetDate();
        return TimeSpan.Zero;
    }

    /// <summary>Rolls for a bonus on top of the queued gift.</summary>
    public bool AddCoins(int percentage, int coinsAmount)
    {
        int maximumNum = halvePercentualsCounter > 0 ? 201 : 101;
        int randomNum = Rng.Range(1, maximumNum);
        Log.Info($"Tiro il dado da {maximumNum}");
        Log.Info($"È uscito: {randomNum}");
        if (randomNum >= percentage)
        {
            Log.Info("Ti è andata male");
            Log.Info($"Totale cash: {coinsQueue}");
            return false;
        }

        Log.Info("Ti è andata bene");
        coinsQueue += coinsAmount;
        Log.Info($"+{coinsAmount} Totale cash: {coinsQueue}");
        return true;
    }

    public void HalvePercentuals() => halvePercentualsCounter = 5;

    protected override void OnCreate()
    {
        _instance = this;
        // A gift car that has left the field is not reset by the result screen, but what it spilled must go too.
        ReloadScreen.OnLevelReload += GiftSpawner.ClearSpills;
        halvePercentualsCounter = Preferences.GetInt(HalveKey, 0);
        interstitialCounter = Preferences.GetInt(InterstitialKey, 0);
    }

    protected override void OnDestroy()
    {
        ReloadScreen.OnLevelReload -= GiftSpawner.ClearSpills;
        base.OnDestroy();
    }

    protected override void OnStart()
    {
        if (StoredTime.Read(DateKey, Platform.Clock.CorrectedNow) is null)
            SetDate();
    }
}
