namespace Brasslock.Content;

/// <summary>Build mode: the drawing's groups "buildGO1" and "buildGO2" fly in, are clamped on and tightened.</summary>
public static class BuildKit
{
    private const float Tightening = 0.3f;

    /// <summary>
    /// Gives the groups their clips, timed to the trigger's waits, and the trigger its sounds where it has none.
    /// Each group arrives from its pose. Children whose names end in "bolt" are screwed in at the third sound.
    /// </summary>
    /// <param name="w">The weapon.</param>
    /// <param name="trigger">Set its waits first.</param>
    /// <param name="first">Where the first group comes from.</param>
    /// <param name="second">Where the second group comes from.</param>
    /// <param name="delay">How much later than its waits say the trigger's sounds come.</param>
    public static void Groups(Bench w, BuildTrigger trigger, Pose first, Pose second, float delay = 0)
    {
        (trigger.buildGO1, trigger.buildGO2) = (w.Part("buildGO1"), w.Part("buildGO2"));
        trigger.buildGO1Snd ??= WorkshopSounds.FirstClamp;
        trigger.buildGO2Snd ??= WorkshopSounds.SecondClamp;
        trigger.swordIntrosSnd ??= WorkshopSounds.Tighten;
        trigger.buildGORevSnd ??= WorkshopSounds.FirstUnclamp;
        trigger.buildGORevSnd2 ??= WorkshopSounds.SecondUnclamp;

        float firstLands = trigger.cekajZvuk1Intro + delay, secondLands = firstLands + trigger.cekajZvuk2Intro;
        float tightened = secondLands + trigger.cekajZvuk3Intro;
        Group(w, 1, first, firstLands, tightened, trigger.cekajZvuk1Outro);
        Group(w, 2, second, secondLands, tightened, trigger.cekajZvuk2Outro);
    }

    private static void Group(Bench w, int number, Pose away, float lands, float tightened, float leaves)
    {
        string name = $"buildGO{number}";
        var pivot = w.PivotOf(name);
        var sparks = w.Emitter($"{name}_sparks", pivot.X, pivot.Y, Effects.Sparks(0.45f) with { Heading = (0, 360), Field = new(1.2f, 0.1f), Burst = 18 });
        var steam = w.Emitter($"{name}_steam", pivot.X, pivot.Y, Effects.Steam(0.8f) with { Duration = 0.3f, Heading = (40, 140), Field = new(1.2f, 0.1f) });

        float appears = MathF.Max(0, lands - 0.7f);
        var intro = w.Clip($"BuldGO{number}_intro", name).From(away).From(opacity: 0).HoldUntil(appears)
            .To(float.Lerp(appears, lands, 0.35f), opacity: 1)
            .To(float.Lerp(appears, lands, 0.82f), 0.16f * away, Ease.Out)
            .To(lands, new Pose(), Ease.In).At(lands, sparks.Play)
            .To(lands + 0.04f, 0.02f * away, Ease.Out).To(lands + 0.09f, new Pose(), Ease.In)
            .At(tightened, steam.Play);
        foreach (var bolt in w[name].Children.Where(child => child.Name.EndsWith("bolt", StringComparison.Ordinal)))
            intro.Of(bolt).From(turn: -400, scale: 1.35f).HoldUntil(tightened).To(tightened + Tightening, turn: 0, scale: 1);

        // From wherever it stands, so that a group that was never shown leaves unseen.
        var outro = w.Clip($"BuldGO{number}_intro_rev", name)
            .To(leaves, new Pose()).To(leaves + 0.08f, 0.1f * away, Ease.Out).To(leaves + 0.5f, away, Ease.In)
            .To(leaves + 0.5f, opacity: 0, ease: Ease.In);
        w.Clips(name, intro, outro);
        w.On<SoundSource>(name);
        w[name].Opacity = 0;
    }
}
