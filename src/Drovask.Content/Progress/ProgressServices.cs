/*
 * Puts the managers of progress on one root object and gives the oil drop the template of its
 * picture.
 */
namespace Drovask.Content;

/// <summary>The services of missions, achievements, boosts and oil.</summary>
public static class ProgressServices
{
    private const float DropSize = 44;

    public static void AddTo(SceneObject root)
    {
        root.Add(new UnlockableManager());
        root.Add(new GiftManager());
        root.Add(new SaveAndLoadConsumableData());
        root.Add(BoostCatalogue.Manager());
        // The initialiser fills the categories before Add receives the manager.
        root.Add(new MissionManagerV2 { Categories = MissionCatalogue.Load() });
        root.Add(new OilDrop { oilDropImg = new Template("OilDrop", BuildDrop) });
    }

    private static void BuildDrop(SceneObject drop)
    {
        drop.Add(new Frame { Size = new Vector2(DropSize) });
        drop.Add(new Image(Pictures.Named("oil")));
    }
}
