/*
 * Makes the database file refuse writes in three ways: a lock held by another connection, a
 * trigger that aborts an insert, and a connect function that throws. The store keeps answering
 * from memory while refused writes wait, and they are tried again by SavePending, by a frame of
 * the running game or when the store closes. Each test then compares the values in memory with the
 * whole content of the file and with the log lines. The order matters: a test first lets the
 * starting values land, then blocks the file, writes, and frees it.
 */
using Microsoft.Data.Sqlite;
using Pulpfire.Platform;
using Pulpfire.Progress;
using Pulpfire.Tests.Engine;

namespace Pulpfire.Tests.Progress;

/// <summary>Writes the file refuses: they wait, in order, and land whole. Every check reads the file itself.</summary>
public sealed class StoreWriteTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Log _log = new() { ToStandardOutput = false };

    public void Dispose() => _folder.Dispose();

    private string DbPath => _folder.File("progress.db");

    /// <summary>
    /// Uses its own read-only connection, so it sees only what has been committed and not what the
    /// store still holds back.
    /// </summary>
    private Dictionary<string, object> InFile() => StoreFileProbe.Values(DbPath);

    [Fact]
    public void Writes_refused_by_a_busy_file_wait_in_order_and_land_together_once_it_is_free()
    {
        using var store = ProgressStore.Open(_folder.Path, _log);
        store.SetInt(Keys.TotalCoins, 100);
        // Taken after the first write, so the file keeps 100 as the value to compare with while
        // the lock is held.
        var busy = StoreFileProbe.HoldBusy(DbPath);

        store.SetInt(Keys.TotalCoins, 50);
        store.SetString(Keys.AfterSpinUsed, "2026-12-24 10:00:00");
        using (store.Together())
        {
            store.SetInt(Keys.TotalCoins, 20);
            store.SetInt(Keys.Family(Keys.UnlockWeapon, 5), 1);
        }
        store.SavePending();

        Assert.Equal(20, store.GetInt(Keys.TotalCoins));
        Assert.Equal(new Dictionary<string, object> { [Keys.TotalCoins] = 100 }, InFile());
        // Several writes and a SavePending were refused, but the log gets one line for the whole
        // blockage.
        var refused = Assert.Single(_log.Recent);
        Assert.Equal("Progress not saved to " + DbPath + " yet (TotalCoins): database is locked; it is kept and written as soon as the file takes it", refused);

        busy.Dispose();
        store.SavePending();

        // TotalCoins was written as 50 and then as 20 while waiting. The file must end with 20, so
        // the waiting writes may not land out of order.
        Assert.Equal(
            new Dictionary<string, object> { [Keys.TotalCoins] = 20, [Keys.AfterSpinUsed] = "2026-12-24 10:00:00", [Keys.Family(Keys.UnlockWeapon, 5)] = 1 },
            InFile());
        Assert.Equal(["Progress saved to " + DbPath + " again"], _log.Recent.Skip(1));
    }

    [Fact]
    public void A_purchase_the_file_refuses_halfway_lands_neither_its_price_nor_what_it_bought()
    {
        using var store = ProgressStore.Open(_folder.Path, _log);
        var wallet = new Wallet(store);
        wallet.Add(Currency.Coins, 500);
        var weapon = Keys.Family(Keys.UnlockWeapon, 12);
        // The file takes the price, then refuses the weapon, as a full disk refuses the next page.
        StoreFileProbe.Execute(DbPath, "CREATE TRIGGER full BEFORE INSERT ON progress WHEN NEW.name = '" + weapon + "' BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END");

        // Buy succeeds because it is decided in memory: 500 - 300 leaves 200. The weapon is set
        // inside the call, so price and weapon form one change.
        Assert.True(wallet.Buy(Currency.Coins, 300, () => store.SetInt(weapon, 1)));
        // The trigger would let this key through, but it has to wait behind the refused purchase,
        // or the file would show a selected weapon that was never bought.
        store.SetInt(Keys.SelectedWeapon, 12);

        Assert.Equal(200, wallet.Balance(Currency.Coins));
        // Still 500: the price was accepted first and then rolled back together with the refused
        // weapon.
        Assert.Equal(new Dictionary<string, object> { [Keys.TotalCoins] = 500 }, InFile());
        Assert.Contains("database or disk is full", Assert.Single(_log.Recent));

        StoreFileProbe.Execute(DbPath, "DROP TRIGGER full");
        store.SavePending();

        Assert.Equal(new Dictionary<string, object> { [Keys.TotalCoins] = 200, [weapon] = 1, [Keys.SelectedWeapon] = 12 }, InFile());
    }

    [Fact]
    public void A_change_that_spans_keys_reaches_the_file_only_when_the_outermost_scope_ends()
    {
        using var store = ProgressStore.Open(_folder.Path, _log);

        using (store.Together())
        {
            store.SetInt(Keys.TotalCoins, 200);
            using (store.Together())
            {
                store.SetInt(Keys.LevelNo, 8);
            }
            // Even an explicit save must not write while the outer scope is open, as the file
            // would then hold half of the change.
            store.SavePending();
            Assert.Empty(InFile());
        }

        Assert.Equal(new Dictionary<string, object> { [Keys.TotalCoins] = 200, [Keys.LevelNo] = 8 }, InFile());
        Assert.Empty(_log.Recent);
    }

    [Fact]
    public void The_frame_tries_refused_writes_again_until_they_land()
    {
        using var store = ProgressStore.Open(_folder.Path, _log);
        using var run = TestScenes.Run(_ => { }, store: store);
        var busy = StoreFileProbe.HoldBusy(DbPath);

        run.Store.SetInt(Keys.Diamonds, 30);
        run.Step(3);
        // Three frames have tried and failed, and nothing is written while the lock is held.
        Assert.Empty(InFile());

        busy.Dispose();
        // One frame is enough once the file is free, with no new write to set it off.
        run.Step();

        Assert.Equal(new Dictionary<string, object> { [Keys.Diamonds] = 30 }, InFile());
        // A refused write is an expected state and must not show up as a fault of the game.
        Assert.Null(run.Game.LastFault);
    }

    [Fact]
    public void What_still_waits_at_exit_lands_when_the_store_closes()
    {
        var store = ProgressStore.Open(_folder.Path, _log);
        // The lock is gone before the store closes, and no save is asked for in between, so only
        // Dispose can write the value.
        using (StoreFileProbe.HoldBusy(DbPath))
        {
            store.SetInt(Keys.Heart, 3);
        }

        store.Dispose();

        Assert.Equal(new Dictionary<string, object> { [Keys.Heart] = 3 }, InFile());
        using var reopened = ProgressStore.Open(_folder.Path, _log);
        Assert.Equal(3, reopened.GetInt(Keys.Heart, Keys.HeartDefault));
    }

    [Theory]
    [InlineData(13, "database or disk is full", false)]
    [InlineData(10, "disk I/O error", false)]
    [InlineData(5, "database is locked", false)]
    [InlineData(13, "database or disk is full", true)]
    public void A_store_the_disk_cannot_open_at_the_start_keeps_the_runs_progress_and_saves_it_once_it_can(int sqliteError, string reason, bool changedMeanwhile)
    {
        using (var before = ProgressStore.Open(_folder.Path, _log))
        {
            before.SetInt(Keys.TotalCoins, 100);
        }
        // The function below captures this variable, so setting it to false later lets the next
        // attempt to connect succeed.
        var full = true;
        // Only opening for writing fails. Reading still works, which is how the run begins with
        // the stored 100 and not with an empty store.
        var store = ProgressStore.Open(_folder.Path, _log, (path, access) =>
            full && access == StoreReader.Access.Write ? throw new SqliteException(reason, sqliteError) : StoreReader.Connect(path, access));
        using var run = TestScenes.Run(_ => { }, store: store);

        // The store counts as saving and shows no notice, because the trouble may pass and nothing
        // has been lost.
        Assert.Equal((StoreState.Saving, null, 100), (store.State, store.Notice, store.GetInt(Keys.TotalCoins)));
        store.SetInt(Keys.TotalCoins, 150);
        store.SetInt(Keys.LevelNo, 3);
        run.Step(3);
        Assert.Equal(new Dictionary<string, object> { [Keys.TotalCoins] = 100 }, InFile());
        if (changedMeanwhile)
        {
            // Stands for another program that changes the file after the run has read it, so the
            // 100 the run started from is out of date.
            StoreFileProbe.Execute(DbPath, "UPDATE progress SET value = 900");
        }
        full = false;
        run.Step();

        // Progress written by someone else meanwhile is never written over with values the run did not read.
        Assert.Equal(
            changedMeanwhile ? new Dictionary<string, object> { [Keys.TotalCoins] = 900 } : new Dictionary<string, object> { [Keys.TotalCoins] = 150, [Keys.LevelNo] = 3 },
            InFile());
        // The first line comes from the failed opening. The second depends on the file: unchanged,
        // it takes the waiting values; changed to 900, it is left alone and the run goes on in
        // memory.
        Assert.Equal(
            [
                "Progress not saved to " + DbPath + " yet: it cannot be opened for writing now (" + reason + "); it is kept and written as soon as the file takes it",
                changedMeanwhile ? "Progress will not be saved: " + DbPath + " holds progress that was not read at the start; the game plays on in memory" : "Progress saved to " + DbPath + " again",
            ],
            _log.Recent);
        Assert.Null(run.Game.LastFault);
    }
}
