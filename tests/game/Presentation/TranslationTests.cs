/*
 * Checks the translations in two ways: by reading the language tables directly, and by playing the
 * game in a chosen locale and looking at its labels. PlayIn starts the game with a device.json
 * that names the locale. MeasureLabels then puts a text through each label and collects the ones
 * IsComfortable rejects, so a single run reports all the misfits of a language together. Tests
 * that compare languages rely on the order of Locales, with English first.
 */
namespace HoldTight.Game.Tests;

/// <summary>The shipped texts, which the game's own fonts draw whatever fonts the system has.</summary>
public sealed class TranslationTests
{
    // Canvas units to the em. The usual window shows two of them to a pixel.
    private const float SmallestLegible = 24;
    private const float AlwaysComfortable = 48;
    /// <summary>
    /// The least size allowed is this share of the designed size, held between the two bounds
    /// above: a label designed at 100 may shrink to 48, one at 50 to 35, and one at 30 only to 24.
    /// </summary>
    private const float LeastShareOfDesignedSize = 0.7f;

    // Baseline to baseline, in ems.
    private const float LineHeight = 1.2f;

    /// <summary>
    /// English must stay first, because the glyph test takes the first table as its reference. The
    /// rest must follow the order of the database's languages, since the two lists are compared
    /// item by item.
    /// </summary>
    private static readonly string[] Locales =
    [
        "en-GB", "zh-CN", "zh-TW", "da-DK", "nl-NL", "fi-FI", "fr-FR", "de-DE", "id-ID", "it-IT", "ja-JP",
        "ko-KR", "nb-NO", "pl-PL", "pt-BR", "ru-RU", "es-ES", "sv-SE", "th-TH", "tr-TR", "uk-UA", "vi-VN",
    ];

    public static TheoryData<string> EveryLocale => [.. Locales];

    [Fact]
    public void Every_language_has_every_text_and_a_glyph_for_each_character() => Launch.Game(player =>
    {
        player.WaitFor("Close");
        var database = LocalisationManager.instance.database;
        // A locale without a table gives a null here, which the next assertion turns into a
        // failure, as it does a language in the database that Locales lacks. After it the tables
        // can be used as non-null.
        var tables = Locales.Select(SystemLanguages.OfLocale).Select(database.TableFor).ToList();

        Assert.Equal<LanguageDatabase?>(database.languages, tables);
        var english = tables[0]!;
        Assert.All(Locales.Zip(tables), language => Assert.All(language.Second!.keys.Zip(language.Second.values), entry =>
        {
            // Keys and values are parallel lists, so the zipped pair is one key with its text, and
            // the English text is found through the key's index.
            var (locale, table) = (language.First, language.Second!);
            var fault = UsableText.FaultOf(entry.Second, english.values[english.keys.IndexOf(entry.First)]);
            Assert.True(fault is null, $"{table.languageKey} {entry.First} cannot be shown ({fault})");
            // The capitals are checked as well, because a text of small letters can need glyphs in
            // capitals that it does not itself contain. Line breaks need no glyph.
            var characters = (entry.Second + entry.Second.ToUpperInvariant()).Replace("\n", "");
            var missing = Fonts.MissingFromShipped(characters, locale);
            Assert.True(
                missing is null,
                $"The game's fonts lack '{missing}' (U+{missing?.Value:X4}) of {entry.First} in {table.languageKey}: "
                    + "run tools/subset-fonts");
        }));
    });

    [Theory]
    [MemberData(nameof(EveryLocale))]
    public void Every_label_fits_at_a_comfortable_size(string locale) => PlayIn(locale, player =>
    {
        // The same label is measured at several stages of play, so a set lists each misfit once,
        // and sorting keeps the report in a steady order.
        var cramped = new SortedSet<string>();
        player.WaitFor("Close");
        MeasureLabels(cramped);
        player.ReachMenu();
        player.Tap("Shop");
        player.StartRide();
        MeasureLabels(cramped);
        player.HoldOn();
        player.Collect();
        // Opened directly, so that its labels can be measured without playing a ride that fails.
        UILevelFailScreen.instance.Show();
        MeasureLabels(cramped);

        Assert.True(cramped.Count == 0, string.Join('\n', cramped));
    });

    /// <summary>Some languages word a coaster's place in the list unlike how far an upgrade has been bought.</summary>
    [Theory]
    [InlineData("pl-PL", "Poziom", "Prestiż!")]
    [InlineData("zh-CN", "等级", "声望提升！")]
    [InlineData("th-TH", "ระดับ", "เลื่อนขั้น!")]
    public void Upgrade_levels_and_the_prestige_heading_are_in_the_players_words(
        string locale, string upgradeLevel, string prestige) => PlayIn(locale, player =>
    {
        player.ReachMenu();
        Assert.All(
            [Upgrade.electricity, Upgrade.riders, Upgrade.price],
            upgrade => Assert.StartsWith($"{upgradeLevel} ", upgrade.uiElement.level.Text));

        // Level, offer, rating and money are all set before the ride completes, to bring about the
        // state in which Collect ends on the prestige button.
        LevelManager.level = LevelManager.instance.levels.Count;
        GameManager.instance.receivedFirstVIPOffer = true;
        StoredSettings.SetInt("RatedApp", 1);
        GameManager.money.Add(1e12);
        player.Tap("Start");
        GameEvents.LevelComplete();

        // Collect names the button in the same words for each locale, so the translated heading
        // has to be checked separately.
        Assert.Equal("Prestige", player.Collect());
        Assert.Equal(prestige, UILevelCompleteScreen.instance.upNext.Text);
    });

    /// <summary>A warning that fits only by shrinking fills its box from end to end, and its pulse takes it over the bolt.</summary>
    [Fact]
    public void The_low_power_warning_keeps_clear_of_the_bolt_as_it_pulses_in_every_language() => Launch.Game(player =>
    {
        player.WaitFor("Close");
        // Single fails the test if no label, or more than one, carries this key.
        var label = SceneLoader.AllObjects.SelectMany(found => found.GetAll<UILocalisedText>())
            .Single(localised => localised.localisationKey == "hud.lowfuel").Owner.Get<Label>()!;

        // The query runs only when Assert.Empty walks it, and each text is put into the real label
        // at that moment. A text that fits at the designed size is dropped, so what remains is the
        // list of offenders, in capitals.
        var tooWide = LocalisationManager.instance.database.languages
            .Select(table => table.values[table.keys.IndexOf("hud.lowfuel")].ToUpperInvariant())
            .Where(text =>
            {
                label.Text = text;
                return label.FittedFontSize < label.FontSize;
            });

        Assert.Empty(tooWide);
    });

    [Fact]
    public void Turkish_capitals_keep_their_dots_but_the_games_name_gains_none() => PlayIn("tr-TR", player =>
    {
        player.WaitUntil(() => player.Sees("HOLD TIGHT"), "the title");
        player.ReachMenu();

        // Turkish capitalises i as İ, so this text shows the language's own rule at work, while
        // the same rule would have turned the title into HOLD TİGHT.
        Assert.True(player.Sees("BAŞLAMAK İÇİN DOKUN"));
    });

    /// <summary>
    /// The folder must outlive the game that reads it, which holds because Launch.Game returns only
    /// after the test has run and the folder is disposed after that.
    /// </summary>
    private static void PlayIn(string locale, Action<Player> test)
    {
        using var content = new TempFolder();
        Launch.Game(test, content: content.Write("device.json", $$"""{ "locale": "{{locale}}" }"""));
    }

    /// <summary>Measures hidden labels too, and a label that names a coaster with the name of each.</summary>
    private static void MeasureLabels(ISet<string> cramped)
    {
        var names = LevelManager.instance.levels.Concat(LevelManager.instance.vipLevels)
            .Select(level => LocalisationManager.LocaliseText(level.name)).ToList();
        foreach (var label in SceneLoader.AllObjects.SelectMany(found => found.GetAll<Label>()).ToList())
        {
            // Refreshing gives a label the current text of its key before it is measured. Labels
            // without a key keep the text they have.
            if (label.Owner.Get<UILocalisedText>() is { localisationKey: not "" } localised)
                localised.Refresh();

            var shown = label.Text;
            // With names Oak and Elm, a label showing "Next: Oak" is tried as "Next: Oak" and
            // "Next: Elm". A label that ends in no name is tried only with its own text, and texts
            // without a letter, such as numbers, are skipped. The shown text comes last, so the
            // label is left as it was found.
            var variants = names.Find(shown.EndsWith) is { } name ? names.Select(other => shown.Replace(name, other)) : [];
            foreach (var text in variants.Append(shown).Where(text => text.Any(char.IsLetter)))
            {
                label.Text = text;
                if (!IsComfortable(label))
                    cramped.Add($"{label.Owner.Name} \"{text}\": {label.FittedFontSize:0} of {label.FontSize}");
            }
        }
    }

    /// <summary>A text broken into lines by hand must keep each of them whole, or a word or two hangs alone.</summary>
    private static bool IsComfortable(Label label) =>
        label.TextSize.X <= label.RectTransform.Size.X
        && label.FittedFontSize >= Math.Clamp(label.FontSize * LeastShareOfDesignedSize, SmallestLegible, AlwaysComfortable)
        && (!label.Wraps || !label.Text.Contains('\n') || LinesOf(label) == label.Text.Split('\n').Length);

    /// <summary>
    /// A text 96 high at a fitted size of 40 has 96 / 48 = 2 lines. Rounding absorbs small
    /// differences in the measured height.
    /// </summary>
    private static int LinesOf(Label label) => (int)MathF.Round(label.TextSize.Y / (label.FittedFontSize * LineHeight));
}
