namespace Drovask.Game;

public sealed partial class ShopScreen
{
    private const float SnapSeconds = 1;

    public int cellHeight = 150;

    /// <summary>By rarity: common, uncommon, rare, mysterious.</summary>
    public required Color[] carsBgColors,
        gearsBgColors;

    public required Color lockedColor,
        unlockedColor;
    public required ImageLook availableShader,
        unAvailableShader,
        lockedShader;

    /// <summary>The scales of the item in the middle and of its neighbours.</summary>
    public required float activeSize,
        inactiveSize;

    public required float scaleAnimTime,
        flashAnimTime;

    /// <summary>The speed below which a coasting carousel snaps.</summary>
    public required int dragTherehsold;

    public required Template<Image> item;

    /// <summary>A panel's parent is one cell high and marks the middle; the content lies on the panel and holds the items.</summary>
    public required Frame carPanel,
        gearPanel,
        carContent,
        gearContent;

    public required ScrollView carScrollRect,
        gearScrollRect;
    public required Label carNameTxt,
        carRarityTxt,
        carTaglineTxt,
        gearNameTxt,
        gearRarityTxt,
        gearTaglineTxt;
    public required Image carFlash,
        gearFlash,
        carSelected,
        gearSelected,
        carBG,
        gearBG,
        carPlayImg,
        gearPlayImg;
    public required Button carButton,
        gearButton;

    /// <summary>The buttons' captions, which say why an item cannot be chosen.</summary>
    public required Label carButtonTxt,
        gearButtonTxt;

    /// <summary>Stand for the whole carousels to the keyboard and the controller.</summary>
    public required Button carColumn,
        gearColumn;

    /// <summary>One kind of item, as the catalogue holds it.</summary>
    private sealed record Stock(
        string TermPrefix,
        string[] Names,
        string[] Taglines,
        Sprite[] Pictures,
        List<int> Order,
        List<int> GroupEnds,
        List<ItemManager.ItemAvailability> Availability
    );

    /// <summary>One half of the screen.</summary>
    private sealed record Parts(
        Frame Panel,
        Frame Content,
        ScrollView Scroll,
        Label Name,
        Label Rarity,
        Label Tagline,
        Image Flash,
        Image Highlight,
        Image Background,
        Image PlayIcon,
        Button Button,
        Label ButtonText,
        Button Column,
        Color[] Colors
    );

    private static ItemManager Items => ItemManager.Instance;

    // csharpier-ignore-start
    private static Stock CarStock() =>
        new("Cars/", Items.carName, Items.carTagline, Items.carSprite, Items.carIndexOrdered, Items.carSpacesId, Items.carAvailability);

    private static Stock GearStock() =>
        new("Gears/", Items.gearName, Items.gearTagline, Items.gearSprite, Items.gearIndexOrdered, Items.gearSpacesId, Items.gearAvailability);

    private Parts CarParts() =>
        new(carPanel, carContent, carScrollRect, carNameTxt, carRarityTxt, carTaglineTxt, carFlash, carSelected, carBG,
            carPlayImg, carButton, carButtonTxt, carColumn, carsBgColors);

    private Parts GearParts() =>
        new(gearPanel, gearContent, gearScrollRect, gearNameTxt, gearRarityTxt, gearTaglineTxt, gearFlash, gearSelected, gearBG,
            gearPlayImg, gearButton, gearButtonTxt, gearColumn, gearsBgColors);
    // csharpier-ignore-end
}
