/*
 * Checks that the game's texts are complete, well formed and shown in the right form for each
 * language. Some tests call the text classes directly with small invented inputs, while two launch
 * the game and look at its log, logos, stamps and font sizes. Completeness rests on a side effect:
 * asking for an unknown term logs an error, so AskForTheOtherTerms must run before the log is
 * read.
 */
using static Drovask.Game.Mission.MissionStatus;

namespace Drovask.Game.Tests;

public sealed class TextTests
{
    [Fact]
    public void The_texts_are_complete_in_every_language() =>
        Launch(game =>
        {
            // The launch has built every screen, and each term that no file has is in the log.
            AskForTheOtherTerms();
            // Joins the errors logged so far with the faults found by comparing each language with
            // English, so that a single failure shows them together.
            string[] problems =
            [
                .. game.Log.Where(line => line.Level == LogLevel.Error).Select(line => line.Message).Distinct(),
                .. Texts.Languages.SelectMany(code => TextCheck.Compare(Texts.For(code), Texts.For("en"))),
            ];
            Assert.True(problems is [], string.Join("\n", problems));
        });

    [Fact]
    public void The_check_reports_every_kind_of_mistake_at_once()
    {
        // Each Russian entry is broken in its own way. "{1" has no closing brace, so it counts as
        // a stray brace and not as a placeholder, which leaves the list of placeholders empty.
        Phrasebook english = Book("en", ("Gone", "a"), ("Count", "{0} {can|cans}"), ("Odd", "b"));
        Phrasebook russian = Book("ru", ("Count", "{банка|банки} {1"), ("Odd", "\U0010FFFD"), ("Extra", " "));
        // The order matters: missing terms come first, then the Russian terms in the order they
        // were given, each with its faults in the order of the checks.
        Assert.Equal(
            [
                "ru lacks \"Gone\"",
                "ru, \"Count\": it has [] where English has [{0}]",
                "ru, \"Count\": a word that agrees with a count needs 3 forms",
                "ru, \"Count\": it has a stray brace",
                "ru, \"Odd\": no font has U+10FFFD",
                "ru, \"Extra\": English has no such term",
                "ru, \"Extra\": it is empty",
            ],
            TextCheck.Compare(russian, english)
        );

        static Phrasebook Book(string language, params (string Term, string Text)[] texts) =>
            new(language, texts.ToDictionary());
    }

    /// <summary>
    /// Each expected phrase carries its own count: "21 бочка" is parsed to 21, filled in, and must
    /// come back unchanged. Russian takes the first form for 1, 21 but not 11, the second for 4,
    /// 122 but not 14, and the third otherwise. With only two forms given, 5 takes the last one.
    /// </summary>
    [Theory]
    [InlineData("en", "{0} {can|cans}", "1 can, 2 cans, 21 cans")]
    [InlineData("ru", "{0} {бочка|бочки|бочек}", "1 бочка, 4 бочки, 5 бочек, 11 бочек, 14 бочек, 21 бочка, 122 бочки")]
    [InlineData("ru", "{0} {can|cans}", "1 can, 5 cans")]
    public void Words_agree_with_their_count(string language, string text, string expected) =>
        Assert.All(
            expected.Split(", "),
            phrase => Assert.Equal(phrase, Plurals.Fill(text, int.Parse(phrase.Split(' ')[0]), language))
        );

    /// <summary>
    /// A regional code falls back to its language, and an unknown one to English. "../ru" must also
    /// give English, although it ends in the code of a language that exists.
    /// </summary>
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

    /// <summary>
    /// B stands before A in the file and must stay there, so the result is compared as a sequence.
    /// Both comment styles are skipped, and an empty text is accepted at this stage.
    /// </summary>
    [Fact]
    public void A_file_of_texts_is_read_in_order_past_its_comments() =>
        Assert.Equal(
            [("B", "b \"quoted\""), ("A", "")],
            Texts.Terms("data/t.json", "// the menu\n{ \"B\": \"b \\\"quoted\\\"\", /* none */ \"A\": \"\" }")
        );

    /// <summary>
    /// Only the start of the message is compared. Rows that end after the colon check the place
    /// alone, since the wording that follows is left open; an object cut short still names the last
    /// term read.
    /// </summary>
    [Theory]
    [InlineData("{ \"A\": \"a\", \"A\": \"b\" }", "data/t.json, at A: the file already has this term")]
    [InlineData("{ \"A\": 1 }", "data/t.json, at A: a text is written as a string")]
    [InlineData("{ \"A\": { \"B\": \"b\" } }", "data/t.json, at A: a text is written as a string")]
    [InlineData("[ \"A\" ]", "data/t.json: the texts are written as one object, from term to text")]
    [InlineData("{ \"A\": \"a\" } { }", "data/t.json: ")]
    [InlineData("{ \"A\": \"a\"", "data/t.json, at A: ")]
    [InlineData("", "data/t.json: ")]
    public void A_mistake_in_a_file_of_texts_is_reported_with_its_term(string json, string message) =>
        Assert.StartsWith(message, Assert.Throws<DataException>(() => Texts.Terms("data/t.json", json)).Message);

    /// <summary>A language that we lack is written as English; Japanese has its own stamps but the Latin logo.</summary>
    [Theory]
    [InlineData("fi", "logos/drovask", "stamps/busted", "stamps/wasted", 1)]
    [InlineData("ru", "logos/drovask", "stamps/busted", "stamps/wasted", 0.95f)]
    [InlineData("zh", "logos/drovask-zh", "stamps/busted-zh", "stamps/wasted-zh", 0.92f)]
    [InlineData("ja", "logos/drovask", "stamps/busted-ja", "stamps/wasted-ja", 0.92f)]
    public void Each_script_gets_its_logo_its_end_stamps_and_its_letter_sizes(
        string language,
        string logo,
        string busted,
        string wasted,
        float letters
    ) =>
        Launch(
            new FakeDevice { Info = new() { Language = language } },
            game =>
            {
                LogoSwap[] logos = [.. SceneSet.Current.FindAll<LogoSwap>()];
                // Assert.All passes on an empty list, so the test first makes sure that there is
                // something to check.
                Assert.NotEmpty(logos);
                Assert.All(logos, swap => Assert.Same(Pictures.Named(logo), swap.logoToSwap.Sprite));

                FontSizeFixesUI[] sized = [.. SceneSet.Current.FindAll<FontSizeFixesUI>()];
                Assert.NotEmpty(sized);
                // The expected size is the European one times the language's factor: 40 in Chinese
                // gives 36.8, and the tolerance of 0.5 lets a size rounded to 37 pass.
                Assert.All(
                    sized,
                    fix => Assert.Equal(fix.europeanFontSizeFix * letters, fix.Owner.Require<Label>().FontSize, 0.5f)
                );

                game.StartRun();
                InGameScreen.Instance.TriggerBusted();
                // Both endings use the same image, so its sprite is read straight after the
                // trigger.
                Assert.Same(Pictures.Named(busted), InGameScreen.Instance.wastedImg.Sprite);
                // The first ending has to reach the result screen before the game can be replayed
                // for the second.
                game.StepUntil(() => game.Screen == GameScreens.Result, seconds: 5);
                game.Replay();

                game.StartRun();
                InGameScreen.Instance.TriggerWasted();
                Assert.Same(Pictures.Named(wasted), InGameScreen.Instance.wastedImg.Sprite);
            }
        );

    /// <summary>Those of the views that are made on demand, of the catalogues, and of the rules.</summary>
    private static void AskForTheOtherTerms()
    {
        // Building a view is enough to make it ask for its texts, so it is destroyed at once.
        foreach (Template view in (Template[])[PauseView.Dialog, ShareViews.Dialog, ShareViews.Screen])
            view.Instantiate().DestroyNow();
        // The callbacks do nothing because only the texts requested along the way matter, not the
        // outcome of these calls.
        new HouseReel().Show("", _ => { });
        new ReviewPrompt(storeLink: "").ShowNow();
        HousePoster.Template.Instantiate();
        new LocalGameServices().SignIn(_ => { });
        new LocalGameServices().ShowLeaderboard("", () => { });

        var slot = new Mission.MissionStatus();
        // One target for each binder makes the slot's text draw on the wording of them all. A
        // brace left in that text would be a placeholder that was never filled.
        var everything = new Mission
        {
            Targets = [.. Enum.GetValues<BindingIndex>().Select(binder => new Mission.MissionTarget(binder, 1))],
        };
        slot.Set(everything, difficulty: 0, category: 0, completed: true);
        Assert.DoesNotContain('{', slot.Text);

        ItemManager items = ItemManager.Live;
        // Most of these terms are put together from keys held in the game's data, which a search
        // for literals in the code cannot find. Reminders are numbered from 0 up to one less than
        // their count.
        List<string> terms =
        [
            .. items.carTagline.Select(key => $"Cars/{key}"),
            .. items.gearTagline.Select(key => $"Gears/{key}"),
            .. ConsumableManager.Live.consumables.SelectMany(boost => (string[])[boost.KeyText, boost.DescriptionTerm]),
            .. Enumerable.Range(0, NativeOSManager.ReminderTexts).Select(index => $"Notif{index}"),
            .. TextCheck.TermsInCode(),
        ];
        // The returned texts are dropped; the call is made for the error it logs when a term is
        // missing.
        terms.ForEach(term => Localiser.Get(term));
    }
}
