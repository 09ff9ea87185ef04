using Grimhaul.Route;

namespace Grimhaul.Audio;

/// <summary>All tracks loop together from start-up and are mixed by volume alone, so a fade never restarts one.</summary>
internal sealed class BackgroundMusic
{
    /// <param name="Combat">The stage's track is wanted, not the menu's.</param>
    /// <param name="Story">A story scene, which cuts straight to its own track.</param>
    /// <param name="Ducked">The battle is held, so its music steps back.</param>
    /// <param name="Volume">The player's music volume; 0 while music is off.</param>
    public readonly record struct Mood(
        StageMusic Stage,
        bool Combat,
        bool Story,
        bool Ducked,
        bool Turbo,
        float Volume
    );

    private sealed class Track(StageMusic stage, AudioSource source, float loudness)
    {
        public readonly StageMusic stage = stage;
        public readonly AudioSource source = source;
        public readonly float loudness = loudness;
        public float blend;
    }

    private const float SideFadeSeconds = 1.4f;
    private const float StageFadeSeconds = 1.8f;
    private const float FullLevel = 0.38f;
    private const float DuckedShare = 0.65f;
    private const float LevelChangePerSecond = 0.8f;
    private const StageMusic StoryTrack = StageMusic.Snow;

    private static readonly StageMusic[] stageMusic =
    [
        StageMusic.Meadow,
        StageMusic.Desert,
        StageMusic.Snow,
        StageMusic.Swamp,
        StageMusic.Lava,
        StageMusic.Forest,
        StageMusic.Desert,
        StageMusic.Snow,
        StageMusic.Swamp,
        StageMusic.Lava,
        StageMusic.Snow,
        StageMusic.Swamp,
        StageMusic.Desert,
        StageMusic.Lava,
        StageMusic.Final,
    ];

    public readonly AudioSource menuMusic = CreateMusicSource("Last Platform — menu", "Music/LastPlatform_Menu");
    public readonly AudioSource battleMusic = CreateMusicSource("Iron Rush — battle", "Music/IronRush_Battle");

    /// <summary>The last stage's ground beats in time with it.</summary>
    public readonly AudioSource finalMusic = CreateMusicSource(
        "Maw of the Furnace — final",
        "Music/MawOfTheFurnace_Final"
    );
    private readonly AudioSource phase2Music;

    /// <summary>By priority: each takes its share of what those before it leave, and the battle track gets the rest.</summary>
    private readonly Track[] tracks;

    /// <summary>0 is the menu, 1 the battle.</summary>
    private float musicBlend;
    private float musicGain;

    public BackgroundMusic(SoundBank bank, StageMusic first)
    {
        phase2Music = CreateProceduralMusicSource("Fury Sand — phase 2 convoy", bank.Phase2MusicClip);
        tracks =
        [
            new(StageMusic.Phase2Wasteland, phase2Music, 1.25f),
            new(
                StageMusic.TowerDefense,
                CreateMusicSource("Bastion Hold — tower defense", "Music/BastionHold_TowerDefense"),
                1
            ),
            new(StageMusic.Final, finalMusic, 1.15f),
            new(StageMusic.Meadow, CreateMusicSource("Green Horizon — meadow", "Music/GreenHorizon_Meadow"), 1.35f),
            new(
                StageMusic.Forest,
                CreateMusicSource("Sleeper Echoes — forest railway", "Music/SleeperEchoes_Forest"),
                1.35f
            ),
            new(StageMusic.Swamp, CreateMusicSource("Mire Lanterns — swamp", "Music/MireLanterns_Swamp"), 1.35f),
            new(StageMusic.Snow, CreateMusicSource("White Horizon — snow", "Music/WhiteHorizon_Snow"), 1.35f),
            new(StageMusic.Lava, CreateMusicSource("Ember Passage — lava", "Music/EmberPassage_Lava"), 1.35f),
            new(StageMusic.Desert, CreateMusicSource("Dustbound — desert", "Music/Dustbound_Desert"), 1.35f),
        ];
        foreach (Track track in tracks)
            track.blend = track.stage == first ? 1 : 0;
        Sources = [menuMusic, battleMusic, .. tracks.Select(track => track.source)];
        double start = Mixer.Time + 0.15;
        foreach (AudioSource source in Sources)
            source.PlayAt(start);
    }

    public IReadOnlyList<AudioSource> Sources { get; }

    public static StageMusic OfLevel(LevelId level) => stageMusic[Clamp((int)level, 0, stageMusic.Length - 1)];

    public void Update(Mood mood, float dt)
    {
        bool combat = mood.Combat || mood.Story;
        musicBlend = mood.Story ? 1 : Approach(musicBlend, combat ? 1 : 0, dt / SideFadeSeconds);
        float level = mood.Volume * FullLevel * (combat && mood.Ducked ? DuckedShare : 1);
        musicGain = Approach(musicGain, level, LevelChangePerSecond * dt);

        menuMusic.Volume = musicGain * Share(1 - musicBlend);
        float remaining = musicGain * Share(musicBlend);
        foreach (Track track in tracks)
        {
            UpdateMusicTrackBlend(track, mood, dt);
            track.source.Volume = remaining * Share(track.blend) * track.loudness;
            remaining *= Share(1 - track.blend);
        }
        battleMusic.Volume = remaining;
        phase2Music.Pitch = mood.Turbo ? 1.08f : 1;
    }

    /// <summary>The tracks come back silent, for the mix to raise.</summary>
    public void Suspend(bool suspended)
    {
        musicGain = 0;
        foreach (AudioSource source in Sources)
        {
            source.Volume = 0;
            source.SetPaused(suspended);
        }
    }

    public void Stop()
    {
        foreach (AudioSource source in Sources)
            source.Stop();
    }

    /// <summary>One side of an equal-power fade. Exactly 0 at 0, so that the mixer can skip a track that is out.</summary>
    private static float Share(float blend) => Sin(blend * Pi / 2);

    private static void UpdateMusicTrackBlend(Track track, Mood mood, float dt)
    {
        if (mood.Story)
            track.blend = track.stage == StoryTrack ? 1 : 0;
        else if (mood.Combat)
            track.blend = Approach(track.blend, track.stage == mood.Stage ? 1 : 0, dt / StageFadeSeconds);
    }

    private static AudioSource CreateMusicSource(string name, string path)
    {
        AudioClip? clip = GameResources.Clip(path);
        if (clip == null)
            Log.Error("Missing background music: " + path);
        return CreateProceduralMusicSource(name, clip);
    }

    private static AudioSource CreateProceduralMusicSource(string name, AudioClip? clip) =>
        new(name)
        {
            Clip = clip,
            Loop = true,
            Volume = 0,
        };
}
