namespace Drovask.Content;

/// <summary>A car's three colours: the coachwork, the markings, and small bright things such as rims.</summary>
public sealed record Livery(Color Main, Color Second, Color Detail)
{
    // A little light of its own keeps the player's car the brightest thing on screen, in shadow and at night too.
    private static readonly Finish Lacquer = new(Gloss: 110, Glow: 60);

    public Paint Body => new(Main, Lacquer);
    public Paint Trim => new(Second, Lacquer);
    public Paint Accent => new(Detail, Lacquer);
    public Paint Glow => new(Detail, Finish.Glowing);
}
