/*
 * Checks how GameTexts chooses, keeps and changes the language, first alone on an in-memory store
 * and then through labels in the running main menu. A language kept under Keys.Language wins over
 * the system's, and Next both steps on and stores the new choice. Shown takes the English text as
 * its key and gives the words of the current language, while Edition changes with the language.
 */
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Scenes;
using Pulpfire.Words;

namespace Pulpfire.Tests.Words;

public class GameTextsTests
{
    /// <summary>
    /// Only the part before "-" or "_" counts, in upper or lower case, so "IT-it" gives "it". A
    /// language the game lacks, such as "ja", and an empty name both give "en".
    /// </summary>
    [Theory]
    [InlineData("de-DE", "de")]
    [InlineData("pt-BR", "pt")]
    [InlineData("fr", "fr")]
    [InlineData("es_MX", "es")]
    [InlineData("IT-it", "it")]
    [InlineData("ja-JP", "en")]
    [InlineData("", "en")]
    public void A_new_player_reads_the_systems_language_or_else_english(string system, string language)
    {
        using var store = ProgressStore.InMemory();

        Assert.Equal(language, new GameTexts(store, system).Language);
    }

    [Fact]
    public void The_players_choice_is_kept_and_outlasts_the_systems_language()
    {
        using var store = ProgressStore.InMemory();
        var texts = new GameTexts(store, "de-DE");

        // The order is English, Spanish, Portuguese, French, German, Italian, so one step from
        // "de" gives "it".
        texts.Next();

        Assert.Equal("it", texts.Language);
        Assert.Equal("it", store.GetString(Keys.Language));
        // A second GameTexts on the same store finds the kept "it" and ignores the French system.
        Assert.Equal("IMPOSTAZIONI", new GameTexts(store, "fr-FR").Shown("SETTINGS"));
    }

    [Fact]
    public void Stepping_through_the_languages_comes_back_to_the_first()
    {
        using var store = ProgressStore.InMemory();
        var texts = new GameTexts(store, "");
        var names = new List<string>();
        foreach (var _ in Languages.All)
        {
            // The name is read before stepping on, so the first is English. Each language
            // translates "ENGLISH" as its own name, and the sixth step wraps round to the start.
            names.Add(texts.Shown("ENGLISH"));
            texts.Next();
        }

        Assert.Equal(["ENGLISH", "ESPAÑOL", "PORTUGUÊS", "FRANÇAIS", "DEUTSCH", "ITALIANO"], names);
        Assert.Equal("en", texts.Language);
    }

    // The language button on the settings card changes every text on the screen in the same frame, with no restart.
    [Fact]
    public void A_language_picked_on_the_settings_card_shows_at_once_on_every_label()
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.PrivacyAge, 1);
        using var run = new HeadlessRun(AllScenes.Catalog(), GameScenes.MainMenu, store: store);
        run.StepSeconds(3.2f);
        run.Press(run.Scene.FindShown("Settings")!.Position);
        run.Step(60);
        var title = run.Scene.FindShown("SettingsPanel/Card/Title")!.RequireComponent<Label>();
        var play = run.Scene.AllObjects().First(o => o.Name == "Play").SelfAndDescendants().Select(o => o.GetComponent<Label>()).OfType<Label>().First();
        Assert.Equal(("SETTINGS", "PLAY"), (title.Shown, play.Shown));

        run.Press(run.Scene.FindShown("LanguageChoice")!.Position);
        run.Step();

        // The title and play labels were found before the change, so this shows that the same
        // objects took the new words.
        Assert.Equal(("AJUSTES", "JUGAR", "ESPAÑOL"), (title.Shown, play.Shown, run.Scene.FindShown("LanguageChoice")!.SelfAndDescendants().Select(o => o.GetComponent<Label>()).OfType<Label>().First().Shown));
        // Text keeps the English key and only Shown is translated, so a later change of language
        // can look it up again.
        Assert.Equal("SETTINGS", title.Text);
    }

    [Fact]
    public void A_language_brought_in_with_progress_shows_without_a_restart()
    {
        using var store = ProgressStore.InMemory();
        var texts = new GameTexts(store, "");
        var edition = texts.Edition;

        // The language is written straight to the store, not through Next, so texts has to notice
        // the change by itself.
        store.SetString(Keys.Language, "fr");

        Assert.NotEqual(edition, texts.Edition);
        Assert.Equal("RÉGLAGES", texts.Shown("SETTINGS"));
    }
}
