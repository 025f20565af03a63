/*
 * Builds the two mission banners from the same parts: AddStrip makes a masked window with a column
 * in it, and AddRow fills the column with mission rows. Both start out of sight, the window to the
 * left of its banner and the rows below the window. The component on each banner receives both
 * frames, since both have to move before a row can be seen.
 */
namespace Drovask.Content;

/// <summary>The two strips that slide in from the left edge: the open missions in the menu, and news of one in a run.</summary>
public static class MissionBannerViews
{
    private const float FontSize = 23;

    public static void AddStartBanner(SceneObject parent, float y)
    {
        (SceneObject banner, Frame mask, Frame column) = AddStrip(parent, "StartBanner", y);
        MissionRow[] rows = [.. Enumerable.Range(0, MissionManagerV2.SlotCount).Select(index => AddRow(column, index))];
        banner.Add(
            new StartMissionsManager
            {
                maskTransform = mask,
                containerTransform = column,
                rows = rows,
            }
        );
    }

    public static void AddNewsBanner(SceneObject parent, float y)
    {
        (SceneObject banner, Frame mask, Frame column) = AddStrip(parent, "NewsBanner", y);
        MissionRow row = AddRow(column, 0);
        // Turns off the icon's picture but not its object, because the check and the cross are
        // added beneath that object and must still be able to show.
        row.missionsIconsImg.Enabled = false;
        banner.Add(
            new MissionsModal
            {
                maskTransform = mask,
                containerTransform = column,
                completedMissionText = row.missionsText,
                completedMissionPrizeText = row.missionsPrize,
                ScrollRect = row.ScrollRect,
                imgCompleted = row.missionsIconsImg.Owner.AddIcon("check", Place.Whole, Hues.Acid),
                imgFailed = row.missionsIconsImg.Owner.AddIcon("cross", Place.Whole, Hues.Blood),
            }
        );
    }

    /// <param name="y">Above the bottom of the window.</param>
    private static (SceneObject Banner, Frame Mask, Frame Column) AddStrip(SceneObject parent, string name, float y)
    {
        Place strip = Place.BottomLeft(0, 0, MissionBanner.maskWidth, MissionBanner.missionHeight);
        SceneObject banner = parent.AddBox(name, strip with { Position = new(0, y) });
        // Starts one full width to the left of the banner, so a shift of maskWidth brings it into
        // place.
        SceneObject mask = banner.AddBox("Mask", strip with { Position = new(-MissionBanner.maskWidth, 0) });
        mask.Add(new Mask());
        return (banner, mask.Require<Frame>(), mask.AddBox("Rows", strip).Require<Frame>());
    }

    private static MissionRow AddRow(Frame column, int index)
    {
        // Row 0 lies one height below the column's bottom, row 1 two heights, and so on. Raising
        // the column by missionHeight * (index + 1) brings that row into the window.
        SceneObject row = column.Owner.AddBox(
            "Row",
            Place.BottomBand(-MissionBanner.missionHeight * (index + 1), MissionBanner.missionHeight)
        );
        // Reaches 20 past the row's left edge, where the mask cuts off the plate's slanted end.
        row.AddImage("Plate", Place.Inset(-20, 0, 0, 0), Plates.Slanted(Hues.Charcoal));
        return row.AddMissionRow(FontSize);
    }
}
