using Grimhaul.Services.Localization;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Progression;

/// <summary>
/// Tells the player, in a small card low in the middle, that the save could not be read, or that progress is not
/// being kept. Between the title's buttons and the run's train panel it covers only the world. What could not be read
/// is told again at the next start until it has shown its full time, so that a game ended at once keeps it.
/// </summary>
internal sealed class SaveNotice
{
    /// <summary>The card still to be seen: <see cref="LostMark"/> or <see cref="DamagedMark"/>, then the place.</summary>
    public const string PendingKey = "Grimhaul.SaveNotice.Pending.v1";

    private const string LostMark = "lost:";
    private const string DamagedMark = "damaged:";

    /// <summary>In real seconds, counted only while it can be seen.</summary>
    private const float LostShownFor = 12;

    private const float FadeTime = 0.4f;
    private const int SmallestDetailSize = 11;
    private const float CardWidth = 404;
    private const float DetailWidth = CardWidth - 28;
    private static readonly char[] Separators = ['/', '\\'];
    private static readonly Rect FailingCard = new(486, 666, CardWidth, 44);

    /// <summary>A line taller, for the folder of the copy; above the other card when both show.</summary>
    private static readonly Rect LostCard = new(486, 648, CardWidth, 62);
    private const float BareLostHeight = 28;
    private static readonly Rect LostCardAbove = LostCard with { Y = FailingCard.Y - 6 - LostCard.Height };
    private static readonly Colour Ground = new(0.13f, 0.07f, 0.06f, 0.94f);
    private static readonly Colour Edge = new(1, 0.5f, 0.3f);

    private string? lostAt;
    private string? damagedAt;

    /// <summary>The place whose card is kept for the next start, until it has been seen.</summary>
    private string? kept;
    private (string Language, string Place, string Copy, string Folder) lostLines = ("", "", "", "");
    private float lostShown;
    private float failingShown;

    private GuiStyle Heading =>
        field ??= serviceNote with
        {
            FontSize = 15,
            Bold = true,
            WordWrap = false,
            Alignment = Alignment.MiddleLeft,
            Padding = default,
            TextColour = new Colour(1, 0.78f, 0.42f),
        };
    private GuiStyle Detail =>
        field ??= Heading with { FontSize = 13, Bold = false, TextColour = new Colour(0.8f, 0.84f, 0.86f) };

    /// <summary>Whether either card shows.</summary>
    public bool Showing => LostShowing || NotSaving;

    /// <summary>Progress is not being kept: the disk refuses it, or the data folder is no longer where it was.</summary>
    private static bool NotSaving => StoredSettings.Failing || StoredSettings.FolderMoved;

    private bool LostShowing => Place != null && lostShown < LostShownFor;

    /// <summary>Where a copy of what could not be used is: of the save, when the game started afresh, or else of the damaged file whose backup was loaded.</summary>
    private string? Place => lostAt ?? damagedAt ?? StoredSettings.DamagedAt;

    /// <summary>
    /// At start: what was found now, or else the card that the last start could not show long enough. A new card is
    /// kept in the settings at once.
    /// </summary>
    public void Load(string? lostAt, string? damagedAt)
    {
        (this.lostAt, this.damagedAt, kept, lostShown) = (null, null, null, 0);
        string pending = StoredSettings.GetString(PendingKey);
        if (lostAt == null && damagedAt == null && StoredSettings.DamagedAt == null)
            (lostAt, damagedAt) = (Unmarked(pending, LostMark), Unmarked(pending, DamagedMark));
        this.lostAt = lostAt;
        this.damagedAt = damagedAt;
        Keep();
    }

    /// <summary>Progress could not be read and the game starts afresh; a copy of what could not be read is at the place.</summary>
    /// <remarks>Settings that were damaged while their backup was whole are told without a call.</remarks>
    public void Lost(string place)
    {
        lostAt ??= place;
        Keep();
    }

    private static string? Unmarked(string pending, string mark) =>
        pending.StartsWith(mark, StringComparison.Ordinal) ? pending[mark.Length..] : null;

    /// <summary>Writes the card that shows into the settings, unless they hold it already.</summary>
    private void Keep()
    {
        if (Place is not { } place || place == kept || !LostShowing)
            return;
        kept = place;
        StoredSettings.SetString(PendingKey, (lostAt != null ? LostMark : DamagedMark) + place);
        StoredSettings.Save();
    }

    /// <summary>Seen: the next start need not tell it again, even when the game is killed before anything else saves.</summary>
    private void Seen()
    {
        if (kept == null)
            return;
        kept = null;
        StoredSettings.Delete(PendingKey);
        StoredSettings.Save();
    }

    /// <summary>On the title and over the run's HUD, which leave the place free.</summary>
    public void Draw()
    {
        bool failing = NotSaving;
        if (Gui.IsRepaint)
            Advance(failing);
        if (!failing)
            failingShown = 0;
        if (StoredSettings.FolderMoved)
            DrawCard(
                FailingCard,
                FadeIn(failingShown),
                "存档文件夹已被移走，进度无法保存",
                L("把它移回原处，游戏就会继续保存")
            );
        else if (failing)
            DrawCard(FailingCard, FadeIn(failingShown), "进度暂时无法保存", L("游戏会继续尝试，请检查磁盘空间和权限"));
        if (LostShowing)
        {
            var (copy, folder) = LostLines();
            Rect card = failing ? LostCardAbove : LostCard;
            // With no copy to name, the heading alone, on the same bottom line.
            if (copy == "")
                card = card with { Y = card.Y + card.Height - BareLostHeight, Height = BareLostHeight };
            DrawCard(
                card,
                Min(FadeIn(lostShown), Clamp01((LostShownFor - lostShown) / FadeTime)),
                lostAt != null ? "存档无法读取，游戏已从头开始" : "存档已损坏，已载入上一次的存档",
                copy,
                folder
            );
        }
    }

    /// <summary>The copy's name, and on a line of its own its folder, cut in the middle while it is too long to read.</summary>
    internal (string Copy, string Folder) LostLines()
    {
        string place = Place!;
        // No copy could be kept.
        if (place == "")
            return ("", "");
        if (lostLines.Language != GrimhaulLocalization.Language || lostLines.Place != place)
        {
            int name = place.LastIndexOfAny(Separators) + 1;
            int size = Detail.FontSize;
            Detail.FontSize = SmallestDetailSize;
            string folder = CutInTheMiddle(place[..Math.Max(0, name - 1)], line =>
                Detail.MeasureWidth(line) <= DetailWidth
            );
            Detail.FontSize = size;
            lostLines = (GrimhaulLocalization.Language, place, Phrase.Of("原存档的副本：{0}", place[name..]), folder);
        }
        return (lostLines.Copy, lostLines.Folder);
    }

    /// <summary>Leaves out folders after the first, from the outermost on, so that its start and its end still show.</summary>
    internal static string CutInTheMiddle(string folder, Func<string, bool> fits)
    {
        int head = folder.IndexOfAny(Separators, 1) + 1;
        string line = folder;
        for (int cut = head; !fits(line) && head > 0 && (cut = folder.IndexOfAny(Separators, cut + 1)) > 0; )
            line = folder[..head] + "…" + folder[cut..];
        return line;
    }

    private void Advance(bool failing)
    {
        // Settings found damaged after the start are told too.
        Keep();
        if (Place != null)
            lostShown += Clock.UnscaledFrameTime;
        if (lostShown >= LostShownFor)
            Seen();
        if (failing)
            failingShown += Clock.UnscaledFrameTime;
    }

    private static float FadeIn(float shown) => Clamp01(shown / FadeTime);

    private void DrawCard(Rect card, float opacity, string heading, string detail, string? secondDetail = null)
    {
        using var tint = Gui.Tint(Colour.White.WithAlpha(opacity));
        CutCard(card, Ground, 6);
        RelicPixel(card.X + 8, card.Y + 7, 3, card.Height - 14, Edge);
        Text(card.Inner(20, 3, card.Width - 28, 20), heading, Heading);
        DrawDetail(card.Inner(20, 22, DetailWidth, 18), detail);
        if (secondDetail != null)
            DrawDetail(card.Inner(20, 39, DetailWidth, 18), secondDetail);
    }

    /// <summary>A path may be long in any language, so the line shrinks to fit.</summary>
    private void DrawDetail(Rect line, string detail)
    {
        if (!Gui.IsRepaint)
            return;
        int size = Detail.FontSize;
        while (Detail.FontSize > SmallestDetailSize && Detail.MeasureWidth(detail) > line.Width)
            Detail.FontSize--;
        TranslatedText(line, detail, Detail);
        Detail.FontSize = size;
    }
}
