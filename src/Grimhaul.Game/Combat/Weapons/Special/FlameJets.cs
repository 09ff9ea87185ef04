/*
 * Keeps a lasting plume for each turret that fires a jet, instead of drawing one per shot. A shot
 * calls RefreshFlameJet, which finds or lights the plume and renews its hold; UpdateFlameJets runs
 * the hold down, eases the strength and redraws. A plume whose hold is spent is hidden but stays
 * in the list for the next shot, and goes only with its carriage or on a reset. Damage is not
 * dealt here.
 */
namespace Grimhaul.Combat.Weapons.Special;

/// <summary>The plumes of the flamethrower, the ice maker and the corrosive jet. Each shot keeps its turret's plume lit.</summary>
internal sealed class FlameJets(IBattleFeedback feedback, IBattlefield battle)
{
    /// <summary>
    /// The plume starts this far from the mount, so the same distance is taken off its length for
    /// the tip to end at the range.
    /// </summary>
    private const float Nozzle = 0.8f;
    private const int PlumeOrder = 16;

    private readonly List<FlameJetVisual> jets = [];

    /// <summary>
    /// At range 8 a full plume is 4.56 wide and 7.2 long; at zero strength and alpha it is 4.21
    /// long, the width unchanged.
    /// </summary>
    public static Vector2 FlameJetSize(float range, float strength, float alpha) =>
        new(0.57f * range, (range - Nozzle) * (0.65f + 0.35f * strength) * (0.9f + 0.1f * alpha));

    /// <param name="hold">The seconds it stays lit without another shot.</param>
    public void RefreshFlameJet(WeaponCar car, float range, int style, float hold, bool back = false)
    {
        // A plume found again keeps its age and strength, so steady fire neither flickers nor
        // grows anew.
        FlameJetVisual jet = Find(car, back) ?? Light(car, back);
        (jet.hold, jet.range, jet.style) = (hold, range, style);
        // A newly lit plume still has zero strength and is therefore fully transparent until the
        // next UpdateFlameJets.
        ApplyFlameJetFrame(jet);
    }

    public void UpdateFlameJets(float dt)
    {
        for (int i = jets.Count - 1; i >= 0; i--)
        {
            FlameJetVisual jet = jets[i];
            if (!jet.renderer.Owner.Exists || !battle.WeaponOwnerActive(jet.owner))
            {
                jet.renderer.Owner.Destroy();
                jets.RemoveAt(i);
                continue;
            }
            jet.age += dt;
            jet.hold = Max(0, jet.hold - dt);
            // Reaches full strength in a twelfth of a second, and falls as fast once the hold is
            // spent.
            jet.strength = Approach(jet.strength, jet.hold > 0 ? 1 : 0, 12 * dt);
            ApplyFlameJetFrame(jet);
        }
    }

    public void ResetFlameJets()
    {
        jets.ForEach(jet => jet.renderer.Owner.Destroy());
        jets.Clear();
    }

    /// <summary>
    /// Carriage and side together are the key, so one carriage can have a front and a rear plume.
    /// </summary>
    private FlameJetVisual? Find(WeaponCar car, bool back)
    {
        foreach (FlameJetVisual jet in jets)
            if (jet.owner == car && jet.back == back)
                return jet;
        return null;
    }

    private FlameJetVisual Light(WeaponCar car, bool back)
    {
        var plume = new SceneObject(back ? "Rear flame plume" : "Continuous flame plume", car.mount)
        {
            LocalPosition = new(0, back ? -Nozzle : Nozzle),
            LocalRotation = back ? 180 : 0,
        };
        // Staggered, so that neighbours do not flicker in step.
        jets.Add(
            new FlameJetVisual
            {
                owner = car,
                renderer = plume.AddSprite(null, PlumeOrder),
                back = back,
                age = 0.17f * jets.Count,
            }
        );
        return jets[^1];
    }

    private void ApplyFlameJetFrame(FlameJetVisual jet)
    {
        jet.renderer.Enabled = jet.hold > 0;
        if (jet.hold <= 0)
            return;
        Sprite[] frames = feedback.fx.Art.Jets.EnsureFlameJetFrames(jet.style);
        // Fades out over the last tenth of a second of the hold: with 0.05 left, it is at half its
        // strength.
        float alpha = jet.strength * Clamp01(jet.hold / 0.1f);
        // Thirty pictures a second in a loop: at age 0.5 with 8 frames, picture 15 wraps to frame
        // 7.
        jet.renderer.Sprite = frames[FloorToInt(30 * jet.age) % frames.Length];
        jet.renderer.Alpha = alpha;
        jet.renderer.Owner.LocalScale = FlameJetSize(jet.range, jet.strength, alpha);
    }

    private sealed class FlameJetVisual
    {
        public required WeaponCar owner;
        public required SpriteRenderer renderer;
        public bool back;
        public int style;
        public float age;
        public float hold;
        public float range;
        public float strength;
    }
}
