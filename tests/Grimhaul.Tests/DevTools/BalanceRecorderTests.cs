/*
 * Plays short runs with the balance recorder on and reads back the files it leaves, checking that
 * they parse, agree with one another and match what happened in the game. Record starts a run with
 * a train and begins a recording; Lines and Table read the JSON and CSV files, and Table also
 * checks their format. The tests share the recorder's root folder, where runs.csv gathers one row
 * per finished recording, while the other tables lie in the folder of a single run.
 */
using System.Text.Json.Nodes;
using Grimhaul.Combat.Enemies;
using Grimhaul.DevTools.Balance;
using Grimhaul.Frontend;
using Grimhaul.Playtest.Scenes;
using Grimhaul.Relics;
using Grimhaul.Route.Stations;
using Microsoft.VisualBasic.FileIO;

namespace Grimhaul.Tests.DevTools;

public sealed class BalanceRecorderTests : IDisposable
{
    private readonly Driver driver = Driver.StartGame(new() { TestFeatures = true });

    private static string Root => BalanceRecorder.BalanceRoot;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ARunLeavesFilesThatParseAndAddUp()
    {
        GrimhaulPrototype game = Record(out string folder);
        Enemy zombie = game.SpawnEnemy(EnemyKind.Walker);
        float health = zombie.hp;
        // A hit of 1 and then a fatal one of a million: the probe must report the zombie's health
        // as the damage dealt, so overkill is not counted.
        game.DamageFromSource(zombie, 1, Vector2.UnitX, playerOwned: true);
        game.DamageFromSource(zombie, 1e6f, Vector2.UnitX, playerOwned: true);
        game.DamageCar(game.carriages.Cars[0].body, 1e6f);
        // The quotes and the comma need escaping in JSON and quoting in CSV. The probe is recorded
        // after the kill because its damage and kill figures are those reached so far.
        game.balanceRecorder.Record("probe", "a \"quoted\", detail");
        // Leaves time for a periodic sample, which the set of expected events includes.
        driver.Wait(5.5);
        game.storedCoins = 500;
        StationScenes.RollOver(driver, game.Stage.ShopDistance(0));
        game.shopCounter.RefreshShop();
        game.shops.Shelve(0, new(ShopGoods.Relic, (int)RelicId.FeedGear));
        game.shopCounter.BuyShopRelic(0);
        // Takes in both the refresh and the relic, as the coins were set to 500 before either.
        int spent = 500 - game.storedCoins;
        game.BeginSettlement();

        var manifest = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "manifest.json")))!;
        Assert.Equal(manifest["nodes"]!.AsArray().Count, Table(folder, "nodes.csv", 5).Count);
        var events = Lines(folder, "events.jsonl");
        var rows = Table(folder, "events.csv", 20);
        // Both event files must hold the same events in the same order, with the awkward detail
        // read back unchanged from each.
        Assert.Equal(events.Select(line => (string)line["detail"]!), rows.Select(row => row["详情"]));
        Assert.Superset(
            new HashSet<string> { "start", "state", "loadout", "sample", "node", "enter_shop", "end" },
            rows.Select(row => row["事件"]).ToHashSet()
        );
        JsonNode probe = events.Single(line => (string)line["eventName"]! == "probe");
        Assert.Equal(health, (float)probe["playerDamage"]!, 0.01f);
        Assert.Equal(1, (int)probe["playerKillsByType"]![(int)EnemyKind.Walker]!);
        Assert.Equal(health, (float)Lines(folder, "spawns.jsonl")[0]["health"]!);

        // A segment ends at the node it reaches. The carriage was lost before the shop and the
        // coins were spent after entering it, so the loss belongs to the first row and the
        // purchases to the second.
        var segments = Table(folder, "segments.csv", 35);
        Assert.Equal(["1:shop-0", "1:end"], segments.Select(row => row["到达节点"]));
        Assert.Equal(
            ("1", "0", $"{spent}", "1"),
            (
                segments[0]["车厢摧毁次数"],
                segments[1]["车厢摧毁次数"],
                segments[1]["金币消费"],
                segments[1]["购买遗物数"]
            )
        );
        Assert.Equal(["refresh", "relic"], Table(folder, "purchases.csv", 15).Select(row => row["操作"]));
        // A shelf is written as six rows at each moment, so chunks of six give one entry per
        // moment: on entering, after the refresh, after the purchase and at the end.
        Assert.Equal(
            ["进入商店", "刷新后", "购买后", "结束记录"],
            Table(folder, "shop_offers.csv", 18).Chunk(6).Select(shelf => shelf[0]["记录时机"])
        );
        Assert.Equal("defeat", Assert.Single(Table(Root, "runs.csv", 14))["结果"]);
    }

    [Fact]
    public void RunsAreNumberedAndAGrantTaintsTheLaterOnes()
    {
        Record(out _);
        Record(out _).balanceRecorder.MarkBalanceTest("grant_resources");
        Record(out _);
        driver.Restart();
        // Beginning a new recording closes the one before as abandoned, while a restart of the
        // game closes the third as interrupted. The mark set in run 2 carries over to run 3, which
        // was not marked itself, and leaves run 1 alone.
        Assert.Equal(
            [
                ("1", "abandoned_restart", "False"),
                ("2", "abandoned_restart", "True"),
                ("3", "interrupted_exit", "True"),
            ],
            Table(Root, "runs.csv", 14).Select(row => (row["记录趟次"], row["结果"], row["使用测试功能"]))
        );
    }

    [Fact]
    public void AFileErrorIsLoggedOnceAndTheGameGoesOn()
    {
        // A plain file under the folder's name makes it impossible to create the folder.
        File.WriteAllText(Root, "in the way");
        GrimhaulPrototype game = driver.StartRun();
        Assert.StartsWith("平衡记录写入失败：", Assert.Single(driver.ExpectErrors(game.balanceRecorder.Begin)));

        File.Delete(Root);
        Record(out _);
        // Closing the writer under the recorder makes its next write fail. Six seconds of play
        // must log that once, and ending the run afterwards must add no row to the table of runs.
        game.balanceRecorder.Recording!.Files.EventRows.Dispose();
        Assert.Single(driver.ExpectErrors(() => driver.Wait(6)));
        game.balanceRecorder.End("victory");
        Assert.True(game.run.elapsed > 5);
        Assert.False(File.Exists(Path.Combine(Root, "runs.csv")));
    }

    [Fact]
    public void WithTheSwitchOffNothingIsWritten()
    {
        GrimhaulRelease.TestFeaturesEnabled = false;
        driver.StartRun().balanceRecorder.Begin();
        Assert.False(Directory.Exists(Root));
    }

    private GrimhaulPrototype Record(out string folder)
    {
        GrimhaulPrototype game = StationScenes.StartWithTrain(driver, level: 0, carriages: 2);
        game.balanceRecorder.Begin();
        folder = game.balanceRecorder.Recording!.Files.Folder;
        return game;
    }

    private static List<JsonNode> Lines(string folder, string name) =>
        [.. File.ReadLines(Path.Combine(folder, name)).Select(line => JsonNode.Parse(line)!)];

    /// <summary>
    /// Checks the UTF-8 byte order mark and that each row, the header included, has the expected
    /// number of columns, then keys the data rows by header. A repeated column name would throw in
    /// ToDictionary.
    /// </summary>
    private static List<Dictionary<string, string>> Table(string folder, string name, int columns)
    {
        string path = Path.Combine(folder, name);
        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(path)[..3]);
        using var parser = new TextFieldParser(path) { Delimiters = [","] };
        List<string[]> rows = [];
        while (parser.ReadFields() is { } row)
            rows.Add(row);
        Assert.All(rows, row => Assert.Equal(columns, row.Length));
        return [.. rows.Skip(1).Select(row => rows[0].Zip(row).ToDictionary())];
    }
}
