namespace Drovask.Workbench;

/// <summary>A run to be played. The defaults are a new player's car and gear.</summary>
public sealed record Trial(GameManager.GameScene Map, int Seed, bool Expert, int Car = 0, int Gear = 5);
