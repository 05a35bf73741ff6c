/*
 * Checks how WordList reads a list and finds a text in it, first on a small Spanish sample and
 * then on the real lists. The sample tests cover texts that must be found, near misses that must
 * give null, and malformed lines that must be refused. The last test compares the languages with
 * each other, so a text added to one list has to be added to the rest.
 */
using Pulpfire.Words;

namespace Pulpfire.Tests.Words;

public class WordListTests
{
    /// <summary>
    /// In this raw string \n is a backslash and an n, while the test data below holds a real line
    /// break, so Read has to turn one into the other.
    /// </summary>
    private const string File = """
        # a note
        LEVEL = NIVEL
        LEVEL {0} = NIVEL {0}
        LEVEL COMPLETE! = ¡NIVEL SUPERADO!
        {0} Diamonds Added = {0} diamantes añadidos
        Watch {0} videos first = Mira antes {0} vídeos
        Progress exported to {path} ({0} values) = {0} valores exportados a {path}
        Tap a bottle,\nthen pour = Toca una botella\ny vierte
        Not imported: {why}. The progress is unchanged. = No importado: {why}. El progreso no ha cambiado.
        {path} does not exist = {path} no existe
        {path} is {why}, not a backup file = {path} es {why}, no un archivo de copia
        a folder = una carpeta

        """;

    /// <summary>
    /// A place can hold a message that is itself translated: {why} takes "/home/ana/LEVEL 12 does
    /// not exist", which matches "{path} does not exist" in turn. What fills {path} stays as it is,
    /// even where it contains listed words such as "LEVEL 12" or "a folder". Places are matched by
    /// name, so a translation may reorder them.
    /// </summary>
    [Theory]
    [InlineData("LEVEL", "NIVEL")]
    [InlineData("LEVEL 12", "NIVEL 12")]
    [InlineData("LEVEL COMPLETE!", "¡NIVEL SUPERADO!")]
    [InlineData("1,000 Diamonds Added", "1,000 diamantes añadidos")]
    [InlineData("Watch 3 videos first", "Mira antes 3 vídeos")]
    [InlineData("Progress exported to /home/ana/my backup (2).json (41 values)", "41 valores exportados a /home/ana/my backup (2).json")]
    [InlineData("Tap a bottle,\nthen pour", "Toca una botella\ny vierte")]
    [InlineData("Not imported: /home/ana/LEVEL 12 does not exist. The progress is unchanged.", "No importado: /home/ana/LEVEL 12 no existe. El progreso no ha cambiado.")]
    [InlineData("Not imported: a folder. The progress is unchanged.", "No importado: una carpeta. El progreso no ha cambiado.")]
    [InlineData("Not imported: C:\\a folder is a folder, not a backup file. The progress is unchanged.", "No importado: C:\\a folder es una carpeta, no un archivo de copia. El progreso no ha cambiado.")]
    public void A_text_and_the_numbers_and_paths_in_it_come_out_in_the_language(string english, string shown) =>
        Assert.Equal(shown, WordList.Read(File).Find(english));

    // A number's place takes no words: a text the list lacks is never passed off as a pattern's.
    [Theory]
    [InlineData("LEVEL UP")]
    [InlineData("Watch all videos first")]
    [InlineData("level 12")]
    [InlineData("LEVEL 12 ")]
    // Half a message in one language and half in another reads worse than the whole in English.
    [InlineData("Not imported: the disk is on fire. The progress is unchanged.")]
    [InlineData("/data/x.json is a socket, not a backup file")]
    public void A_text_the_list_lacks_is_not_found(string english) =>
        Assert.Null(WordList.Read(File).Find(english));

    /// <summary>
    /// The cases are a line without " = ", a repeated key, an empty key and an empty translation.
    /// Lines count from 1, and only the start of the message is compared.
    /// </summary>
    [Theory]
    [InlineData("PLAY = JUGAR\nSHOP TIENDA", "Line 2")]
    [InlineData("PLAY = JUGAR\nPLAY = JOGAR", "Line 2 gives \"PLAY\" a second time")]
    [InlineData(" = JUGAR", "Line 1")]
    [InlineData("PLAY = ", "Line 1")]
    public void A_line_that_cannot_be_read_is_named(string file, string named) =>
        Assert.StartsWith(named, Assert.Throws<FormatException>(() => WordList.Read(file)).Message);

    [Fact]
    public void Every_language_has_every_text_the_others_have()
    {
        var texts = Languages.All.Where(l => l != Languages.English).ToDictionary(l => l, l => Languages.Read(l).English.ToHashSet());
        var all = texts.Values.SelectMany(t => t).ToHashSet();

        // Each set is part of the union, so it can differ from it only by lacking texts, and the
        // failure message names those.
        Assert.All(texts, language => Assert.True(language.Value.SetEquals(all), language.Key + " lacks " + string.Join(" | ", all.Except(language.Value))));
    }
}
