/*
 * Tests the sound from single cues up to the whole mix: the samples in the bank, how SfxPlayer
 * shares out its voices, the train's loops, the choice of music and its loudness. Tests that play
 * something create a Driver first, which renders the audio and moves time on. Sounding and Heard
 * turn the voices and music sources that are active at that moment into cues and track names,
 * which the tests compare with what they expect.
 */
using Grimhaul.Audio;
using Grimhaul.Playtest.Verbs;
using Grimhaul.Route;
using Grimhaul.Train;

namespace Grimhaul.Tests.Audio;

public sealed class SoundTests
{
    private static readonly Vector2 Centre = new(0.5f);
    /// <summary>
    /// Count is the enum's end marker and has no sound to test, so it is left out.
    /// </summary>
    private static readonly Sfx[] Cues = [.. Enum.GetValues<Sfx>().Where(cue => cue != Sfx.Count)];

    /// <summary>
    /// Listed in the order of Cues and not of the voices, so a result can be compared with a range
    /// of Cues. A cue that sounds on two voices appears once.
    /// </summary>
    private static Sfx[] Sounding(SfxPlayer player) =>
        [.. Cues.Where(cue => player.Voices.Any(voice => voice.Playing && voice.Clip == SoundBank.Shared[cue]))];

    /// <summary>
    /// A source at zero volume is left out, so a track that has fully faded is not heard even if it
    /// still runs.
    /// </summary>
    private static string[] Heard(GrimhaulPrototype game) =>
        [.. game.sound.Music!.Sources.Where(source => source.Volume > 0).Select(source => source.Name)];

    [Fact]
    public void EveryCueIsAudibleAndNeitherClicksNorClips()
    {
        using var driver = new Driver();
        var player = new SfxPlayer(SoundBank.Shared);
        // A new cue has to be counted here.
        Assert.Equal(54, Cues.Length);
        Assert.Equal((1434, 10584), (SoundBank.Shared[Sfx.Click].SampleCount, SoundBank.Shared[Sfx.Gun].SampleCount));
        Assert.All(Cues, cue =>
        {
            float[] samples = SoundBank.Shared[cue].Samples.ToArray();
            // A clip that starts or ends away from zero makes a step in the wave, which is heard
            // as a click.
            Assert.InRange(Max(Abs(samples[0]), Abs(samples[^1])), 0, 0.02f);
            Assert.InRange(samples.Max(Abs), 0.1f, 0.67f);
            // Silences the cue before, which would otherwise be measured along with this one.
            player.Reset();
            player.Play(cue);
            Assert.InRange(driver.RenderAudio(0.3).Max(Abs), 0.03f, 1);
        });
    }

    [Fact]
    public void TheConvoysClipsAndTheLoopsHaveTheirLengthAndASignal()
    {
        SoundBank bank = SoundBank.Shared;
        AudioClip[] clips =
        [
            bank.Train.Wheels,
            bank.Train.Steam,
            bank.Convoy.Wheels,
            bank.Convoy.Steam,
            bank.Convoy.Start,
            bank.Convoy.Brake,
            bank.Phase2MusicClip,
        ];
        Assert.Equal([22050, 44100, 26460, 44100, 18081, 12789, 330750], clips.Select(clip => clip.SampleCount));
        Assert.All(clips, clip => Assert.InRange(clip.Samples.ToArray().Max(Abs), 0.05f, 0.72f));
    }

    [Fact]
    public void WhenVoicesRunOutTheInterfaceStealsAndTheWorldDrops()
    {
        using var driver = new Driver();
        var player = new SfxPlayer(SoundBank.Shared);
        // Seven interface cues leave six sounding, 1 to 6: the seventh took the voice of the
        // oldest.
        foreach (Sfx cue in Cues[..7])
            player.Play(cue);
        Assert.Equal(Cues[1..7], Sounding(player));

        player.Reset();
        // In the world it is the other way round: of eleven cues the first ten go on and the
        // eleventh is dropped. Wreck, played next, is heard even so.
        foreach (Sfx cue in Cues[40..51])
            player.PlayAt(cue, Centre, 1);
        Assert.Equal(Cues[40..50], Sounding(player));
        player.PlayAt(Sfx.Wreck, Centre, 1);
        Assert.Contains(Sfx.Wreck, Sounding(player));
    }

    [Fact]
    public void WorldCuesArePlacedCulledAndRateLimited()
    {
        using var driver = new Driver();
        var player = new SfxPlayer(SoundBank.Shared);
        // Positions run from 0 to 1 across the view. At 1.2 a cue is too far outside to play; at
        // 1.1 it still plays, panned to the right.
        player.PlayAt(Sfx.Wave, new Vector2(1.2f, 0.5f), 1);
        Assert.Empty(Sounding(player));
        player.PlayAt(Sfx.Wave, new Vector2(1.1f, 0.5f), 1);
        player.SetVolume(0.5f);
        AudioSource voice = Assert.Single(player.Voices, voice => voice.Playing);
        // The last factor is the 0.5 from SetVolume, which came after the cue had started and so
        // must reach voices already playing.
        Assert.Equal(0.48f * 0.61f * 0.5f, voice.Volume, 1e-4f);
        Assert.Equal(0.65f, voice.Pan);

        driver.Wait(3);
        // After 3 seconds the first wave has ended, but the same cue is still held back, so
        // nothing sounds.
        player.PlayAt(Sfx.Wave, Centre, 1);
        Assert.Empty(Sounding(player));
    }

    [Fact]
    public void TheTrainWhistlesRunsAndBrakes()
    {
        using var driver = new Driver();
        var train = new TrainAudio(SoundBank.Shared);
        var cruising = new TrainAudio.Motion(Driving: true, Speed: 14, Quiet: false, Turbo: false, Volume: 1);
        // Even an update of 5 seconds leaves the wheels short of full pitch, at 0.45 + 0.432 =
        // 0.882; the next one brings them to 0.45 + 0.72 = 1.17.
        train.Update(cruising, 5);
        Assert.Equal(0.45f + 0.72f * 0.6f, train.trainWheels.Pitch, 1e-4f);
        train.Update(cruising, 0.1f);
        Assert.Equal(1.17f, train.trainWheels.Pitch, 1e-4f);
        Assert.Equal(0.48f, train.trainWheels.Volume, 1e-4f);
        Assert.Same(SoundBank.Shared[Sfx.Start], train.trainTransition.Clip);

        train.UseConvoy(true);
        // Going from driving to not driving is what sets off the brake, now with the convoy's
        // clip; the wheels are still turning at this moment.
        train.Update(cruising with { Driving = false }, 0.1f);
        Assert.Same(SoundBank.Shared.Convoy.Brake, train.trainTransition.Clip);
        Assert.True(train.trainTransition.Playing && train.trainWheels.Playing);

        train.Update(cruising, 0.1f);
        // Reset forgets that the train was driving, so the standstill after it is not taken for a
        // stop and no brake sounds.
        train.Reset();
        train.Update(cruising with { Driving = false, Speed = 0 }, 0.1f);
        Assert.False(train.trainTransition.Playing);
    }

    [Fact]
    public void TheMusicFollowsMenuStagePauseAndStory()
    {
        using var driver = Driver.StartGame();
        GrimhaulPrototype game = driver.Game;
        // Leaves time for the fade, so that a single track is left above zero volume.
        driver.Wait(2);
        Assert.Equal(["Last Platform — menu"], Heard(game));

        driver.StartRun(LevelId.GoldenDunes);
        driver.Wait(2);
        Assert.Equal(["Dustbound — desert"], Heard(game));
        // Set directly on the menu; the next step notices the change and plays the opening cue.
        game.pauseMenu.paused = true;
        driver.Step();
        Assert.Contains(Sfx.Open, Sounding(game.sound.Player!));
        driver.Wait(1);
        // Summed over the sources, so it does not matter which of them carries the track.
        Assert.Equal(0.38f * 0.65f * 1.35f, game.sound.Music!.Sources.Sum(source => source.Volume), 1e-4f);
        Assert.True(driver.RenderAudio(0.5).Max(Abs) > 0.01f);

        // The story's track replaces the desert's within 0.01 seconds, so it cuts in without a
        // crossfade.
        game.sound.Music.Update(
            new(StageMusic.Desert, Combat: false, Story: true, Ducked: false, Turbo: false, Volume: 1),
            0.01f
        );
        Assert.Equal(["White Horizon — snow"], Heard(game));

        game.OnSuspend(true);
        // Played while suspended: neither this cue nor the music may reach the output.
        game.PlaySfx(Sfx.Victory);
        Assert.Equal(0, driver.RenderAudio(0.1).Max(Abs));
    }

    /// <summary>The stage's track plays under way and in the minigames; a station and the menus over the run rest it.</summary>
    [Theory]
    [InlineData(false, false, false, (int)LevelId.GoldenDunes, false)]
    [InlineData(true, false, false, (int)LevelId.GoldenDunes, true)]
    [InlineData(true, true, false, (int)LevelId.GoldenDunes, false)]
    [InlineData(true, false, true, (int)LevelId.GoldenDunes, false)]
    [InlineData(true, false, true, (int)LevelId.FinalFurnace, true)]
    public void TheBattleMusicRestsAtStationsButNotOnTheLastStage(
        bool underWay,
        bool menuOver,
        bool atStation,
        int stage,
        bool battle
    )
    {
        var level = (LevelId)stage;
        var scene = new SoundScene(null, false, false, level, underWay, menuOver, atStation, false, false);
        Assert.Equal(battle, scene.Battle);
        Assert.Equal(BackgroundMusic.OfLevel(level), scene.Music);
        // A minigame counts as a battle even with no run under way, and a convoy's music takes the
        // place of the stage's.
        Assert.True((scene with { MiniGame = StageMusic.Swamp, RunUnderWay = false }).Battle);
        Assert.Equal(StageMusic.Phase2Wasteland, (scene with { Convoy = true }).Music);
    }

    /// <summary>The quietest and the loudest gains of the game's mix: the menu's, the final stage's and the convoy's.</summary>
    [Fact]
    public void TheTitleTheBattlesAndTheMinigamesSoundEquallyLoud()
    {
        string[] screens = ["title", "stage-1", "stage-15", "convoy", "tower-defence"];
        Loudness.Level[] levels =
        [
            .. screens.Select(screen =>
            {
                // A driver for each screen, disposed before the next starts, so no sound carries
                // over into the next measurement.
                using var driver = new Driver();
                return Loudness.Listen(driver, screen);
            }),
        ];
        // The spread is the loudest average level less the quietest, so one screen out of line is
        // enough to fail. The checks below also hold each level within fixed bounds, as all could
        // drift together.
        Assert.InRange(
            levels.Max(level => level.RmsDbfs) - levels.Min(level => level.RmsDbfs),
            0,
            Loudness.AllowedSpreadDb
        );
        Assert.All(levels, level => Assert.InRange(level.RmsDbfs, -23, -20.5));
        Assert.All(levels, level => Assert.InRange(level.PeakDbfs, -30, Loudness.CeilingDbfs));
    }

    [Fact]
    public void AWeaponFiresWithTheCueOfItsFamily()
    {
        (CarriageType Type, Sfx Cue)[] table =
        [
            (CarriageType.MachineGun, Sfx.Gun),
            (CarriageType.Mortar, Sfx.MortarThump),
            (CarriageType.TripleAutocannon, Sfx.Gun),
            (CarriageType.PrismCannon, Sfx.Laser),
            (CarriageType.ClusterBomb, Sfx.MortarThump),
            (CarriageType.Railgun, Sfx.Railgun),
            (CarriageType.AirburstShotgun, Sfx.Shotgun),
            (CarriageType.SweepingLance, Sfx.Laser),
            (CarriageType.TwinBlast, Sfx.RocketLaunch),
            (CarriageType.Flamethrower, Sfx.Flame),
            (CarriageType.IceMaker, Sfx.Frost),
        ];
        // Weapons of one family share a cue, as the machine gun and the triple autocannon do.
        Assert.All(table, row => Assert.Equal(row.Cue, CueRules.WeaponFireCue(row.Type)));
    }
}
