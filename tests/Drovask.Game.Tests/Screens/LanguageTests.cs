namespace Drovask.Game.Tests;

public sealed class LanguageTests
{
    /// <summary>A text that has had to shrink further than this wants a larger frame or fewer words.</summary>
    private const float SmallestShare = 0.6f;

    [Theory]
    [InlineData("ru", "ru", "Гараж")]
    [InlineData("zh-CN", "zh", "车库")]
    [InlineData("fi", "en", "Garage")]
    [InlineData("../ru", "en", "Garage")]
    public void A_language_that_we_lack_gets_english(string asked, string given, string garage)
    {
        Phrasebook texts = Texts.For(asked);
        Assert.Equal((given, garage), (texts.Language, texts.Find("Menu/Garage")));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("zh")]
    [InlineData("ja")]
    public void Every_text_of_the_menus_is_translated_and_readable_in_the_narrowest_window(string language) =>
        Launch(
            new Setup
            {
                Device = new FakeDevice { Info = new() { Language = language } },
                ScreenSize = new Vector2(1024, 768),
            },
            game =>
            {
                var faults = new SortedSet<string>();
                Inspect();
                Visit("Maps", items: 5);
                Visit("Settings", items: 1);
                Visit("Garage", ItemManager.Instance.carMesh.Length);
                Assert.Empty(faults);

                void Visit(string screen, int items)
                {
                    game.Click(screen);
                    for (int i = 0; i < items; i++)
                    {
                        Inspect();
                        game.Press(Key.Down);
                        ShopScreen.Instance?.MoveToPosition(
                            ShopScreen.Category.Gear,
                            i % ItemManager.Instance.gearMesh.Length,
                            anim: false
                        );
                        game.StepSeconds(0.1f);
                    }
                    game.Press(Key.Escape);
                }

                void Inspect() =>
                    faults.UnionWith(
                        from label in SceneSet.Current.FindNamed("Canvas")!.GetInChildren<Label>()
                        where label.FittedFontSize < label.FontSize * SmallestShare || LooksLikeATerm(label.Text)
                        select label.Text
                    );
            }
        );

    private static bool LooksLikeATerm(string text) =>
        text.Split('/') is [[.., var before], [var after, ..]]
        && char.IsAsciiLetter(before)
        && char.IsAsciiLetter(after);
}
