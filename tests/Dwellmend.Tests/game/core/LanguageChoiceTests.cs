/*
 * Checks how nationalities map to language codes and which language a start picks. The first test
 * works on a bare table; the others launch a game and read Localization. The last runs two starts
 * one after the other, each in its own isolation, so that what the second knows of the first comes
 * from saved data.
 */
namespace Dwellmend.Tests;

public sealed class LanguageChoiceTests : GameTest
{
    [Theory]
    [InlineData("PT-br", Nationality.Brazil, true)]
    [InlineData("pt", Nationality.Portugal, true)]
    [InlineData("es", Nationality.Spain, true)]
    [InlineData("sv", Nationality.Brazil, false)]
    public void ACodeFindsTheFirstNationalityThatSpeaksItWhateverItsCase(string code, Nationality expected, bool found)
    {
        // Spain and Mexico share a code that differs in case alone, and Spain wins. Codes are
        // compared whole: "pt" must pass over "pt-BR". On a miss the result is still Brazil, so
        // the returned flag has to be checked first.
        var table = new LanguageController
        {
            CountryCodes = new()
            {
                [Nationality.Brazil] = "pt-BR",
                [Nationality.Spain] = "ES",
                [Nationality.Mexico] = "es",
                [Nationality.Portugal] = "pt",
            },
        };

        Assert.Equal(found, table.GetNationalityByCode(code, out var nationality));
        Assert.Equal(expected, nationality);
    }

    [Fact]
    public void EachNationalitySwitchesToItsOwnLanguageAndIsReadBackFromIt() => Isolated.Run(() =>
    {
        using var game = Launch();
        var codes = Languages.CountryCodes();

        Assert.All(Enum.GetValues<Nationality>(), nationality =>
        {
            GameController.Instance.CurrentLocalization = nationality;
            Assert.Equal((codes[nationality], nationality),
                (Localization.CurrentLanguageCode, GameController.Instance.CurrentLocalization));
        });
    });

    // The device's language is taken once per install, the nearest on offer or else English; later the player's choice holds.
    [Theory]
    [InlineData("fr-CA", null, "fr")]
    [InlineData("sv-SE", null, "en")]
    [InlineData("de-AT", """{ "languageSelectionEnabled": false }""", "en")]
    public void TheFirstStartSpeaksTheDevicesLanguageAndLaterStartsTheChosenOne(string device, string? settings, string first)
    {
        var offered = settings is null;
        Isolated.Run(() =>
        {
            using var game = Launch(settings, saved: () => StandInServices.Device.LanguageCode = device);

            // The flag stays set while the selection is off, so the device's language has not been
            // used up by a start that could not apply it.
            Assert.Equal((first, !offered), (Localization.CurrentLanguageCode, PlayerData.SetToDeviceLanguage));
            var (once, again) = (GameConfig.Instance.LanguageSelectionEnabled, GameConfig.Instance.LanguageSelectionEnabled);
            // Each read of the setting makes a new object, so compare values and not references.
            Assert.NotSame(once, again);
            Assert.Equal((offered, offered), (once.Value, again.Value));
            Localization.CurrentLanguageCode = "it";
        });

        Isolated.Run(() =>
        {
            using var game = Launch(settings, saved: () => StandInServices.Device.LanguageCode = device);

            // The device still reports its own language, but the Italian chosen in the first start
            // holds. With the selection off that choice is ignored and English stays.
            Assert.Equal(offered ? "it" : "en", Localization.CurrentLanguageCode);
        });
    }
}
