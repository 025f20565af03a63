namespace Drovask.Game;

public sealed partial class ShopScreen
{
    private const float SnapSeconds = 1;

    public int cellHeight = 150;

    /// <summary>By rarity: common, uncommon, rare, mysterious.</summary>
    public required Color[] carsBgColors;
    public required Color[] gearsBgColors;

    public required Color lockedColor;
    public required Color unlockedColor;
    public required ImageLook availableShader;
    public required ImageLook unAvailableShader;
    public required ImageLook lockedShader;

    /// <summary>The scales of the item in the middle and of its neighbours.</summary>
    public required float activeSize;
    public required float inactiveSize;

    public required float scaleAnimTime;
    public required float flashAnimTime;

    /// <summary>The speed below which a coasting carousel snaps.</summary>
    public required int dragTherehsold;

    public required Template<Image> item;

    /// <summary>A panel's parent is one cell high and marks the middle; the content lies on the panel and holds the items.</summary>
    public required Frame carPanel;
    public required Frame gearPanel;
    public required Frame carContent;
    public required Frame gearContent;

    public required ScrollView carScrollRect;
    public required ScrollView gearScrollRect;
    public required Label carNameTxt;
    public required Label carRarityTxt;
    public required Label carTaglineTxt;
    public required Label gearNameTxt;
    public required Label gearRarityTxt;
    public required Label gearTaglineTxt;
    public required Image carFlash;
    public required Image gearFlash;
    public required Image carSelected;
    public required Image gearSelected;
    public required Image carBG;
    public required Image gearBG;
    public required Image carPlayImg;
    public required Image gearPlayImg;
    public required Button carButton;
    public required Button gearButton;

    /// <summary>The buttons' captions, which say why an item cannot be chosen.</summary>
    public required Label carButtonTxt;
    public required Label gearButtonTxt;

    /// <summary>Shown over a locked item in the middle.</summary>
    public required Image carLockImg;
    public required Image gearLockImg;

    /// <summary>Stand for the whole carousels to the keyboard and the controller.</summary>
    public required Button carColumn;
    public required Button gearColumn;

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
        Image Padlock,
        Button Button,
        Label ButtonText,
        Button Column,
        Color[] Colors
    );

    private static ItemManager Items => ItemManager.Live;

    // csharpier-ignore-start
    private static Stock CarStock() =>
        new("Cars/", Items.carName, Items.carTagline, Items.carSprite, Items.carIndexOrdered, Items.carSpacesId, Items.carAvailability);

    private static Stock GearStock() =>
        new("Gears/", Items.gearName, Items.gearTagline, Items.gearSprite, Items.gearIndexOrdered, Items.gearSpacesId, Items.gearAvailability);

    private Parts CarParts() =>
        new(carPanel, carContent, carScrollRect, carNameTxt, carRarityTxt, carTaglineTxt, carFlash, carSelected, carBG,
            carPlayImg, carLockImg, carButton, carButtonTxt, carColumn, carsBgColors);

    private Parts GearParts() =>
        new(gearPanel, gearContent, gearScrollRect, gearNameTxt, gearRarityTxt, gearTaglineTxt, gearFlash, gearSelected, gearBG,
            gearPlayImg, gearLockImg, gearButton, gearButtonTxt, gearColumn, gearsBgColors);
    // csharpier-ignore-end
}
