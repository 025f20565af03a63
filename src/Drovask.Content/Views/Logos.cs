namespace Drovask.Content;

/// <summary>The game's logo, in the player's script.</summary>
public static class Logos
{
    /// <summary>The drawing of the logo in the Latin script.</summary>
    public const string Drawing = "logos/drovask";

    public static Image AddLogo(this SceneObject parent, Place place)
    {
        Image logo = parent.AddImage("Logo", place, Pictures.Named(Drawing));
        logo.Owner.Add(
            new LogoSwap
            {
                logoToSwap = logo,
                europeanLogo = logo.Sprite!,
                chineseLogo = Pictures.Named("logos/drovask-zh"),
            }
        );
        return logo;
    }
}
