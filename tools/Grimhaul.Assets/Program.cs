/*
 * Builds a table of output paths paired with write actions, narrows it by the prefixes on the
 * command line, and runs the remaining actions in parallel. Picture and Track wrap the work in
 * lambdas, so painting and mixing wait until Write is called and skipped assets cost neither. It
 * returns 2 for unusable arguments or no match, and 0 after writing.
 */
using Grimhaul.Assets.Interface;
using Grimhaul.Assets.Maps;
using Grimhaul.Assets.Music;
using Grimhaul.Assets.Music.Scores;

// Regenerates the pictures and the music under the game's Resources folder. Every run gives the same files.
if (args.Length == 0 || !Directory.Exists(args[0]))
{
    Console.Error.WriteLine("Usage: Grimhaul.Assets RESOURCES_FOLDER [PATH_PREFIX...]");
    Console.Error.WriteLine("A prefix such as Map/ or Music/Iron limits the run. Music needs oggenc (vorbis-tools).");
    return 2;
}

(string Path, Action<string> Write)[] assets =
[
    Picture("TitleLogos/Chinese", TitleLogos.Chinese),
    Picture("TitleLogos/English", TitleLogos.English),
    Picture("Icon", WindowIcon.Paint),
    .. BattleHud.Images.Select(image => Picture("BattleHUD/" + image.Name, image.Paint)),
    Picture("Map/LevelMap", StageMap.Paint),
    Picture("Map/Phase2LevelMap", ConvoyMap.Paint),
    Picture("Map/TowerDefenseBoard", TowerDefenceBoard.Paint),
    Track(LastPlatform.Score),
    Track(IronRush.Score),
    Track(Dustbound.Score),
    Track(WhiteHorizon.Score),
    Track(SleeperEchoes.Score),
    Track(MireLanterns.Score),
    Track(GreenHorizon.Score),
    Track(EmberPassage.Score),
    Track(MawOfTheFurnace.Score),
    Track(BastionHold.Score),
];

string[] prefixes = args.Length > 1 ? args[1..] : [""];
// Matching is case-sensitive and covers the folder: Music/Iron selects Music/IronRush_Battle.ogg.
// An asset that fits two prefixes is still written once.
var wanted = assets
    .Where(asset => prefixes.Any(prefix => asset.Path.StartsWith(prefix, StringComparison.Ordinal)))
    .ToList();
if (wanted.Count == 0)
{
    Console.Error.WriteLine("No asset's path starts with " + string.Join(" or ", prefixes));
    return 2;
}

// Paths must be unique, since two writers could hold the same file at once. Report lines appear in
// order of completion.
Parallel.ForEach(wanted, asset =>
{
    string file = Path.Combine(args[0], asset.Path);
    // Does nothing if the folder exists, so parallel writers can share one.
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    asset.Write(file);
    Console.WriteLine($"{asset.Path}: {new FileInfo(file).Length / 1024} KB");
});
return 0;

static (string, Action<string>) Picture(string name, Func<Canvas> paint) =>
    (name + ".png", file => paint().SavePng(file));

static (string, Action<string>) Track(Score score) =>
    ($"Music/{score.Name}.ogg", file => OggEncoder.Write(file, Mixer.Render(score)));
