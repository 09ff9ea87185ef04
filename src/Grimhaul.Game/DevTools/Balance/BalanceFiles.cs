/*
 * Owns the files of one recorded run: a manifest, a table of planned nodes, two streams of JSON
 * lines and four growing CSV tables. Create makes the folder and opens the growing files, whose
 * writers are exposed as properties for others to write to. Such writes are meant to be wrapped in
 * BalanceIO, where the first exception closes all the writers and turns later calls into no-ops.
 * AppendRun is separate: it adds one row to a table in the root folder, beside the runs' own
 * folders.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using static Grimhaul.DevTools.Balance.BalanceFormat;

namespace Grimhaul.DevTools.Balance;

/// <summary>One run's folder. Every line is flushed, so a crash loses at most the one being written.</summary>
internal sealed class BalanceFiles(string root)
{
    /// <summary>
    /// Headers and rows are matched by position alone. A new column needs its value at the same
    /// place in the code that writes the row: Create for nodes, BalanceLedger for segments, offers
    /// and purchases.
    /// </summary>
    private const string NodesHeader = "节点,类型,距离米,资源类型ID,资源份数";
    private const string EventsHeader =
        "事件,详情,战斗秒数,距离米,波次,本波待生成,存活敌人,敌人剩余总生命,生成总数,玩家击杀,车厢数,报废数,列车耐久,列车最大耐久,列车护盾,金币,木材,累计耐久损伤,累计护盾损伤,测试介入";
    private const string ShopOffersHeader =
        "UTC,记录时机,节点,路段序号,地图关卡,累计米,战斗秒数,当前金币,商品槽位,商品类别,商品类型ID,商品名称,商品价格,已售出或已使用,余额足够,可购买或强化,刷新价格,测试介入";
    private const string SegmentsHeader =
        "起始节点,起始类型,到达节点,到达类型,路段序号,地图关卡,无尽模式,起始累计米,结束累计米,区间米数,区间战斗秒数,耐久受伤,护盾受伤,车厢摧毁次数,车头摧毁次数,起始金币,结束金币,"
        + "金币获得,金币消费,金币净变化,玩家击杀,购买车厢数,购买遗物数,商品消费,刷新次数,刷新消费,强化次数,强化消费,结束车厢数,结束报废数,结束总耐久,结束总最大耐久,资源获得按ID,资源净变化按ID,测试介入";
    private const string PurchasesHeader =
        "UTC,节点,节点类型,路段序号,地图关卡,累计米,战斗秒数,操作,商品类型ID,名称,数量,金币消费,消费前金币,消费后金币,测试介入";
    private const string RunsHeader =
        "runId,关卡,关卡名,记录趟次,目标趟次,结果,战斗秒数,行驶米数,玩家击杀,生成数量,耐久损伤,护盾损伤,使用测试功能,数据目录";

    /// <summary>Spreadsheets need the byte-order mark to read Chinese; JSON readers may choke on it.</summary>
    private static readonly Encoding CsvEncoding = new UTF8Encoding(true),
        JsonEncoding = new UTF8Encoding(false);

    /// <summary>
    /// The manifest exposes fields, which the serializer skips by default. The relaxed encoder
    /// keeps Chinese text readable instead of escaping it, and the named literals let NaN or
    /// infinity be written where they would otherwise throw.
    /// </summary>
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };
    /// <summary>
    /// For the manifest only; a .jsonl file needs each record on a single line.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>
    /// Holds what Begin opened, for Close to dispose. WriteNew and AppendRun dispose their own
    /// writers.
    /// </summary>
    private readonly List<TextWriter> writers = [];

    public bool Open { get; private set; } = true;
    public string Folder { get; private set; } = "";
    /// <summary>
    /// Until Create has run, the null writers swallow whatever is written to them.
    /// </summary>
    public TextWriter Events { get; private set; } = TextWriter.Null;
    public TextWriter Spawns { get; private set; } = TextWriter.Null;
    public TextWriter EventRows { get; private set; } = TextWriter.Null;
    public TextWriter ShopOffers { get; private set; } = TextWriter.Null;
    public TextWriter Segments { get; private set; } = TextWriter.Null;
    public TextWriter Purchases { get; private set; } = TextWriter.Null;

    public static string JsonLine<T>(T record) => JsonSerializer.Serialize(record, Compact);

    /// <summary>All writing goes through here: a failure is logged and ends the recording, never the game.</summary>
    public void BalanceIO(Action write)
    {
        // Once closed, the callback is not run at all, so its side effects are skipped too.
        if (!Open)
            return;
        try
        {
            write();
        }
        catch (Exception fault)
        {
            Log.Error("平衡记录写入失败：" + fault.Message);
            Close();
        }
    }

    /// <summary>
    /// The recorder derives the attempt number from this: two folders starting with the stage's
    /// prefix make the next attempt 3. Removing folders lowers the count.
    /// </summary>
    public int CountRuns(string prefix) => DataFiles.Folder(root).GetDirectories(prefix + "*").Length;

    public void Create(string name, BalanceManifest manifest)
    {
        Folder = DataFiles.Folder(Path.Combine(root, name)).FullName;
        WriteNew("manifest.json", JsonSerializer.Serialize(manifest, Indented), JsonEncoding);
        // Cells are unquoted here, so a node's id or kind must not contain a comma, or its row
        // would gain a column.
        var nodes = manifest.nodes.Select(node =>
            PlainRow(node.id, node.kind, BalanceNumber(node.metres), node.resourceKind, node.resourceUnits)
        );
        WriteNew("nodes.csv", string.Join('\n', nodes.Prepend(NodesHeader)) + '\n', CsvEncoding);
        // If a later file fails to open, the earlier ones are already in the list, and the Close
        // in BalanceIO releases them.
        Events = Begin("events.jsonl", JsonEncoding);
        Spawns = Begin("spawns.jsonl", JsonEncoding);
        EventRows = BeginTable("events.csv", EventsHeader);
        Segments = BeginTable("segments.csv", SegmentsHeader);
        Purchases = BeginTable("purchases.csv", PurchasesHeader);
        ShopOffers = BeginTable("shop_offers.csv", ShopOffersHeader);
    }

    /// <summary>Adds to the table that all runs share.</summary>
    public void AppendRun(string row)
    {
        string path = Path.Combine(root, "runs.csv");
        // Asked before the file is opened for appending, which may create it; the answer decides
        // whether the header is written.
        bool first = DataFiles.Free(path);
        using var writer = new StreamWriter(DataFiles.Append(path), CsvEncoding);
        if (first)
            writer.WriteLine(RunsHeader);
        writer.WriteLine(row);
    }

    public void Close()
    {
        Open = false;
        // Each writer has its own try, so a disk fault in one does not keep the rest from being
        // disposed.
        foreach (TextWriter writer in writers)
        {
            try
            {
                writer.Dispose();
            }
            catch (Exception fault) when (DiskFaults.Covers(fault))
            {
                // Only a writer whose failure has already been logged has anything left to flush.
            }
        }
        writers.Clear();
    }

    /// <summary>Into a run's folder, which is new: what is already there at a file's name was put there by another.</summary>
    private void WriteNew(string name, string text, Encoding encoding)
    {
        using var writer = new StreamWriter(DataFiles.CreateNew(Path.Combine(Folder, name)), encoding);
        writer.Write(text);
    }

    private StreamWriter Begin(string name, Encoding encoding)
    {
        var writer = new StreamWriter(DataFiles.CreateNew(Path.Combine(Folder, name)), encoding);
        // Listed before anything is written, so that Close can find the writer even if flushing or
        // the header fails.
        writers.Add(writer);
        writer.AutoFlush = true;
        return writer;
    }

    private StreamWriter BeginTable(string name, string header)
    {
        StreamWriter writer = Begin(name, CsvEncoding);
        writer.WriteLine(header);
        return writer;
    }
}
