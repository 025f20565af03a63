namespace Drovask.Content;

/// <summary>A proving ground.</summary>
public sealed partial class CleanMap() : MapDefinition(GameManager.GameScene.Clean, new MapExtent(600))
{
    protected override Landscape Landscape =>
        new((_, _) => 0, _ => Color.Hex(0xF4F6F8), Lee: Color.Hex(0xC9D3DC)) { Fineness = 5, FacetTone = 0.008f };

    protected override Daylight Daylight =>
        new(
            Sun: Color.White,
            Intensity: 0.9f,
            Sky: new(0.56f, 0.6f, 0.7f),
            Bounce: new(0.6f, 0.62f, 0.68f),
            Haze: Color.Hex(0xEEF3F8)
        );

    protected override void Describe(Site map) => map.Start();

    protected override void Populate(SceneObject root) { }
}
