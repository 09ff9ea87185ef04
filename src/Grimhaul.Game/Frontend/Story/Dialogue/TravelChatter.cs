/*
 * Plays the third stage's short exchanges one after another, driven by a caller that reports calm
 * and the kill count. UpdateThirdStageTravelChatter carries the state: once TryBeginExchange has
 * gathered enough calm it picks an exchange, the line age then turns its lines, and Hush ends it
 * and starts the cooldown. Drawing reads the same indices and ages and needs Playing to be true,
 * since CurrentLine indexes the scripts with thirdChatterEntry, which is -1 between exchanges.
 */
using Grimhaul.Frontend.Story.Art.Actors;
using Grimhaul.Frontend.Story.Scripts;
using Grimhaul.Progression;
using Grimhaul.Services.Localization;
using static Grimhaul.Frontend.Story.Scripts.CrewScripts;
using static Grimhaul.Progression.Presentations;
using static Grimhaul.Services.Localization.Translation;

namespace Grimhaul.Frontend.Story.Dialogue;

/// <summary>Small talk in the calm stretches of the third stage. The run goes on, and any kill cuts the talk short.</summary>
internal sealed class TravelChatter
{
    public static readonly Rect CloseButton = new(657, 550, 40, 31);

    private const float ThirdStageChatterQuietTime = 8;
    private const float ThirdStageChatterCooldown = 35;
    private const int NoExchange = -1;

    private readonly Typewriter typewriter = new();
    private float thirdChatterQuiet;
    private float thirdChatterCooldown;
    private float thirdChatterLineAge;
    private float thirdChatterPortraitAge;
    private int thirdChatterNext;
    private int thirdChatterLine;
    private int thirdChatterLastKills;

    public int thirdChatterEntry { get; private set; } = NoExchange;
    public bool Playing => thirdChatterEntry != NoExchange;

    private GuiStyle thirdChatterNameStyle => field ??= label with { FontSize = 19 };
    private GuiStyle thirdChatterTextStyle => field ??= label with { FontSize = 22, WordWrap = true, RichText = true };
    private ScriptLine CurrentLine => thirdStageChatterLines[thirdChatterEntry][thirdChatterLine];
    /// <summary>
    /// Reading time grows with the translated text: 100 characters last 1.8 + 6.5 = 8.3 seconds in
    /// the Latin layout and 13.8 otherwise, while 20 Latin characters would give 3.1 and get the
    /// floor of 4.5.
    /// </summary>
    private float LineSeconds =>
        Max(4.5f, 1.8f + L(CurrentLine.Text).Length * (GrimhaulLocalization.UsesLatinLayout ? 0.065f : 0.12f));

    public void ResetThirdStageTravelChatter()
    {
        // Set directly rather than through Hush, which would start a cooldown if an exchange was
        // playing.
        thirdChatterEntry = NoExchange;
        thirdChatterNext = thirdChatterLastKills = 0;
        thirdChatterQuiet = thirdChatterCooldown = 0;
    }

    public void UpdateThirdStageTravelChatter(float dt, bool quiet, int kills)
    {
        bool disturbed = !quiet || kills != thirdChatterLastKills;
        thirdChatterLastKills = kills;
        if (disturbed)
        {
            Hush();
            return;
        }
        // Only calm time counts, as a disturbed frame has already returned. TryBeginExchange adds
        // no quiet time until this reaches zero, so about 35 + 8 = 43 calm seconds lie between two
        // exchanges.
        thirdChatterCooldown = Max(0, thirdChatterCooldown - dt);
        if (!Playing && !TryBeginExchange(dt))
            return;
        thirdChatterLineAge += dt;
        thirdChatterPortraitAge += dt;
        if (thirdChatterLineAge < LineSeconds)
            return;
        thirdChatterLineAge = 0;
        // After the last line the index is past the script, so Hush has to clear the entry before
        // CurrentLine is read again.
        if (++thirdChatterLine == thirdStageChatterLines[thirdChatterEntry].Length)
            Hush();
    }

    public void DrawThirdStageTravelChatter()
    {
        if (Gui.IsRepaint)
            PaintLine();
        if (SoundButton(CloseButton, "×", serviceButton))
            Hush();
    }

    private void PaintLine()
    {
        string text = L(CurrentLine.Text);
        int visible = Typewriter.DepartureVisibleCharacters(text, thirdChatterLineAge);
        bool lei = CurrentLine.Who == Speaker.Lei;
        using GuiScope appearing = Gui.Fade(Clamp01(4 * thirdChatterLineAge));
        CutCard(30, 540, 680, 142, new Colour(0.025f, 0.05f, 0.065f, 0.94f), 10);
        HudPixel(43, 554, 3, 114, mint);
        CrewPortraits.DrawDeparturePortrait(new(54, 567, 83, 83), lei, visible < text.Length, thirdChatterPortraitAge);
        Text(153, 554, 480, 28, lei ? "老雷" : "托尼", thirdChatterNameStyle);
        typewriter.Draw(new(153, 590, 516, 77), text, visible, thirdChatterTextStyle);
    }

    private bool TryBeginExchange(float dt)
    {
        while (
            thirdChatterNext < thirdStageChatterLines.Length
            && PresentationSeen(PresentationId.ThirdStageChatter + thirdChatterNext)
        )
            thirdChatterNext++;
        if (thirdChatterNext == thirdStageChatterLines.Length || thirdChatterCooldown > 0)
            return false;
        thirdChatterQuiet += dt;
        if (thirdChatterQuiet < ThirdStageChatterQuietTime)
            return false;
        thirdChatterEntry = thirdChatterNext++;
        thirdChatterLineAge = thirdChatterPortraitAge = thirdChatterLine = 0;
        // Marked at the start, so an exchange cut short is not picked again.
        MarkPresentationSeen(PresentationId.ThirdStageChatter + thirdChatterEntry);
        return true;
    }

    private void Hush()
    {
        // Disturbed frames call this again and again; without the check each would restart the
        // cooldown though nobody was talking.
        if (Playing)
            thirdChatterCooldown = ThirdStageChatterCooldown;
        thirdChatterEntry = NoExchange;
        thirdChatterQuiet = 0;
    }
}
