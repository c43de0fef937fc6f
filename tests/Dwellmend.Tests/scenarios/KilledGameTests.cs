/*
 * Each test plays part of the game inside one Isolated.Run, kills it, and launches again inside
 * another. The data folder carries the game across, while the values a run returns carry the
 * expected figures to the assertions. An AutoPlayer does the playing, and its StopWhen ends a
 * stretch of play at the moment under test.
 */
namespace Dwellmend.Tests;

/// <summary>Wherever the game is killed, nothing is lost, and nothing is paid twice or had for free.</summary>
public sealed class KilledGameTests : GameTest
{
    /// <summary>
    /// Stages of a sale, in the order the player reaches them.
    /// </summary>
    public enum Moment { LastPiecePlaced, SaleStored, OfferAccepted, CoinsPaid, BackOnTheStreet }

    static SessionController Session => SessionController.Instance;
    static ScientificLevelDataDTO FirstFlat => StreetDataController.Instance.GetLevelDataDTOList(0)[0];

    [Theory]
    [InlineData(Moment.LastPiecePlaced)]
    [InlineData(Moment.SaleStored)]
    [InlineData(Moment.OfferAccepted)]
    [InlineData(Moment.CoinsPaid)]
    [InlineData(Moment.BackOnTheStreet)]
    public void ASaleIsPaidExactlyOnce(Moment moment)
    {
        var (wallet, promised) = Isolated.Run(() =>
        {
            using var game = Launch();
            var player = new AutoPlayer(game);
            player.StopWhen(() => Session.SessionProgressData.IsCompleted, player.Renovate);
            double coins = Coins, price = 0;
            bool accepted = false;
            // Notes the amount at the moment of choosing, before the coins arrive, so a kill
            // between the two still has a figure to compare with.
            SoldPopup.OfferSelected += (_, offer) => (accepted, price) = (true, offer);

            if (moment != Moment.LastPiecePlaced)
                player.StopWhen(HasCome, () => { player.Accept(offer: 2); player.TakeMoney(); });
            // With no offer accepted, the promise is the cached amount, which may be zero if none
            // has been stored.
            var result = (coins, accepted ? price : Number(PlayerData.ScientificCachedOfferAmount));
            game.Kill();
            return result;

            // The last arm stands for BackOnTheStreet; LastPiecePlaced never gets here, since its
            // kill follows the renovation directly.
            bool HasCome() => moment switch
            {
                Moment.SaleStored => PlayerData.NewFlatRequired,
                Moment.OfferAccepted => accepted,
                Moment.CoinsPaid => Coins > coins,
                _ => SceneController.Instance.CurrentLevel.IsDestroyed,
            };
        });

        // The first launch completes or confirms the sale; the second starts from what that one
        // left, and would show a payment repeated at a restart.
        for (int launch = 0; launch < 2; launch++)
        {
            Isolated.Run(() =>
            {
                using var game = Launch();
                if (!PlayerData.NewFlatRequired)
                    new AutoPlayer(game).Sell();

                // A promise of 9,000 allows 8,990 to 9,010. Without a promise the offers are open,
                // so anything from 8,400 to 20,000 passes.
                Assert.InRange<double>(FirstFlat.SellPrice, Math.Max(promised - 10, 8400), promised > 0 ? promised + 10 : 20_000);
                // The wallet was read before the sale, so a lost or second payment would be out by
                // the whole price, far beyond the tolerance of 10.
                Assert.Equal(wallet + Number(FirstFlat.SellPrice), Coins, 10.0);
                Assert.Equal(2, PlayerData.PlayerLevel);
                game.Kill();
            });
        }
    }

    // The last piece is stored with the furniture, but the count of finished mini games only at the next save.
    [Fact]
    public void AFlatKilledAtItsLastPieceCountsEachMiniGameOnce()
    {
        int miniGames = Isolated.Run(() =>
        {
            using var game = Launch();
            var player = new AutoPlayer(game);
            player.StopWhen(() => Session.SessionProgressData.IsCompleted, player.Renovate);
            int count = Session.SessionProgressData.Rooms.Sum(room => room.Count);
            game.Kill();
            return count;
        });
        Isolated.Run(() =>
        {
            using var game = Launch();
            // No player action is needed here: the finished flat leads to its stored sale while
            // the test waits, and the count is settled by then.
            new AutoPlayer(game).WaitFor("the sale to be stored", () => PlayerData.NewFlatRequired);
            Assert.Equal(miniGames, PlayerData.CompletedMiniGameCount);
            game.Kill();
        });
    }

    [Fact]
    public void TheStartingMoneySurvivesAKillOnTheLoadingScreen()
    {
        Isolated.Run(() =>
        {
            // Built directly and passed frame by frame, so that the kill comes as soon as the
            // first-session flag is cleared.
            using var game = new SimulatedGame(Folder);
            game.PassUntil(() => !PrefsStore.GetBool(StatKeys.IsFirstSession));
            game.Kill();
        });
        Assert.Equal(2500, Isolated.Run(() =>
        {
            using var game = Launch();
            return Coins;
        }));
    }

    [Fact]
    public void AStreetAndAFlatAreSavedWithTheirPrices()
    {
        Isolated.Run(() =>
        {
            using var game = Launch();
            // Flats 0 to 5 of the first street are marked as bought, so the next purchase has to
            // open a second street.
            for (int flat = 0; flat < 6; flat++)
                StreetDataController.Instance.UpdateLevelDataAfterPurchase(0, flat, 1, 1);
            (PlayerData.Coin, PlayerData.NewFlatRequired) = (40_000, true);

            // Else the second street would bring the hourly reward hint, and its coins.
            PlayerData.HourlyRewardTakenAtLeastOnce = true;

            // What the previous flat leaves when the game is killed just as its sale is stored.
            GameStatePersistencyController.SaveToTxtFile(new FillState { Progress = 1 }, "WallRepairFilling0");
        });

        // Each call returns what the previous run left. The street takes 20,800 of 40,000, so the
        // second launch finds 19,200; the flat takes 9,800, so the last finds 9,400.
        Assert.Equal(40_000, LaunchAndKillWhen(street: true));
        Assert.Equal(40_000 - 20_800, LaunchAndKillWhen(street: false));
        Isolated.Run(() =>
        {
            using var game = Launch();
            new AutoPlayer(game).WaitForWork();
            Assert.Equal((40_000 - 20_800 - 9800, 1), (Coins, SceneController.Instance.CurrentLevelData.StreetId));
            // The leftover fill progress of 1 must not pass for work done in the new flat, whose
            // wall repair still begins with filling.
            Assert.Equal(JobType.Filling, Session.GetNextJobForMiniGame(MiniGameType.WallRepair));
        });
    }

    /// <returns>The coins at the launch.</returns>
    double LaunchAndKillWhen(bool street) => Isolated.Run(() =>
    {
        using var game = Launch();
        var player = new AutoPlayer(game);
        // Read before any play, so it shows the saved wallet and not this launch's spending.
        double coins = Coins;
        player.StopWhen(() =>
            street ? StreetDataController.Instance.CheckIfStreetExists(1) : !PlayerData.NewFlatRequired, player.BuyNextFlat);
        game.Kill();
        return coins;
    });
}
