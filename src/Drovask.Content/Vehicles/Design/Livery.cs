namespace Drovask.Content;

/// <summary>A car's three colours: the coachwork, the markings, and small bright things such as rims.</summary>
public sealed record Livery(Color Main, Color Second, Color Detail)
{
    public Paint Body => new(Main, Finish.Satin);
    public Paint Trim => new(Second, Finish.Satin);
    public Paint Accent => new(Detail, Finish.Satin);
    public Paint Glow => new(Detail, Finish.Glowing);
}
