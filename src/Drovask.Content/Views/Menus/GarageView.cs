/*
 * Builds the garage screen from two bays and the ShopScreen that runs them. AddTo makes the hidden
 * screen first, then the bays, whose steps carry the category they belong to, then the header and
 * footer. Last comes the ShopScreen, which receives the pieces of both bays in car and gear pairs.
 * The callbacks look that component up when they run, since it does not exist yet when they are
 * made.
 */
namespace Drovask.Content;

/// <summary>The garage: cars on the left, gears on the right.</summary>
public static class GarageView
{
    /// <summary>
    /// The bays size their middle band by this, and the ShopScreen gets the same value as its cell
    /// height, so the two stay in step.
    /// </summary>
    public const int CellHeight = 166;

    /// <summary>
    /// Shared by the item template and the first portraits, so that both come out at the same size.
    /// Keep it above Item: static fields are set in textual order, and the template's builder reads
    /// this one.
    /// </summary>
    private static readonly Place ItemPlace = Place.Centre(0, 0, 352, 220);

    private static readonly Template<Image> Item = new(
        "Item",
        root =>
        {
            root.PlaceAt(ItemPlace);
            root.Add(new Button { Focusable = false, Swells = false });
            return root.Add(new Image());
        }
    );

    /// <summary>
    /// Looked up afresh on each use, and meant for callbacks. A direct use while AddTo is still
    /// building would come before this screen's ShopScreen is added.
    /// </summary>
    private static ShopScreen Garage => ShopScreen.Instance!;

    public static ShopScreen AddTo(SceneObject parent)
    {
        SceneObject screen = parent.AddScreen("Garage");
        screen.Require<FocusScope>().OnBack = () => Garage.GoBack();
        SceneObject body = screen.AddBox("Bays", Place.Inset(0, Place.Header, 0, Place.Footer));
        var car = new GarageBay(
            body.AddBox("Cars", Place.Column(0, 0.5f)),
            "Car",
            () => Garage.CarButton(),
            step => Garage.Step(ShopScreen.Category.Car, step)
        );
        var gear = new GarageBay(
            body.AddBox("Gears", Place.Column(0.5f, 1)),
            "Gear",
            () => Garage.GearButton(),
            step => Garage.Step(ShopScreen.Category.Gear, step)
        );
        // Both edges of this column lie at 0.5, so it has no width until Size gives it 6. It
        // follows the bays in order to lie over their seam.
        body.AddImage("Divider", Place.Column(0.5f, 0.5f) with { Size = new(6, 0) }, null, Hues.Charcoal);
        // Goes on the parent and not on the screen, which starts hidden and would hide its
        // children too.
        parent.AddBox("GaragePreview", Place.Whole).Add(new FirstPortraits());
        screen.AddHeader("Menu/Garage", () => Garage.GoBack());
        screen.AddFooter(Hint.Choose, Hint.Switch, Hint.Confirm, Hint.Back);

        // csharpier-ignore
        return screen.Add(new ShopScreen
        {
            cellHeight = CellHeight,
            carsBgColors = Hues.Rarities, gearsBgColors = Hues.Rarities,
            lockedColor = Color.Hex(0x141213), unlockedColor = Color.White,
            availableShader = ImageLook.Normal, unAvailableShader = ImageLook.Grey, lockedShader = ImageLook.Silhouette,
            activeSize = 1, inactiveSize = 0.45f,
            scaleAnimTime = 0.16f, flashAnimTime = 0.5f,
            dragTherehsold = 220,
            item = Item,

            carPanel = car.Scroll.Content, gearPanel = gear.Scroll.Content,
            carContent = car.Content, gearContent = gear.Content,
            carScrollRect = car.Scroll, gearScrollRect = gear.Scroll,
            carNameTxt = car.Name, gearNameTxt = gear.Name,
            carRarityTxt = car.Rarity, gearRarityTxt = gear.Rarity,
            carTaglineTxt = car.Tagline, gearTaglineTxt = gear.Tagline,
            carFlash = car.Flash, gearFlash = gear.Flash,
            carSelected = car.Highlight, gearSelected = gear.Highlight,
            carBG = car.Backdrop, gearBG = gear.Backdrop,
            carButton = car.Choose.Button, gearButton = gear.Choose.Button,
            carButtonTxt = car.Choose.Caption, gearButtonTxt = gear.Choose.Caption,
            carPlayImg = car.Choose.Icon, gearPlayImg = gear.Choose.Icon,
            carLockImg = car.Padlock, gearLockImg = gear.Padlock,
            carColumn = car.Column, gearColumn = gear.Column,
        });
    }

    /// <summary>
    /// The garage makes its items only when it first opens. Until then these hidden stand-ins get the portraits of the
    /// chosen car and gear painted along with the rest of the canvas.
    /// </summary>
    private sealed class FirstPortraits : Component
    {
        protected override void OnCreate()
        {
            // The choices are read once, on creation, so these portraits do not follow a later
            // change of car or gear.
            Owner.AddImage("Car", ItemPlace, ItemManager.Live.carSprite[GameManager.ChosenCar]).Owner.Hidden();
            Owner.AddImage("Gear", ItemPlace, ItemManager.Live.gearSprite[GameManager.ChosenGear]).Owner.Hidden();
        }
    }
}
