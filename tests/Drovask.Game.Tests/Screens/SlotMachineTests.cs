/*
 * Checks the prize screen that the result screen leads to: what its pot holds, where its reels
 * stop, what a spin costs and what is restored on leaving. Visit builds on Launch by crashing a
 * run and clicking FirstOffer, so its scripts begin on the GiftScreen, while the checks on the
 * result screen and on the way out use Launch directly. AllOwnedBut prepares a save with a chosen
 * set of items left to win, and CopiesByRarity and FacingThePlayer turn the live screen into
 * values that can be compared.
 */
using static Drovask.Game.ItemManager;

namespace Drovask.Game.Tests;

public sealed class SlotMachineTests
{
    private static ItemManager Items => ItemManager.Live;
    /// <summary>
    /// Looked up at each use, because a script may leave the screen and enter it again. The cast
    /// fails if another kind of screen is current.
    /// </summary>
    private static GiftScreen Slots => (GiftScreen)ScreenManager.Live.currentScreen!;

    [Fact]
    public void The_pot_keeps_its_copies_from_visit_to_visit_and_a_prize_leaves_with_all_of_them() =>
        Visit(
            new FakeDevice().With("PlayerCash", 100).With("GearsUnlocked", "0,16"),
            game =>
            {
                Assert.Equal(
                    [(Rarity.Common, 8), (Rarity.Uncommon, 4), (Rarity.Rare, 2), (Rarity.Mysterious, 1)],
                    CopiesByRarity()
                );
                // Cars and gears share one pot, with gear ids shifted by 60, so 60 + 5 is gear 5.
                Assert.Empty(Slots.Pot.Intersect([0, 18, 60 + 5, 60 + 21]));

                game.Press(Key.Escape);
                game.Click("FirstOffer");
                // The second visit adds another helping to the same pot: 8 copies become 16, and 1
                // becomes 2.
                Assert.Equal(
                    [(Rarity.Common, 16), (Rarity.Uncommon, 8), (Rarity.Rare, 4), (Rarity.Mysterious, 2)],
                    CopiesByRarity()
                );

                game.Click("Spin");
                // By now the prize had from 2 to 16 copies, and one left behind would let it be
                // won again.
                Assert.DoesNotContain(Slots.lastItemWon, Slots.Pot);
            }
        );

    [Fact]
    public void The_reels_stop_on_the_true_prize_until_everything_is_won() =>
        Visit(
            AllOwnedBut(cars: [1, 18, 31, 45, 58], gears: [1, 14, 21]).With("PlayerCash", 5000),
            game =>
            {
                // Five cars and three gears are missing, so eight spins must win eight different
                // items.
                for (int spin = 1; spin <= 8; spin++)
                {
                    game.Click("Spin");
                    // Escape during a spin must not leave the screen, or the reads of Slots below
                    // would fail.
                    game.Press(Key.Escape);
                    game.StepSeconds(7);
                    bool isCar = Slots.lastItemType == GiftScreen.ItemType.Car;
                    // The prize becomes the active car or gear, so its id comes from the
                    // preferences, independent of what the reels and the label show.
                    int id = Preferences.GetInt(isCar ? "ActiveCar" : "ActiveGear");
                    Assert.Equal(isCar ? "Garage/Car" : "Garage/Gear", FacingThePlayer(Slots.categorySlotTransform));
                    Assert.Equal(
                        $"{(isCar ? Items.carRarity : Items.gearRarity)[id]}",
                        FacingThePlayer(Slots.raritySlotTransform),
                        ignoreCase: true
                    );

                    game.StepSeconds(3);
                    Assert.Equal(
                        (isCar ? Items.carName : Items.gearName)[id],
                        Slots.wonItemNameTxt.Text,
                        ignoreCase: true
                    );
                    Assert.Equal(5000 - 100 * spin, game.Manager.playerCash);
                }
                // 5000 - 800 leaves 4200 oil, so the button is hidden for want of prizes, not of
                // money.
                Assert.False(Slots.buyButtonObj.ActiveSelf);

                game.Press(Key.Escape);
                Assert.Equal(
                    ("YOU OWN IT ALL. MORE VEHICLES COMING SOON!", false),
                    (game.Result.firstButtonTxt.Text, game.Result.firstButton.Interactable)
                );
            }
        );

    /// <summary>
    /// A spin costs 100, so 40 oil gives "60 MORE". The second case is just as short of oil but has
    /// nothing left to win, which shows that this is judged before the price.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], 5000, "YOU OWN IT ALL. MORE VEHICLES COMING SOON!")]
    [InlineData(new int[0], new int[0], 40, "YOU OWN IT ALL. MORE VEHICLES COMING SOON!")]
    [InlineData(new[] { 31 }, new int[0], 5000, "WIN A NEW ITEM")]
    [InlineData(new int[0], new[] { 14 }, 40, "60 MORE OIL FOR A SPIN")]
    public void The_result_screen_offers_a_spin_only_while_something_is_left_to_win(
        int[] cars,
        int[] gears,
        int oil,
        string offer
    ) =>
        Launch(
            AllOwnedBut(cars, gears).With("PlayerCash", oil),
            game =>
            {
                game.CrashOut();
                ResultScreen result = game.Result;
                Assert.Equal(
                    (offer, offer == "WIN A NEW ITEM"),
                    (result.firstButtonTxt.Text, result.firstButton.Interactable)
                );
            }
        );

    [Fact]
    public void Leaving_gives_the_world_its_camera_and_its_light_back() =>
        Launch(
            new FakeDevice().With("PlayerCash", 100),
            game =>
            {
                Color light = SceneSet.Current.Active.Atmosphere.SkyLight;
                game.CrashOut();
                game.Click("FirstOffer");
                // The main camera is really gone here, so the comparison at the end cannot pass
                // merely because nothing changed.
                Assert.Null(Camera.Main);
                game.Press(PadButton.Confirm);
                // Longer than the 7 + 3 seconds after which the reels have stopped and the prize
                // is named, so the next Confirm leads out.
                game.StepSeconds(10.5f);
                game.Press(PadButton.Confirm);
                game.AwaitMenu();
                Assert.Equal(
                    (light, GameManager.MainCamera, "Start"),
                    (SceneSet.Current.Active.Atmosphere.SkyLight, Camera.Main, game.Focused)
                );
            }
        );

    private static List<(Rarity, int)> CopiesByRarity()
    {
        // Cars come first so that a pot entry can index this list directly.
        Rarity[] rarities = [.. Items.carRarity, .. Items.gearRarity];
        // Distinct folds items of equal rarity and count into one pair. A single item with a
        // different count would add a pair and break the comparison.
        return
        [
            .. Slots
                .Pot.CountBy(entry => entry)
                .Select(copies => (rarities[copies.Key], copies.Value))
                .Distinct()
                .Order(),
        ];
    }

    private static void Visit(FakeDevice device, Action<GameDriver> script) =>
        Launch(
            device,
            game =>
            {
                game.CrashOut();
                game.Click("FirstOffer");
                script(game);
            }
        );

    /// <summary>
    /// Car ids run from 0 to 59 and gear ids from 0 to 34. The missing ones go into the unlocked
    /// lists instead of the owned ones.
    /// </summary>
    private static FakeDevice AllOwnedBut(int[] cars, int[] gears) =>
        new FakeDevice()
            .With("CarsOwned", string.Join(',', Enumerable.Range(0, 60).Except(cars)))
            .With("GearsOwned", string.Join(',', Enumerable.Range(0, 35).Except(gears)))
            .With("CarsUnlocked", string.Join(',', cars))
            .With("GearsUnlocked", string.Join(',', gears));

    /// <summary>The term of the word that is read straight on, from a camera that looks along Z.</summary>
    private static string FacingThePlayer(SceneObject reel) =>
        reel.Children.Single(word => word.Forward.Z > 0.99f).Name;
}
