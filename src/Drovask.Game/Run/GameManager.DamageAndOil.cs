namespace Drovask.Game;

public sealed partial class GameManager
{
    private const float WhiteSmokeHealth = 0.6f;
    private const float BlackSmokeHealth = 0.4f;

    /// <summary>Far beyond any career, and far enough below the end of an int that no prize wraps it round.</summary>
    private const int MostOil = 999_999_999;

    private float _damage;
    private int _cash;

    /// <summary>The damage at which the car is wasted.</summary>
    public int carMaxDamage { get; set; }

    /// <summary>1 for an unharmed car, 0 or less for a wasted one.</summary>
    public float health { get; private set; }

    /// <summary>Outside a run the damage is stored and has no effect.</summary>
    public float carDamage
    {
        get => _damage;
        set
        {
            _damage = value;
            if (gameStatus != GameStatus.During)
                return;

            health = (carMaxDamage - value) / carMaxDamage;
            ShowSmokeStage(CarScript.Instance);
            if (value >= carMaxDamage)
                Waste(CarScript.Instance);
            health = MathF.Min(health, 1);
        }
    }

    /// <summary>The player's oil.</summary>
    public int playerCash
    {
        get => _cash;
        set
        {
            StoreCash(value);
            if (gameStatus == GameStatus.During)
            {
                InGameScreen.Instance.UpdateValues();
                InGameScreen.Instance.EnlargeCashAnim();
                SfxManager.Live.PlaySFXAt(
                    SfxManager.Type.Cash,
                    0.5f,
                    Owner.Position,
                    isEverywhere: true,
                    variablePitch: true
                );
            }
        }
    }

    /// <summary>Sets the oil without a sound or a pop: a restart, which comes in the middle of a run, is silent.</summary>
    private void StoreCash(int oil)
    {
        _cash = Math.Clamp(oil, 0, MostOil);
        Preferences.SetInt("PlayerCash", _cash);
    }

    private static void Waste(CarScript car)
    {
        car.HideBlackSmoke();
        car.PlayDeathSmoke();
        InGameScreen.Instance.TriggerWasted();
    }

    /// <summary>The stage that the health gives, whichever way it went: a repair takes smoke away as damage adds it.</summary>
    private void ShowSmokeStage(CarScript car)
    {
        bool black = health < BlackSmokeHealth;
        bool white = !black && health < WhiteSmokeHealth;
        if (white)
            car.ShowWhiteSmoke();
        else
            car.HideWhiteSmoke();
        if (black)
            car.ShowBlackSmoke();
        else
            car.HideBlackSmoke();
    }
}
