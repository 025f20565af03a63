namespace Drovask.Game;

/// <summary>The full screens. A value's name is also the name of its view resource.</summary>
public enum GameScreens
{
    InGame = 0,
    Gift = 1,
    FreeGift = 2,
    Result = 3,
    Settings = 4,
    Share = 5,
    Shop = 6,
    Reload = 7,
    LoadingScreen = 8,
    MapSelection = 9,
    Consumabili = 11,
}
