namespace Drovask.Game;

/// <summary>Shows the game's Chinese logo to Chinese players.</summary>
public sealed class LogoSwap : Component
{
    public required Image logoToSwap;
    public required Sprite europeanLogo;
    public required Sprite chineseLogo;

    protected override void OnCreate() => logoToSwap.Sprite = Localiser.Language == "zh" ? chineseLogo : europeanLogo;
}
