/*
 * Covers the path of a text from the XML tables to the screen: the contents of the shipped tables,
 * filling in arguments, choosing the language at start, and rewriting shown texts when it changes.
 * Small tests replace a table or the device language in a bare engine, while others play the real
 * game and read its visible texts. The chosen code is saved in Preferences under
 * CurrentLangSaveKey, which decides the language of the next start. The last test sizes a best-fit
 * text.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tesselune.Tests.UI;

public partial class LocalizationTests
{
    /// <summary>
    /// Holds one case each for arguments, a repeated tag, and escaped braces with an XML entity.
    /// </summary>
    private const string Table = """
        <Resources>
          <string name="pair" text="{0}/{1}" />
          <string name="twice" text="first" />
          <string name="twice" text="second" />
          <string name="braces" text="{{calm}} &amp; quiet" />
        </Resources>
        """;

    [Fact]
    public void TheThreeTablesHaveTheSameTagsAndPlaceholders()
    {
        var tables = (string[])["en", "cn", "cns"];
        var entries = tables.ToDictionary(code => code, code => XDocument.Load(Path.Combine(Repository.Content, "strings", $"strings-{code}.xml"))
            .Root!.Elements().Select(entry => ((string)entry.Attribute("name")!, (string)entry.Attribute("text")!)).ToList());

        foreach (var code in tables)
        {
            // Equal numbers mean that no tag occurs twice in the table.
            Assert.Equal(entries[code].Count, entries[code].DistinctBy(entry => entry.Item1).Count());
            Assert.Equal(Shape(entries["en"]), Shape(entries[code]));
        }

        // The two Chinese tables are written apart, not copied from each other or from English.
        var (english, simplified, traditional) = (entries["en"].ToDictionary(), entries["cn"].ToDictionary(), entries["cns"].ToDictionary());
        var untranslated = english.Keys.Where(tag => simplified[tag] == english[tag] || traditional[tag] == english[tag]);
        // A text may equal the English one only if it has no word to translate, as with "{0}/{1}".
        Assert.All(untranslated, tag => Assert.DoesNotMatch(LetterWord(), english[tag]));
        Assert.Contains(english.Keys, tag => simplified[tag] != traditional[tag]);

        // Reduces a table to its sorted tags with their sorted placeholders, such as "pair: {0}
        // {1}". Sorting lets a translation put its placeholders in another order, but not drop or
        // add one.
        static IEnumerable<string> Shape(List<(string Tag, string Text)> table) => table
            .OrderBy(entry => entry.Tag, StringComparer.Ordinal)
            .Select(entry => $"{entry.Tag}: {string.Join(" ", Placeholder().Matches(entry.Text).Select(match => match.Value).Order())}");
    }

    [Fact]
    public void TextsAreFilledFromTheirArgumentsAndFaultyOnesShowAsTheyStand()
    {
        using var host = TestHost.StartEngine(new()
        {
            Content = { ["strings/strings-en.xml"] = Table },
            ExpectedErrors = ["Add tag :twice is duplicate", "The text of \"pair\" cannot be filled from 1 arguments."],
        });

        Assert.Equal("3/5", Loc.Text("pair", 3, 5));
        // With too few arguments the raw text is returned and an error logged, instead of an
        // exception reaching the caller.
        Assert.Equal("{0}/{1}", Loc.Text("pair", 3));
        // The first entry of a repeated tag wins.
        Assert.Equal("first", Loc.Text("twice"));
        Assert.Equal("{calm} & quiet", Loc.Text("braces"));
        Assert.Equal(LocalizationModel.UnsetTag, Loc.Text("absent", 1, 2));
    }

    [Fact]
    public void ABrokenTableIsReportedWithItsNameAndLine()
    {
        using var host = TestHost.StartEngine(new() { Content = { ["strings/strings-en.xml"] = "<Resources>\n  <string name=\"yes\" text=\"Yes\">\n</Resources>" } });
        var failure = Assert.Throws<ContentException>(() => Loc.Text("yes"));
        Assert.StartsWith("strings/strings-en.xml, line 3:", failure.Message);
    }

    [Fact]
    public void TheFirstStartFollowsTheDeviceAndSavesNothing()
    {
        using var host = TestHost.StartEngine(new() { Language = SystemLanguage.ChineseTraditional });
        Assert.Equal("是", Loc.Text("yes"));
        Assert.Equal("cns", LocalizationManager.Instance.Model.CurrentLanguageCode);
        // The device's language is only followed, not stored, so a later start can follow it
        // again.
        Assert.False(Preferences.HasKey(LocalizationModel.CurrentLangSaveKey));
    }

    [Fact]
    public void ASavedLanguageWithoutATableBecomesEnglishWithoutASecondManager()
    {
        using var host = TestHost.StartEngine();
        Preferences.SetString(LocalizationModel.CurrentLangSaveKey, "FR");
        // The saved code is read when the manager is created, so a new start is needed for "FR" to
        // take effect.
        host.Restart();

        List<(string, LocalizationManager)> heard = [];
        // The listener asks for the manager while it is still being set up. It must get that same
        // manager, not cause a second one to be created.
        LocalizationEvent.OnLanguageChangedEvent.Add(code => heard.Add((code, LocalizationManager.Instance)));
        var manager = LocalizationManager.Instance;

        Assert.Equal([("en", manager)], heard);
        Assert.Same(manager, LocalizationManager.Instance);
        Assert.Equal("Yes", Loc.Text("yes"));
        // The fallback is saved as well and replaces the unusable code.
        Assert.Equal("en", Preferences.GetString(LocalizationModel.CurrentLangSaveKey));
        Assert.Contains(host.Logged, entry => entry.Message.Contains("Load data file fr failed "));
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Notice")]
    [InlineData(SystemLanguage.ChineseSimplified, "提示")]
    [InlineData(SystemLanguage.ChineseTraditional, "提示")]
    public void TheNoticeOfAMissingNetworkSpeaksThePlayersLanguageFromItsTitleOn(SystemLanguage language, string title)
    {
        using var game = TestGame.Start(setup: new() { Language = language, IsNetworkReachable = false });
        var notice = game.WaitFor<YesNoDialog>();
        game.Run(0.5f);

        var texts = notice.Node.GetAllInChildren<Text>().Select(text => text.Value).Where(value => value.Length > 0).ToList();
        Assert.Contains(title, texts);
        // In Chinese, a single Latin letter in any text of the notice would betray an untranslated
        // part.
        if (language != SystemLanguage.English)
            Assert.DoesNotContain(texts, text => text.Any(char.IsAsciiLetter));
    }

    [Fact]
    public void ChoosingALanguageRewritesEveryTextAndClosesTheChooser()
    {
        using var game = TestGame.StartOnEmptyScene();
        var question = Kit.Label("yes", Theme.Body, 400);
        var chooser = Component.Create<LocalizationPanel>();
        Scenes.Add(Kit.Canvas().With(Kit.Column(40, question, chooser)));
        List<string> heard = [];
        LocalizationEvent.OnLanguageChangedEvent.Add(heard.Add);

        game.Tap<LocalizationPanel>("cn");
        Assert.Equal(("是", false), (question.Value, chooser.Node.ActiveSelf));
        Assert.Equal("cn", Preferences.GetString(LocalizationModel.CurrentLangSaveKey));

        // No table exists for this code. The texts turn to English, yet "pt" stays the chosen and
        // saved language; only IsReadSuccess tells that reading failed.
        LocalizationManager.Instance.SetLanguage("pt");
        Assert.Equal(["cn", "pt"], heard);
        Assert.Equal(("Yes", "pt"), (question.Value, Preferences.GetString(LocalizationModel.CurrentLangSaveKey)));
        Assert.False(LocalizationManager.Instance.Model.IsReadSuccess);
    }

    // The home screen built in English and then switched shows on each page, and with the settings open, the texts that
    // it shows when built in Chinese. Numbers say the same in every language, and the clocks run on meanwhile, so texts
    // without letters and the digits of the others are left out of the comparison.
    [Fact]
    public void EveryTextOfTheHomeScreenFollowsAChangeOfLanguageAtOnce()
    {
        using var game = TestGame.StartAtHome(Saves.AtLevel(13));
        game.TapTheGear();
        game.Tap<HomeSittingPage>("settings_language");
        game.Run(0.5f);
        game.Tap<HomeSittingPage>("cn");
        game.Run(0.5f);
        var switchedSettings = ShownTexts(game);
        // Puts the settings away again, since the pages built after the restart are also read
        // without them.
        game.TapTheGear();
        var switched = TextsOfThePages(game);

        game.Restart();
        game.WaitForScene("Home");
        game.ClosePopUps();
        var built = TextsOfThePages(game);
        // TextsOfThePages leaves the game on page 2, so the middle page is brought back before the
        // settings are compared.
        game.TurnHomePage(1);
        game.TapTheGear();
        Assert.Equal(ShownTexts(game), switchedSettings);
        foreach (var (page, texts) in built.Index())
            Assert.Equal(texts, switched[page]);
    }

    /// <summary>
    /// Turns to pages 0, 1 and 2 in this order, so the index in the list is the page number.
    /// </summary>
    private static List<string> TextsOfThePages(TestGame game) =>
        [.. Enumerable.Range(0, 3).Select(page =>
        {
            game.TurnHomePage(page);
            return ShownTexts(game);
        })];

    /// <summary>
    /// Joins the shown texts that contain a letter of any script, with each digit replaced: "Level
    /// 13" becomes "Level ##", and "29:58" is left out. Sorting makes the result independent of the
    /// order in the scene.
    /// </summary>
    private static string ShownTexts(TestGame game) =>
        string.Join(" / ", game.ShownTexts().Where(text => text.Value.Any(char.IsLetter))
            .Select(text => Digit().Replace(text.Value, "#")).Order(StringComparer.Ordinal));

    /// <summary>
    /// The width sets the size: 300 / (20 * 0.5) gives 30. For 100 characters it would be 6, which
    /// is raised to MinSize 10. An empty text gets MaxSize 40, which the height allows, as 40 * 1.2
    /// is 48 of 50.
    /// </summary>
    [Theory]
    [InlineData(20, 30)]
    [InlineData(100, 10)]
    [InlineData(0, 40)]
    public void ABestFitTextShrinksToKeepItsCharactersOnOneLine(int characters, float size)
    {
        using var host = TestHost.StartEngine();
        var text = Scenes.Add(Component.Create(new SmartLocalizedText { UseBestFit = true, MinSize = 10, MaxSize = 40 }).Sized(300, 50));

        text.Value = new string('m', characters);
        text.FitFontSize(new() { FontTextUnitWidth = 0.5f, FontTextUnitHeight = 1.2f });

        Assert.Equal(size, text.Style.Size);
    }

    /// <summary>
    /// Requires a digit after the brace, so "{0}" and "{0:00}" match but the escaped "{{calm}}"
    /// does not.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\d")]
    private static partial Regex Digit();

    /// <summary>
    /// Shorter runs of letters, such as "OK", are not taken for words.
    /// </summary>
    [GeneratedRegex(@"[A-Za-z]{3,}")]
    private static partial Regex LetterWord();
}
