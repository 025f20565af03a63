namespace Drovask.Game.Tests;

public sealed class GarageTests
{
    private static readonly Vector2 OverCars = new(320, 300);

    private static ShopScreen Garage => ShopScreen.Instance!;

    [Fact]
    public void The_car_and_gear_chosen_with_the_keyboard_are_those_of_the_next_run() =>
        Launch(game =>
        {
            ItemManager items = ItemManager.Live;
            int third = items.carIndexOrdered[2];
            items.AddCar(third);
            game.Click("Garage");
            Assert.Equal((0, 5), (Garage.CarByIndex(), Garage.GearByIndex()));

            game.Press(Key.Down);
            game.Press(Key.Enter);
            Assert.False(Garage.isCarSelected);
            game.Press(Key.Down);
            game.Press(Key.Enter);
            game.StepSeconds(1);
            Assert.Equal((GameScreens.Shop, "Gears"), (game.Screen, game.Focused));

            game.Hold(Key.Up, seconds: 2);
            game.Press(Key.Enter);
            game.StepUntil(() => game.Screen == GameScreens.InGame, seconds: 0.6f);
            game.StartRun();
            Dictionary<string, object> started = game.Device.Events.Single(sent => sent.Name == "StartGame").Values;
            Assert.Equal((items.carMesh[third].Name, items.gearMesh[0].Name), (started["car"], started["gear"]));
        });

    [Fact]
    public void Holding_the_stick_passes_every_item_in_turn_through_all_four_rarities() =>
        Launch(game =>
        {
            game.Click("Garage");
            game.Press(PadButton.Right);
            game.Runtime.Devices.Stick = Vector2.UnitY;
            game.StepUntil(() => Garage.gearIndex() == 0, seconds: 2);

            var seen = new List<(int Position, string Rarity)>();
            game.Runtime.Devices.Stick = -Vector2.UnitY;
            for (int frame = 0; frame < 360; frame++, game.Step())
                seen.Add((Garage.gearIndex(), Garage.gearRarityTxt.Text));

            ItemManager items = ItemManager.Live;
            Assert.Equal(
                items.gearIndexOrdered.Select((id, position) => (position, items.gearRarity[id].ToString())),
                seen.Distinct()
            );
            Assert.Equal(("Locked", false), (Garage.gearButtonTxt.Text, Garage.gearButton.Interactable));
            Assert.Equal(0, Garage.carIndex());
        });

    [Fact]
    public void A_carousel_follows_the_wheel_and_a_drag_and_snaps_only_when_let_go() =>
        Launch(game =>
        {
            game.Click("Garage");
            (game.Runtime.Devices.Pointer, game.Runtime.Devices.Wheel) = (OverCars, -3);
            game.StepSeconds(0.3f);
            Assert.Equal(3, Garage.carIndex());

            game.Drag(OverCars, OverCars - new Vector2(0, 130), letGo: false);
            game.StepSeconds(1.5f);
            Assert.NotEqual(0, Garage.carPanel.Position.Y % Garage.cellHeight);

            game.Runtime.Devices.PointerDown = false;
            game.StepSeconds(1.1f);
            Assert.Equal((4, 0), (Garage.carIndex(), Garage.carPanel.Position.Y % Garage.cellHeight));
            game.Click("ChooseCar");
            Assert.False(Garage.isCarSelected);
        });

    [Fact]
    public void Owned_obtainable_and_locked_items_look_different_and_an_unlock_shows_at_once() =>
        Launch(game =>
        {
            game.Click("Garage");
            Assert.Equal([ImageLook.Normal, ImageLook.Grey, ImageLook.Silhouette], [LookOf(5), LookOf(1), LookOf(26)]);

            UnlockableManager.Live.UnlockGearDouble(26);
            Assert.Equal(ImageLook.Grey, LookOf(26));

            static ImageLook LookOf(int gear) =>
                Garage
                    .gearContent.Owner.Find($"{ItemManager.Live.gearIndexOrdered.IndexOf(gear)}")!
                    .Require<Image>()
                    .Look;
        });
}
