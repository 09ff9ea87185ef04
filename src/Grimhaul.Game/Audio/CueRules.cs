using Grimhaul.Audio.Synthesis;
using Grimhaul.Combat.Weapons;
using Grimhaul.Train;

namespace Grimhaul.Audio;

/// <summary>How each cue is played, and which one a weapon fires with.</summary>
internal static class CueRules
{
    /// <summary>The least time between two starts of a cue, in seconds.</summary>
    public static float SfxCooldown(Sfx cue) =>
        cue switch
        {
            Sfx.Wave => 4,
            Sfx.Wreck => 0.35f,
            Sfx.Flame or Sfx.Frost => 0.32f,
            Sfx.Repair => 0.25f,
            Sfx.CarHit or Sfx.Shield or Sfx.Explosion => 0.22f,
            Sfx.Wood or Sfx.Stone or Sfx.Iron or Sfx.Crystal => 0.2f,
            Sfx.Death => 0.18f,
            Sfx.Railgun => 0.15f,
            Sfx.KillSplatHeavy => 0.12f,
            Sfx.Deposit or Sfx.Coin or Sfx.Hit => 0.1f,
            Sfx.Acid or Sfx.Spore or Sfx.SawBlade => 0.09f,
            Sfx.Gun => 0.065f,
            Sfx.KillSplat => 0.06f,
            _ => 0.055f,
        };

    /// <summary>The cues that repeat most vary a little, so that they do not drone.</summary>
    public static float Pitch(Sfx cue, Random random) =>
        cue switch
        {
            Sfx.Saw or Sfx.Mortar => 0.7f,
            Sfx.Hammer => 0.8f,
            Sfx.Bio => 0.55f,
            Sfx.Rocket => 0.75f,
            Sfx.KillSplat or Sfx.KillSplatHeavy => 0.9f + 0.2f * random.NextSingle(),
            _ when WeaponSynth.IsDedicatedWeaponCue(cue) => 0.96f + 0.08f * random.NextSingle(),
            _ => 1,
        };

    /// <summary>A big body falls with a heavier splat.</summary>
    public static Sfx KillCue(bool heavy) => heavy ? Sfx.KillSplatHeavy : Sfx.KillSplat;

    /// <summary>A weapon of a higher tier sounds like the basic one of its family.</summary>
    public static Sfx WeaponFireCue(CarriageType type) =>
        type switch
        {
            CarriageType.Railgun => Sfx.Railgun,
            CarriageType.Flamethrower => Sfx.Flame,
            CarriageType.IceMaker => Sfx.Frost,
            _ when WeaponCatalog.GetWeaponTier(type) is WeaponTier.Intermediate or WeaponTier.Advanced => BasicFireCue(
                WeaponCatalog.IntermediateBaseTypes[WeaponCatalog.WeaponFamily(type)]
            ),
            _ => BasicFireCue(type),
        };

    /// <summary>A tier I weapon sounds like its kind of fire; each shell of a volley has its own launch.</summary>
    private static Sfx BasicFireCue(CarriageType type) =>
        CarriageTable.Find(type)?.Fire switch
        {
            WeaponFire.Rounds => Sfx.Gun,
            WeaponFire.Pellets => Sfx.Shotgun,
            WeaponFire.Arc => Sfx.Arc,
            WeaponFire.Laser => Sfx.Laser,
            WeaponFire.Saw => Sfx.SawBlade,
            WeaponFire.Hammer => Sfx.HammerClang,
            WeaponFire.SporeCloud => Sfx.Spore,
            WeaponFire.Volley when type == CarriageType.Acid => Sfx.Acid,
            WeaponFire.Volley when type == CarriageType.Rocket => Sfx.RocketLaunch,
            _ => Sfx.MortarThump,
        };
}
