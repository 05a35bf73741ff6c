/*
 * Checks that SystemLocale reads LC_ALL, then LC_MESSAGES, then LANG, and turns the first one set
 * into a culture name.
 */
using Pulpfire.Desktop;

namespace Pulpfire.Tests.Desktop;

public class SystemLocaleTests
{
    /// <summary>
    /// Blank counts as unset, but C ends the search with no culture even when LANG names one.
    /// </summary>
    [Theory]
    [InlineData("", "", "de_DE.UTF-8", "de-DE")]
    [InlineData("", "pt_BR.UTF-8", "en_US.UTF-8", "pt-BR")]
    [InlineData("fr_FR@euro", "pt_BR.UTF-8", "en_US.UTF-8", "fr-FR")]
    [InlineData("C", "", "de_DE.UTF-8", "")]
    [InlineData("", "", "POSIX", "")]
    [InlineData("", "", "", "")]
    [InlineData(" ", "it_IT", "", "it-IT")]
    public void The_first_locale_variable_set_names_the_language(string all, string messages, string lang, string culture)
    {
        var variables = new Dictionary<string, string> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(culture, SystemLocale.FromVariables(name => variables[name]));
    }
}
