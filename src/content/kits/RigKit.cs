namespace Brasslock.Content;

/// <summary>
/// Fits the rig's behaviours to the parts of a drawing, with their clips, sounds and tool buttons. The drawing names its
/// groups as the scripts do: "trigger", "rel_button", "clip", "lock", "Oroz", "slideRel", "clip_button", "Metak", "MetakSarzer".
/// A clip added to a part afterwards takes the place of the kit's clip of that name.
/// </summary>
public sealed class RigKit
{
    private readonly Bench w;
    private readonly GunSounds sounds;
    private mguntrigger trigger = null!;

    public RigKit(Bench w, GunSounds sounds, int capacity)
    {
        (this.w, this.sounds) = (w, sounds);
        Counter = w["gui_bullets"].Add(new bulletsNo { brojMetkova = capacity });
    }

    public bulletsNo Counter { get; }

    /// <summary>Comes first. <paramref name="pull"/> is the trigger's turn when it is right back.</summary>
    public mguntrigger Trigger(mguntrigger behaviour, float pull)
    {
        trigger = w.Add("trigger", behaviour);
        (trigger.GunShot, trigger.SupressedShot, trigger.boltCatch) = (sounds.Shot, trigger.SupressedShot ?? sounds.Suppressed, sounds.BoltCatch);
        (trigger.Locked, trigger.LockedReleased, trigger.Shells_falls) = (sounds.DryClick, sounds.TriggerReset, trigger.Shells_falls ?? sounds.CaseFalls);
        trigger.Sparks ??= WorkshopSounds.Sparks;
        trigger.SndEfekti = true;
        trigger.MetakSarzer = w.Has("MetakSarzer") ? w["MetakSarzer"] : null;

        Clip Move(string name, float share, float seconds = 0.05f) => w.Clip(name, "trigger").To(seconds, turn: share * pull, ease: Ease.Out);
        w.Clips("trigger", Move("trigger_back", 1, 0.08f), Move("triggerOdPolaDoKraja", 1), Move("triggerDoPola", 0.5f), Move("triggerOdPola", 0, 0.1f),
            Move("trigger_idle", 0, 0.1f), Move("trigger_idle_half", 0.5f, 0.08f), Move("trigger_lil", 0.75f), Move("trigger_lil_back", 0.4f, 0.08f));
        w.Button(1, "trigger", "fire");
        return trigger;
    }

    /// <summary>
    /// The handle "rel_button", which travels that many art pixels to the rear. Shots cycle the group "rel_panel" where
    /// the drawing has one, else the handle itself. <paramref name="feedFrom"/> is where "Metak" starts on its way into the chamber.
    /// </summary>
    public gizmo Handle(gizmo behaviour, float travel, Pose feedFrom = default)
    {
        w.Hold("rel_button");
        var handle = w.Add("rel_button", behaviour);
        (handle.XlockMax, handle.objToMove, trigger.objToMove) = (-travel / Drawing.PixelsPerUnit, w["rel_button"], w["rel_button"]);
        (handle.metakCev, handle.MetakSarzer) = (w.Sprite("Metak").Object, trigger.MetakSarzer);
        (handle.Gun_Reload_Back, handle.Gun_Reload_Fwd) = (sounds.ActionBack, sounds.ActionForward);
        (handle.Bull_Fall, handle.Shell_Fall, handle.SniperHandle) = (sounds.RoundFalls, sounds.CaseFalls, sounds.Release);
        handle.Special_GO_3 ??= trigger.Special_GO_3;

        Clip Slide(string name, float x, float seconds, Ease ease) => w.Clip(name, "rel_button").To(seconds, x: x, ease: ease);
        w.Clips("rel_button", Slide("rel_part_back2", -travel, 0.045f, Ease.Out),
            Slide("rel_part_fwd2", 0, 0.05f, Ease.In).To(0.07f, x: -0.03f * travel).To(0.1f, x: 0),
            w.Clip("UbaciMetak", "Metak").From(feedFrom).To(0.2f, new Pose()), new Clip("ruckaGore"));
        w.States("rel_button", Slide("rel_part_back", -travel, 0.06f, Ease.Out), Slide("rel_part_fwd", 0, 0.06f, Ease.In), new Clip("rel_part_idle"));

        string cycled = w.Has("rel_panel") ? "rel_panel" : "rel_button";
        w.Clips("rel_panel", w.Clip("rel_panel", cycled).From(x: 0).To(0.08f, x: -travel, ease: Ease.Linear));
        w.Button(2, "rel_button", handle.pistol ? "slide" : "bolt");
        return handle;
    }

    /// <summary>
    /// The magazine "clip", drawn seated. It slides along <paramref name="halfIn"/> until it is <paramref name="clear"/> of
    /// its well, and waits at <paramref name="rest"/>.
    /// </summary>
    public clip_script Magazine(clip_script behaviour, Pose halfIn, Pose clear, Pose rest)
    {
        var magazine = w.Add("clip", behaviour);
        (magazine.clip_in, magazine.clip_in_full, magazine.clip_out) = (sounds.MagazineIn, sounds.MagazineSeat, sounds.MagazineOut);
        (magazine.metakSarzer, magazine.objToMove) = (trigger.MetakSarzer, w.Part("rel_button"));

        Clip Seat(Clip clip, float at) => clip.To(at, -0.02f * halfIn, Ease.In).To(at + 0.06f, new Pose());
        Clip Drop(string name, float seconds) => w.Clip(name, "clip").To(seconds, clear, Ease.In).To(seconds + 0.3f, rest, Ease.Out);
        var up = w.Clip("clip_up", "clip").To(0.17f, clear).To(0.31f, halfIn, Ease.Out);
        w.States("clip", magazine.ImaShake ? up : Seat(up.HoldUntil(0.35f), 0.4f), Seat(w.Clip("clip_up_full", "clip"), 0.055f),
            Drop("clip_down", 0.2f), Drop("clip_down_half", 0.15f));
        w["clip"].Posed(rest);

        if (magazine.clipButton) w.Clips("clip_button", w.Clip("clipButAn", "clip_button").From(scale: 1).To(0.06f, scale: 0.82f));
        w.Button(4, "clip", "magazine");
        return magazine;
    }

    /// <summary>
    /// The rounds "stacked1" onwards in the magazine's window, which go as they are spent; <paramref name="unseen"/> more lie above them.
    /// A magazine falls out as it was, and is a full one once it has come to rest.
    /// </summary>
    public void Window(int places, int unseen)
    {
        const float falling = 0.5f;
        int shown = places;
        float outFor = 0;
        w.Link(() =>
        {
            outFor = clip_script.clipGore ? 0 : outFor + Clock.Delta;
            if (clip_script.clipGore) shown = bulletsNo.Bullets - unseen;
            else if (outFor > falling) shown = places;
        });
        foreach (int place in Enumerable.Range(1, places)) w.ShowWhile($"stacked{place}", () => place <= shown);
    }

    /// <summary>The lever "lock", drawn on safe, and its turns to the first and second fire position.</summary>
    public swipeHoriz Safety(swipeHoriz behaviour, float turn, float secondTurn = 0)
    {
        var lever = w.Add("lock", behaviour);
        (lever.on, lever.off, lever.lockedsnd) = (sounds.SafetyOn, sounds.SafetyOff, sounds.Refusal);
        w.Clips("lock", LeverClips(w, "lock", turn, secondTurn));
        w.Button(3, "lock", lever.threeStates ? "selector" : "safety");
        return lever;
    }

    /// <summary>The flicks of a lever between safe, where it is drawn, and its two fire positions.</summary>
    public static Clip[] LeverClips(Bench w, string lever, float turn, float secondTurn)
    {
        Clip Flick(string name, float from, float to) => w.Clip(name, lever).From(turn: from).To(0.09f, turn: to, ease: Ease.Overshoot);
        return [Flick("locked_auto", 0, turn), Flick("semi_auto", turn, secondTurn), Flick("fullauto_semi", secondTurn, turn), Flick("fullauto_locked", secondTurn, 0)];
    }

    /// <summary>The hammer "Oroz", drawn down, and its turn when cocked.</summary>
    public orozS Hammer(orozS behaviour, float turn)
    {
        var hammer = w.Add("Oroz", behaviour);
        hammer.cock = sounds.Cock;
        Clip Swing(string name, float to, float seconds, Ease ease) => w.Clip(name, "Oroz").To(seconds, turn: to, ease: ease);
        w.States("Oroz", Swing("orozBack", 1.06f * turn, 0.04f, Ease.Out).To(0.1f, turn: turn), Swing("orozBackSlow", turn, 0.06f, Ease.Linear),
            Swing("orozFwd", 0, 0.015f, Ease.In), Swing("orozFwdSlow", 0, 0.2f, Ease.Smooth));
        return hammer;
    }

    /// <summary>The lever "slideRel" and its turn while it holds the slide open.</summary>
    public void SlideRelease(float turn)
    {
        w.Clips("slideRel", w.Clip("slideUp", "slideRel").To(0.04f, turn: turn, ease: Ease.Out), w.Clip("slideDown", "slideRel").To(0.05f, turn: 0));
        w.On<SoundSource>("slideRel").Sound = sounds.Release;
    }

    /// <summary>The flash, the silenced puff, the powder smoke and the smoke of a hot barrel.</summary>
    public void Muzzle(float x, float y, float size = 1)
    {
        Effects.MuzzleFlash(w, "eff_pucaj", x, y, size);
        w.Emitter("eff_pucaj_2", x, y, Effects.Smoke(0.5f * size) with { Burst = 6 });
        w.Emitter("Smoke", x, y, Effects.Smoke(size));
        w.Emitter("smoke", x, y, Effects.BarrelSmoke);
    }

    /// <summary>Where cases, live rounds and a breath of smoke leave the action.</summary>
    public void Port(float x, float y, Picture spentCase, Picture liveRound)
    {
        w.Emitter("Caure", x, y, Effects.Thrown(spentCase));
        w.Emitter("Meci", x, y, Effects.Thrown(liveRound, force: 0.75f));
        w.Emitter("SmokeC", x, y, Effects.PortSmoke);
    }

    /// <summary>Comes last: adds the sprites that the scripts switch and this weapon does not draw.</summary>
    public void Finish()
    {
        foreach (string name in (string[])["Caura", "Metak", "PanelDown", "PanelUp"]) w.Sprite(name);
        // A weapon with no magazine counts as having one seated, or every shot would come with a dry click.
        if (w.Root.FindBelow<clip_script>() is null) w.Link(static () => clip_script.clipGore = true);
    }
}
