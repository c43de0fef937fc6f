/*
 * Checks how Localization chooses a language, fills gaps, puts in parameters and keeps labels up
 * to date. Each test calls OfferLanguages inside Isolated.Run, which offers four small languages
 * of which only English has a text for every term. The label tests also install the theme and show
 * widgets before they switch CurrentLanguageCode. The last test uses two isolated runs over one
 * data folder to show that a choice outlives a shutdown.
 */
using static Dwellmend.Content.Widgets;
using static Dwellmend.Tests.UiStage;

namespace Dwellmend.Tests;

public class LocalizationTests
{
    /// <summary>
    /// The texts are those of Bus, House and Sell. pt-BR has no House and takes Casa from pt, whose
    /// empty Sell counts as a gap and falls through to English. Likewise pt_AO settles for pt, es
    /// for the regional es-MX, and the unknown xx for en.
    /// </summary>
    [Theory]
    [InlineData("pt-br", "pt-BR", "Ônibus Casa Sell")]
    [InlineData("pt_AO", "pt", "Autocarro Casa Sell")]
    [InlineData("es", "es-MX", "Camión House Sell")]
    [InlineData("xx", "en", "Bus House Sell")]
    public void A_wish_gets_the_nearest_language_and_gaps_fall_back(string wish, string code, string texts) => Isolated.Run(() =>
    {
        OfferLanguages();

        Localization.CurrentLanguageCode = wish;

        Assert.Equal(code, Localization.CurrentLanguageCode);
        Assert.Equal(texts.Split(' '), new[] { "Bus", "House", "Sell" }.Select(term => Localization.Translate(term)));
    });

    [Fact]
    public void Parameters_are_put_in_once_and_a_missing_term_shows_itself() => Isolated.Run(() =>
    {
        OfferLanguages();
        // The value holds its own placeholder, which must survive: a text that has been put in is
        // not searched again.
        Localization.SetParameter("Price", "$1 {Price}");

        Assert.Equal("Pay $1 {Price}\n= {Unset}", Localization.Translate("Pay"));
        Assert.Equal("Pay {Price}\n= {Unset}", Localization.Translate("Pay", applyParameters: false));
        Assert.Equal("Nothing", Localization.Translate("Nothing"));
        Assert.Equal(["Nothing"], Localization.MissingTerms);
    });

    [Fact]
    public void Labels_follow_the_language_unless_the_game_has_written_to_them() => Isolated.Run(() =>
    {
        Theme.Install();
        OfferLanguages();
        Show(Body("Bus").Out(out Label shown), Body("Bus").Out(out Label hidden).Hidden(), Body("Bus").Out(out Label written));
        // Writing Text directly cuts the label off from its term, so the switch below must leave
        // 12 alone.
        written.Text = "12";

        Localization.CurrentLanguageCode = "pt";
        // The label was inactive during the switch and must have caught up by the time it shows.
        hidden.SceneObject.SetActive(true);

        Assert.Equal(("Autocarro", "Autocarro", "12"), (shown.Text, hidden.Text, written.Text));
    });

    // The game fills a shown label with a term and a value; a change of language rewrites it at once with that value.
    [Fact]
    public void A_term_the_game_shows_follows_the_language_with_the_values_it_was_shown_with() => Isolated.Run(() =>
    {
        Theme.Install();
        OfferLanguages();
        Show(Body().Out(out Label price), Body().Out(out Label bus));
        Localization.SetParameter("Price", "5");
        price.ShowTerm("Pay");
        bus.ShowTerm("Bus");
        // Changed after the label was filled, so the 5 in both later texts shows that the label
        // keeps its own values.
        Localization.SetParameter("Price", "9");

        Localization.CurrentLanguageCode = "pt";
        Assert.Equal(("Pague 5", "Autocarro"), (price.Text, bus.Text));

        bus.Text = "12";
        Localization.CurrentLanguageCode = "en";
        Assert.Equal(("Pay 5\n= {Unset}", "12"), (price.Text, bus.Text));
    });

    [Fact]
    public void The_first_run_follows_the_system_and_a_choice_is_kept_for_the_next_run()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Assert.Equal("Autocarro", Isolated.Run(() =>
        {
            App.DataFolder = path;
            OfferLanguages();
            // Nothing is stored yet, so the system's pt_PT decides and settles on pt.
            Localization.RememberLanguage("pt_PT");
            var first = Localization.Translate("Bus");
            Localization.CurrentLanguageCode = "pt-BR";
            App.Shutdown();
            return first;
        }));

        Assert.Equal("Ônibus", Isolated.Run(() =>
        {
            App.DataFolder = path;
            OfferLanguages();
            // The system now suggests es-MX, but the pt-BR chosen before the shutdown wins.
            Localization.RememberLanguage("es-MX");
            return Localization.Translate("Bus");
        }));
    }

    static void OfferLanguages()
    {
        // Holds a commented line, both kinds of line ending, a blank line and an equals sign
        // without spaces, to try the parser. The doubled backslash leaves a literal \n in the
        // text, which Translate gives out as a line break.
        Localization.Offer("en", () => "# Sell = no\r\nBus = Bus\r\nHouse = House\nSell=Sell\n\nPay = Pay {Price}\\n= {Unset}");
        Localization.Offer("pt-BR", () => "Bus = Ônibus");
        Localization.Offer("pt", () => "Bus = Autocarro\nHouse = Casa\nSell =\nPay = Pague {Price}");
        Localization.Offer("es-MX", () => "Bus = Camión");
    }
}
