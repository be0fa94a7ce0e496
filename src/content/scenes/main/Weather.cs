/*
 * Builds four hidden groups, one for each weather, out of emitters that start when their group is
 * shown. Each group has a far layer behind the weapon and one or more before it, made by varying
 * one style with changed rates, sizes and speeds. Rain and storm share the Rainfall style and also
 * get Splashes, which feels for the weapon's upper edge and sets off drops, beads and runs there.
 * The storm adds clouds and a Lightning component that times each strike and its thunder.
 */
namespace Brasslock.Content;

/// <summary>The gun view's four kinds of weather. Each fills the view at once, behind the weapon and before it.</summary>
internal static class Weather
{
    /// <summary>
    /// Over the backdrop at -100 and the device camera at -90. The storm's clouds, bolt and sky
    /// glow take the next three places below this.
    /// </summary>
    private const int Behind = -50;
    private const int Before = Bench.EffectOrder + 100;

    /// <summary>
    /// The width and height of the field in which particles are born, so that they appear across
    /// the whole view and not at one point.
    /// </summary>
    private static readonly Vector2 Sky = new(26, 13);

    /// <summary>In the order of the gun view's weather switches.</summary>
    public static SceneObject[] Build(SceneObject view, SceneObject weapon) =>
        [Leaves(Group(view, "Leaves")), Snow(Group(view, "Snow")), Rain(Group(view, "Rain"), weapon), Storm(Group(view, "Storm"), weapon)];

    /// <summary>
    /// The base for both rain and storm. Straight down is -90, so this heading leans 6 to 8 degrees
    /// to the left. With a mean life of 0.25 seconds, a rate of 700 keeps about 175 streaks alive,
    /// and at most 210, below the limit of 280. Raising the rate or the life calls for a look at
    /// that limit.
    /// </summary>
    private static ParticleStyle Rainfall => new()
    {
        Pictures = Pictures("streak"),
        Streaks = true,
        Field = Sky,
        Rate = 700,
        Life = (0.2f, 0.3f),
        Size = (0.35f, 0.7f),
        Speed = (13, 17),
        Heading = (-98, -96),
        Colour = Rgba.Hex(0xb8cde0, 0.62f),
        FadeIn = 0.3f,
        FadeOut = 0.3f,
        Most = 280,
    };

    /// <summary>
    /// Groups start hidden, and showing one is what sets its emitters going.
    /// </summary>
    private static SceneObject Group(SceneObject view, string name) => view.AddChild(name).Hidden();

    private static Picture[] Pictures(params string[] ids) => [.. ids.Select(id => Assets.Picture($"effects/weather/{id}"))];

    /// <summary>
    /// Each emitter gets a child of its own, so a layer can be moved or turned without the rest of
    /// its group.
    /// </summary>
    private static Emitter Layer(this SceneObject group, string name, int order, ParticleStyle style) =>
        group.AddChild(name).Add(new Emitter(style) { Order = order, PlaysWhenActivated = true });

    private static SceneObject Leaves(SceneObject group)
    {
        // The burst fills the view at the moment the leaves are switched on; the rate then keeps
        // it filled. At 10 a second and a mean life of 5.5, about 55 are in the air.
        var falling = new ParticleStyle
        {
            Pictures = Pictures("maple", "oak", "birch", "elm", "beech"),
            Field = Sky,
            Burst = 40,
            Rate = 10,
            Life = (4, 7),
            Size = (0.4f, 0.62f),
            Speed = (0.8f, 1.7f),
            Heading = (-150, -80),
            Pull = new(-0.08f, -0.12f),
            Angle = (0, 360),
            Spin = (-90, 90),
            Tumble = (60, 220),
            Colour = new(0.8f, 0.76f, 0.72f),
            FadeIn = 0.08f,
            FadeOut = 0.12f,
        };
        // Leaves are born higher than they fall, so the top of the view is not left bare while the lower half fills.
        Vector3 aloft = new(0, 3, 0);
        group.Layer("far", Behind, falling).Object.LocalPosition = aloft;
        // A nearer, brighter drift keeps the weapon itself among the leaves; the nearest few are large and few.
        group.Layer("mid", Before, falling with { Burst = 10, Rate = 2.6f, Size = (0.5f, 0.75f), Speed = (1.2f, 2), Colour = new(0.9f, 0.87f, 0.84f) }).Object.LocalPosition = aloft;
        // Life is inherited, so 0.8 a second comes to four or five of these at once.
        group.Layer("near", Before, falling with { Burst = 3, Rate = 0.8f, Size = (0.95f, 1.3f), Speed = (2, 3), Tumble = (40, 140), Colour = Rgba.White }).Object.LocalPosition = aloft;
        return group;
    }

    private static SceneObject Snow(SceneObject group)
    {
        // The rate of 90 and a mean life of 3.5 settle at about 315 flakes. Even if all lived the
        // full 4.5 seconds there would be 405, still under the limit of 480.
        var flakes = new ParticleStyle
        {
            Pictures = Pictures("flake"),
            Field = Sky,
            Burst = 200,
            Rate = 90,
            Life = (2.5f, 4.5f),
            Size = (0.16f, 0.36f),
            Speed = (0.5f, 1.1f),
            Heading = (-120, -75),
            Colour = Rgba.Hex(0xe8f0ff, 0.8f),
            FadeIn = 0.1f,
            FadeOut = 0.25f,
            Most = 480,
        };
        group.Layer("far", Behind, flakes);
        // The limit is lowered along with the rate: 14 a second for 3.5 seconds is about 49
        // flakes, against 90.
        group.Layer("near", Before, flakes with { Burst = 30, Rate = 14, Size = (0.35f, 0.65f), Speed = (1.3f, 2.2f), Most = 90 });
        group.Layer("crystals", Before, flakes with { Pictures = Pictures("crystal"), Burst = 9, Rate = 4.5f, Size = (0.3f, 0.55f), Speed = (1, 1.7f), Spin = (-60, 60), Most = 24 });
        return group;
    }

    private static SceneObject Rain(SceneObject group, SceneObject weapon)
    {
        group.Layer("far", Behind, Rainfall);
        var near = group.Layer("near", Before, Rainfall with { Rate = 90, Size = (0.9f, 1.3f), Speed = (20, 24) }).Object;
        // Some weapons place "RainGO" for their pose; in the flat view its yaw leans the nearest rain.
        var placed = group.AddChild("RainGO");
        // Only the near layer turns; the far rain keeps its heading. The tilt is read at each run,
        // so a weapon may pose "RainGO" at any time.
        group.Add(new Linkage(() => near.LocalAngle = 8 * Maths.Direction(placed.LocalTilt.Y).Y));
        Splashes(group, "BureRain", weapon, perFrame: 0.6f);
        return group;
    }

    private static SceneObject Storm(SceneObject group, SceneObject weapon)
    {
        // Leans 28 to 34 degrees from straight down, against 6 to 8 for plain rain. The inherited
        // limit of 280 still holds: 850 a second for at most 0.3 seconds is 255.
        var driving = Rainfall with { Rate = 850, Speed = (20, 26), Heading = (-124, -118), Size = (0.5f, 1) };
        var lightning = group.AddChild("lightning");
        // Glow, bolt and wash hang on one object, so the clip fades them together and one move
        // places them all. Lightning puts that object at a height of 5, which is why the wash sits
        // 5 below it, at the middle of the view.
        lightning.AddChild("sky", new(0, -1)).Add(new Sprite(Effects.Glow[0]) { Order = Behind - 3, Blend = Blend.Additive, Tint = Rgba.Hex(0x8fa8e0, 0.8f) }).Object.LocalScale = new(7);
        lightning.Add(new Sprite(Pictures("bolt")[0]) { Order = Behind - 2, Blend = Blend.Additive });
        // The strike lights the weapon too, a cold wash over the whole view that goes with the bolt.
        lightning.AddChild("wash", new(0, -5)).Add(new Sprite(Effects.Glow[0]) { Order = Before - 1, Blend = Blend.Additive, Tint = Rgba.Hex(0xb8c8ff, 0.22f) }).Object.LocalScale = new(40);
        lightning.Add(new SoundSource());
        // A flicker: full at once, down to 0.45, up again to 0.85, and out by 0.7 seconds.
        lightning.Add(new ClipPlayer()).Add(new Clip("strike").Of(lightning).From(opacity: 1).To(0.12f, opacity: 0.45f).To(0.2f, opacity: 0.85f).To(0.7f, opacity: 0, ease: Ease.Out));
        lightning.Add(new Lightning());

        // A flat band along the top that drifts left. The burst of 9 matches what the rate
        // sustains, 1.3 a second for about 7 seconds, so the cover neither thins nor thickens
        // after it appears.
        group.Layer("clouds", Behind - 1, Effects.Smoke() with
        {
            Field = new(26, 0.8f),
            Burst = 9,
            Rate = 1.3f,
            Life = (6, 8),
            Size = (2, 2.8f),
            Growth = 1.1f,
            Speed = (0.8f, 1.5f),
            Heading = 180,
            Drag = 0,
            Pull = default,
            Spin = (-5, 5),
            Colour = Rgba.Hex(0x5a6478, 0.6f),
            FadeIn = 0.1f,
            FadeOut = 0.3f,
        }).Object.LocalPosition = new(0, 4.7f, 0);
        group.Layer("far", Behind, driving);
        group.Layer("near", Before, driving with { Rate = 130, Size = (1.2f, 1.7f) });
        Splashes(group, "spray", weapon, perFrame: 0.9f);
        return group;
    }

    /// <summary>Drops that burst on whatever part of the weapon is uppermost.</summary>
    private static void Splashes(SceneObject group, string name, SceneObject weapon, float perFrame)
    {
        // No rate or burst is set for drops, beads or runs; the linkage below moves each emitter
        // to a landing point and emits a fixed number there.
        var drops = group.AddChild(name).Layer("drops", Before, new()
        {
            Pictures = Pictures("flake"),
            Life = (0.18f, 0.36f),
            Size = (0.07f, 0.16f),
            Speed = (1, 2.6f),
            Heading = (35, 145),
            Pull = new(0, -14),
            Colour = Rgba.Hex(0xd4e6f5, 0.9f),
        });
        // A few stay a moment as beads of water, catch the light, and now and then one runs off down the metal.
        var beads = drops.Object.Parent!.Layer("beads", Before, new()
        {
            Pictures = Pictures("bead"),
            Field = new(0.3f, 0.08f),
            Life = (1.2f, 2.4f),
            Size = (0.26f, 0.42f),
            Speed = (0, 0.04f),
            Pull = new(0, -0.15f),
            Colour = Rgba.White,
            FadeIn = 0.04f,
            FadeOut = 0.35f,
        });
        // The parent of "drops" is the named child made above, so the three layers are siblings
        // and each can be placed without moving the others.
        var runs = drops.Object.Parent!.Layer("runs", Before, new()
        {
            Pictures = Pictures("run"),
            Streaks = true,
            Life = (0.7f, 1.1f),
            Size = (0.32f, 0.44f),
            Speed = (0.15f, 0.3f),
            Heading = (-100, -80),
            Pull = new(0, -0.9f),
            FadeIn = 0.1f,
            FadeOut = 0.4f,
        });
        Spread chance = (0, 1), across = (-8.5f, 8.5f);
        group.Add(new Linkage(() =>
        {
            // The chance scales with the game's speed: at 0.6 a frame, half speed gives 0.3. The
            // chance is tested first, so the weapon's outline is searched only when a drop is due.
            // Where no part of the weapon lies at that x, nothing lands and the frame is skipped.
            if (chance.Pick() > perFrame * Clock.Scale || Skyline.At(weapon, across.Pick(), reach: 0.2f) is not { } landing) return;
            (drops.Object.Position, drops.Object.Angle) = (new(landing, 0), 0);
            // The emitter is moved before it emits, so that the drops are born at the landing
            // point.
            drops.Emit(5);
            (beads.Object.Position, beads.Object.Angle) = (new(landing.X, landing.Y - 0.11f, 0), 0);
            beads.Emit(2);
            // About one landing in eight goes on to send a run down the metal.
            if (chance.Pick() > 0.12f) return;
            (runs.Object.Position, runs.Object.Angle) = (new(landing.X, landing.Y - 0.08f, 0), 0);
            runs.Emit(1);
        }));
    }

    private sealed class Lightning : Component
    {
        /// <summary>
        /// Runs whenever the storm is shown, so each showing begins the sequence anew with its
        /// opening pause.
        /// </summary>
        protected override void Activated() => Run(Strikes());

        private IEnumerable<Wait> Strikes()
        {
            Spread pause = (4, 9), across = (-7, 7), distance = (0.2f, 0.8f);
            // Hides the bolt until the first strike plays; otherwise it would hang in the sky for
            // the opening half second.
            Object.Opacity = 0;
            yield return Wait.Seconds(0.5f);
            while (true)
            {
                // The sign of x also mirrors the bolt: at -3 its x scale is -1, at 3 it is 1.
                // CopySign gives 1 or -1 even for zero, so the scale cannot collapse to nothing.
                float x = across.Pick();
                (Object.LocalPosition, Object.LocalScale) = (new(x, 5, 0), new(MathF.CopySign(1, x), 1, 1));
                Object.Get<ClipPlayer>().Play("strike");
                // Thunder follows the flash by 0.2 to 0.8 seconds, as if from a varying distance.
                yield return Wait.Seconds(distance.Pick());
                Object.Get<SoundSource>().PlayOnce(Ambience.Thunder);
                // With the delay before the thunder, strikes are at least 4.2 seconds apart, well
                // beyond the 0.7 seconds of the clip, so one has ended before the next begins.
                yield return Wait.Seconds(pause.Pick());
            }
        }
    }
}
