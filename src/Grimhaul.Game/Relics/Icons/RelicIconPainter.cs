/*
 * Turns a relic id into a finished icon. BuildRelicIcon makes a 32 x 32 texture and hands it to
 * DrawNewRelicIcon, which looks up the painting method through PictureOf, runs it and then
 * finishes the result with outline and shadow. Only after that is the texture uploaded and
 * registered. An id without a picture passes through the same steps and simply has nothing
 * painted. No icon is remembered here, so each build paints a new one.
 */
using static Grimhaul.Art.SpriteBaker;

namespace Grimhaul.Relics.Icons;

/// <summary>Paints the icon of a relic: its picture, then an outline and a shadow.</summary>
internal static class RelicIconPainter
{
    /// <summary>A new, registered icon; transparent for an id that is no relic.</summary>
    public static Texture BuildRelicIcon(RelicId type)
    {
        // The brush flips rows and drops strokes by the same Size, so the texture has to be made
        // with it.
        var icon = new Texture(IconBrush.Size, IconBrush.Size);
        DrawNewRelicIcon(icon, type);
        // Uploading waits until the picture, outline and shadow are all in place, so that one
        // upload takes in the whole icon.
        icon.Upload();
        // Registers the new texture on each call, even for an id already built, so a caller that
        // needs the icon often should hold on to it.
        return KeepArt(icon);
    }

    /// <summary>
    /// Works on a texture the caller owns and leaves the upload to the caller. The texture must be
    /// 32 x 32, because finishing indexes its texels by that width, and should be blank: nothing is
    /// cleared first, so leftover pixels with any alpha would be outlined along with the picture.
    /// </summary>
    public static void DrawNewRelicIcon(Texture icon, RelicId type)
    {
        // A null picture skips the painting without an error. Finishing then finds no painted
        // pixel to outline or shade, which is how an unknown id stays transparent.
        PictureOf(type)?.Invoke(icon);
        // Must come last and run once. It outlines what is painted at that moment, so later
        // strokes would go without an outline, and a second run would treat the first outline as
        // part of the picture and put another round it.
        icon.FinishRelicIcon();
    }

    /// <summary>
    /// Returns the method without running it; for instance RepairKit gives
    /// DefencePictures.RepairKit, which paints only when invoked. A new relic needs its own arm
    /// here, naming a static method that takes a Texture and returns nothing. Without one it falls
    /// to the last arm and gets a blank icon, with no exception to point at the gap. Each arm
    /// matches a single id, so their order has no effect.
    /// </summary>
    private static Action<Texture>? PictureOf(RelicId type) =>
        type switch
        {
            RelicId.PiercingCore => AmmunitionPictures.PiercingCore,
            RelicId.CorpseBlast => ArsenalPictures.CorpseBlast,
            RelicId.RepairKit => DefencePictures.RepairKit,
            RelicId.SecondCharge => AmmunitionPictures.SecondCharge,
            RelicId.FeedGear => AmmunitionPictures.FeedGear,
            RelicId.HeavySlug => AmmunitionPictures.HeavySlug,
            RelicId.TungstenBelt => AmmunitionPictures.TungstenBelt,
            RelicId.TwinBolt => AmmunitionPictures.TwinBolt,
            RelicId.ExtendedShell => AmmunitionPictures.ExtendedShell,
            RelicId.DrumFire => AmmunitionPictures.DrumFire,
            RelicId.RicochetAlloy => AmmunitionPictures.RicochetAlloy,
            RelicId.HiveMagazine => AmmunitionPictures.HiveMagazine,
            RelicId.ForkedWire => EnergyPictures.ForkedWire,
            RelicId.LongCoil => EnergyPictures.LongCoil,
            RelicId.Capacitor => EnergyPictures.Capacitor,
            RelicId.StormCore => EnergyPictures.StormCore,
            RelicId.BufferArmour => DefencePictures.BufferArmour,
            RelicId.SalvoProtocol => EnergyPictures.SalvoProtocol,
            RelicId.NanoRepair => DefencePictures.NanoRepair,
            RelicId.WarEngine => RailwayPictures.WarEngine,
            RelicId.EagleEye => EnergyPictures.EagleEye,
            RelicId.IncendiaryAmmo => AmmunitionPictures.IncendiaryAmmo,
            RelicId.EngineeringManual => RailwayPictures.EngineeringManual,
            RelicId.WreckTurret => EnergyPictures.WreckTurret,
            RelicId.FocusCrystal => EnergyPictures.FocusCrystal,
            RelicId.SerratedAlloy => ArsenalPictures.SerratedAlloy,
            RelicId.HydraulicBooster => ArsenalPictures.HydraulicBooster,
            RelicId.CorrosionCatalyst => ArsenalPictures.CorrosionCatalyst,
            RelicId.CultureDish => ArsenalPictures.CultureDish,
            RelicId.ShockFuse => ArsenalPictures.ShockFuse,
            RelicId.ClusterCharge => ArsenalPictures.ClusterCharge,
            RelicId.VanguardGear => RailwayPictures.VanguardGear,
            RelicId.TailArmour => DefencePictures.TailArmour,
            RelicId.UniqueTechnique => EnergyPictures.UniqueTechnique,
            RelicId.PairedCars => AmmunitionPictures.PairedCars,
            RelicId.CompartmentPower => RailwayPictures.CompartmentPower,
            RelicId.CruisingWorkshop => RailwayPictures.CruisingWorkshop,
            RelicId.TravelLight => RailwayPictures.TravelLight,
            RelicId.PainForFire => AmmunitionPictures.PainForFire,
            RelicId.WreckBulwark => DefencePictures.WreckBulwark,
            RelicId.RammingEngine => RailwayPictures.RammingEngine,
            RelicId.FiveColourBadge => DefencePictures.FiveColourBadge,
            RelicId.SpecialistCore => EnergyPictures.SpecialistCore,
            RelicId.AlternatingBelt => AmmunitionPictures.AlternatingBelt,
            RelicId.EscortProtocol => DefencePictures.EscortProtocol,
            RelicId.EngineTurret => RailwayPictures.EngineTurret,
            RelicId.SteadyFeed => AmmunitionPictures.SteadyFeed,
            RelicId.CruisingSight => EnergyPictures.CruisingSight,
            RelicId.LastLine => DefencePictures.LastLine,
            RelicId.RepairSurplus => DefencePictures.RepairSurplus,
            RelicId.WaysideSupply => RailwayPictures.WaysideSupply,
            RelicId.CentralHub => RailwayPictures.CentralHub,
            RelicId.MirrorAxle => RailwayPictures.MirrorAxle,
            RelicId.BackupPower => EnergyPictures.BackupPower,
            RelicId.IsolatedArmour => DefencePictures.IsolatedArmour,
            RelicId.LongTrainFireControl => EnergyPictures.LongTrainFireControl,
            RelicId.RollingSalvage => RailwayPictures.RollingSalvage,
            RelicId.FlawlessReload => AmmunitionPictures.FlawlessReload,
            RelicId.EmergencyTow => RailwayPictures.EmergencyTow,
            RelicId.GuardedHarvest => RailwayPictures.GuardedHarvest,
            RelicId.GamblersDice => RailwayPictures.GamblersDice,
            RelicId.CruisingFortress => DefencePictures.CruisingFortress,
            RelicId.CruisingFireControl => EnergyPictures.CruisingFireControl,
            RelicId.RepairAmplifier => DefencePictures.RepairAmplifier,
            RelicId.ReactiveShield => DefencePictures.ReactiveShield,
            RelicId.GlassCannon => AmmunitionPictures.GlassCannon,
            RelicId.BloodGear => DefencePictures.BloodGear,
            RelicId.TerminusFireControl => EnergyPictures.TerminusFireControl,
            RelicId.VeteranMedal => DefencePictures.VeteranMedal,
            RelicId.RearJet => EnergyPictures.RearJet,
            RelicId.IceBurst => ArsenalPictures.IceBurst,
            RelicId.EmberTundra => ArsenalPictures.EmberTundra,
            RelicId.BoomerangBarrage => AmmunitionPictures.BoomerangBarrage,
            RelicId.LightningMark => EnergyPictures.LightningMark,
            RelicId.SawStorm => ArsenalPictures.SawStorm,
            RelicId.ClusterShells => ArsenalPictures.ClusterShells,
            RelicId.FlailGrapple => ArsenalPictures.FlailGrapple,
            RelicId.RamPlough => ArsenalPictures.RamPlough,
            RelicId.FleshFuel => ArsenalPictures.FleshFuel,
            RelicId.BerserkCore => ArsenalPictures.BerserkCore,
            RelicId.LureHeart => DefencePictures.LureHeart,
            _ => null,
        };
}
