using Pulpfire.Platform;
using Pulpfire.Progress;

namespace Pulpfire.Words;

/// <summary>
/// The texts the player reads, in the language kept with the progress, or the system's own until the
/// player picks one. English is the key of every text; one a language lacks shows in English.
/// </summary>
public sealed class GameTexts : ITextTable
{
    private readonly ProgressStore _store;
    private readonly string _systemLanguage;
    private readonly Dictionary<string, WordList> _lists = [];
    private string? _chosen;
    private string _language = "";
    private WordList? _list;

    public GameTexts(ProgressStore store, string systemLanguage)
    {
        _store = store;
        _systemLanguage = systemLanguage;
        Follow();
    }

    private int _edition;

    public int Edition
    {
        get
        {
            Follow();
            return _edition;
        }
    }

    /// <summary>The language shown now: one of <see cref="Languages.All"/>.</summary>
    public string Language
    {
        get
        {
            Follow();
            return _language;
        }
    }

    /// <summary>Keeps the player's language and shows every text in it from the next frame on.</summary>
    public void Choose(string language)
    {
        _store.SetString(Keys.Language, Languages.Closest(language));
        Follow();
    }

    /// <summary>Moves to the next language in the settings card's order.</summary>
    public void Next() => Choose(Languages.All[(Array.IndexOf(Languages.All, Language) + 1) % Languages.All.Length]);

    public string Shown(string text)
    {
        Follow();
        return _list?.Find(text) ?? text;
    }

    // Progress brought in from a backup may carry another language: the store is read, not remembered.
    // Every label asks each frame, so the stored text is only compared until it changes.
    private void Follow()
    {
        var chosen = _store.GetString(Keys.Language, _systemLanguage);
        if (chosen == _chosen)
        {
            return;
        }
        _chosen = chosen;
        var language = Languages.Closest(chosen);
        if (language == _language)
        {
            return;
        }
        _language = language;
        _list = language == Languages.English ? null : List(language);
        _edition++;
    }

    private WordList List(string language)
    {
        if (!_lists.TryGetValue(language, out var list))
        {
            list = Languages.Read(language);
            _lists[language] = list;
        }
        return list;
    }
}
