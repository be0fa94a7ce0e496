namespace Brasslock.Content;

/// <summary>
/// Fits the revolver's behaviours to the parts of a drawing. "GlavniGO" recoils about its pivot and carries "gun", which tips for the
/// ejector and carries the rest: "trigger" with "okidac", "Oroz", "otvarac", the rod, and "chamber" with "barel3d".
/// </summary>
public sealed partial class RevolverKit
{
    [Resource("HelpMeS")]
    public static readonly Template PushingHand = Hints.PointingHand("HelpMeS", stroke: new(X: -60));

    private readonly Bench w;
    private readonly RevolverSounds sounds;
    private readonly guncontrol model;

    public RevolverKit(Bench w, RevolverSounds sounds, bool singleAction, Recoil recoil)
    {
        (this.w, this.sounds) = (w, sounds);
        model = w.Add("skripta", new guncontrol
        {
            singleShot = singleAction,
            GlavniGO = w["GlavniGO"],
            Pucanj = Source(sounds.Shot),
            Corak = Source(sounds.OnCase),
            CorakPrazni = Source(sounds.OnEmpty),
            Puni = Source(sounds.RoundSeats),
            moonpuni = Source(sounds.MoonSeats),
            PunMetak = sounds.GateRoundFalls,
            PrazanMetak = sounds.GateCaseFalls,
        });
        w.Clips("GlavniGO", recoil.ToClip("gunshake", w["GlavniGO"], grip: default), w.Clip("iddlegun", "GlavniGO").To(0.2f, new Pose()));
    }

    /// <summary><paramref name="pull"/> is the blade's turn when it is right back.</summary>
    public trigerscript Trigger(trigerscript behaviour, float pull)
    {
        var trigger = w.Add("trigger", behaviour);
        (trigger.SingleShot, trigger.triggerObj, trigger.steamRelease) = (model.singleShot, w["okidac"], sounds.AfterShot);
        (trigger.TrigerAudioCock, trigger.TrigerAudioDryShot, trigger.TrigerAudioRelease) = (Source(sounds.Pull), Source(sounds.DryPull), Source(sounds.TriggerReset));
        trigger.Special_GO_1 = w.Has("Gauge") ? w["Gauge"] : Machinery.Gauge(w, w.Part("Gauge").Name, 0, 0);

        Clip Move(string name, float share, float seconds = 0.06f) => w.Clip(name, "okidac").To(seconds, turn: share * pull, ease: Ease.Out);
        w.States("okidac", Move("triggeranim", 1), Move("triggerDoKraja", model.singleShot ? 0.55f : 1), Move("triggerdecock", 0.7f), Move("triggerMalo", 0.42f),
            Move("triggerMaloBack", 0.3f), Move("triggerDoPola", model.singleShot ? 0.3f : 0.55f),
            Move("triggeriddle", 0, 0.12f), Move("triggerback", 0, 0.15f), Move("triggerOdPola", 0, 0.15f));
        w.Sprite("Indicator").Enabled = false;
        w.Part("CockInd");
        w.Button(1, "trigger", "fire");
        return trigger;
    }

    /// <summary>The hammer is drawn down; <paramref name="turn"/> is full cock.</summary>
    public void Hammer(backtriger behaviour, float turn)
    {
        var hammer = w.Add("Oroz", behaviour);
        (hammer.singleShot, hammer.BTrigerAudio, hammer.BTrigerAudioRel) = (model.singleShot, Source(sounds.Cock), Source(sounds.FullCock));
        Clip Swing(string name, float share, float seconds, Ease ease) => w.Clip(name, "Oroz").To(seconds, turn: share * turn, ease: ease);
        w.States("Oroz", Swing("orozCock", 1.07f, 0.05f, Ease.Out).To(0.12f, turn: turn), Swing("orozHalfCock", 0.56f, 0.07f, Ease.Out).To(0.13f, turn: turn / 2),
            Swing("orozHalfCockMalo", 0.54f, 0.05f, Ease.Out), Swing("orozHalfCockMaloBack", 0.5f, 0.05f, Ease.Out),
            Swing("orozDecock", 0, 0.2f, Ease.Smooth), Swing("orozDecockF", 0, model.singleShot ? 0.07f : 0.025f, Ease.In));
    }

    /// <summary>The latch or gate with its states, and the point at which the hint hand shows the ejector.</summary>
    public void Latch(lockSC behaviour, float hintX, float hintY, params Clip[] states)
    {
        var latch = w.Add("otvarac", behaviour);
        (latch.chamberObj, latch.BurenceOtv, latch.BurenceZat) = (w["chamber"], Source(sounds.Open), Source(sounds.Close));
        w.States("otvarac", states);
        w.Point("EmptObj", hintX, hintY, "gun").LocalScale = new(latch.lockSingle ? 0.8f : 1.35f);
        w.Button(3, "otvarac", latch.lockSingle ? "gate" : "latch");
    }

    /// <summary>The rod. The gun tips to <paramref name="tipped"/>, and <paramref name="pushed"/> has the states "emptyanim" and "emptystop".</summary>
    public void Ejector(string rod, StatePlayer pushed, Pose tipped)
    {
        w.States("gun", w.Clip("gunanime", "gun").To(0.2f, tipped, Ease.Out), w.Clip("gunanime stop", "gun").To(0.25f, new Pose()));
        w.Add(rod, new gunempty
        {
            SingleShot = model.singleShot,
            gunobj = w["gun"],
            emptyobj = pushed.Object,
            EjectingRodClip = sounds.Rod,
            Puni = sounds.RoundFalls,
            Prazni = Source(sounds.CaseFalls),
            NijeSpusten = Source(sounds.RodRefused),
        });
        w.Button(2, rod, "eject");
    }

    /// <summary>Flash and smoke at the muzzle, and the spit of flame from the gap in front of the cylinder.</summary>
    public void Muzzle(float x, float y, float gapX, float size, float smoke)
    {
        Effects.MuzzleFlash(w, "eff_pucaj", x, y, size, "gun");
        w.Emitter("muzzle_smoke", x, y, Effects.Smoke(smoke) with { Burst = 22 }, "eff_pucaj");
        w.Emitter("barrel_smoke", x, y, Effects.BarrelSmoke with { Duration = 1.6f }, "eff_pucaj");
        w.Emitter("gap_flame", gapX, y, Effects.Flash(0.3f) with { Burst = 1 }, "eff_pucaj", turn: -82);
        w.Emitter("gap_light", gapX, y, Effects.FlashLight(0.45f), "eff_pucaj");
        w.Emitter("gap_smoke", gapX, y, Effects.PortSmoke with { Burst = 9 }, "eff_pucaj");
    }

    private static Picture Shared(string id) => Assets.Picture($"effects/revolver/{id}");

    /// <summary>Each sound has a source of its own, since the scripts set its pitch and volume.</summary>
    private SoundSource Source(Sound sound) => w.Part("sounds").Add(new SoundSource { Sound = sound });
}
