/*
 * Builds the arcade games up front, each as a hidden root with its scenery and a fixed pool of
 * targets, and hands the roots to the range's controller. Pool makes the objects and Target gives
 * each its two sprites, touch area and script; the spawner or manager of a game receives the pool
 * along with places, times and speeds. Linkages on single targets add sway, facing, wing beats or
 * drawing order. Burst describes the effect of a hit, with scraps that suit the game being played.
 */
namespace Brasslock.Content;

/// <summary>The six arcade games: their pools of targets and where those appear.</summary>
internal static class ArcadeGames
{
    /// <summary>
    /// The name is also the folder of the game's pictures, as Art builds its path from it, and
    /// Burst compares against it. Renaming one means renaming all three.
    /// </summary>
    public static readonly (int Mode, string Name)[] All =
    [
        (GameModeSelection.LinearTargets, "lanes"), (GameModeSelection.Balloons, "balloons"), (GameModeSelection.Zombies, "zombies"),
        (GameModeSelection.RotatingTargets, "rotating"), (GameModeSelection.Ducks, "ducks"), (GameModeSelection.Moles, "moles"),
    ];

    public static Picture Art(string game, string id) => Assets.Picture($"range/arcade/{game}/{id}");

    public static void Build(LevelManagerScript range)
    {
        // Balloons, zombies and rotating targets put their spawner on the controller's own object,
        // so they are passed it. The other three keep theirs on the game's root or, for the lanes,
        // on each lane.
        range.linearTargets = Lanes();
        range.ballons = Balloons(range.Object);
        range.zombies = Zombies(range.Object);
        range.rotatingTargets = Rotating(range.Object);
        range.duckTargets = Ducks();
        range.whackAMole = Moles();
        range.particles = new("burst", Burst);
    }

    /// <summary>
    /// Sound and emitters all start on activation, so showing the object plays the whole effect.
    /// </summary>
    private static void Burst(SceneObject burst)
    {
        burst.Add(new SoundSource { Sound = RangeSounds.TargetDown, PlaysWhenActivated = true });
        Emit(Effects.Smoke(1.6f) with { Burst = 6, Heading = (0, 360), Speed = (1, 5), Life = (0.5f, 1), Colour = Rgba.Hex(0xf2ece0, 0.5f) });
        Emit(Effects.Sparks(0.8f) with { Burst = 18, Heading = (0, 360), Size = (0.5f, 1.1f) });
        var cogs = Effects.Thrown(RangeWorld.Art("cog"), 0.7f) with { Burst = 4, Heading = (20, 160), Speed = (4, 10), Size = (0.4f, 1), Life = 1.1f, Pull = new(0, -22), FadeOut = 0.2f };
        Emit(cogs);
        // GameMode is read when a burst is built, so a burst keeps the scraps of the game that was
        // chosen at that moment. If no entry matches, it has smoke, sparks and cogs alone.
        foreach (var (_, game) in All.Where(game => game.Mode == GameModeSelection.GameMode))
        {
            // Silk and feathers hang in the air; metal and stone fall with the cogs.
            var scraps = cogs with { Pictures = [Art(game, "scrap")], Burst = 9, Size = (0.6f, 1.1f) };
            Emit(game is "balloons" or "ducks" ? scraps with { Heading = (0, 360), Drag = 4, Pull = new(0, -5), Spin = (-200, 200), FadeOut = 0.4f } : scraps);
        }

        // One place above the scenery's front, so the burst is not hidden by it.
        void Emit(ParticleStyle style) => burst.Add(new Emitter(style) { Order = ArcadeScenery.FrontOrder + 1, PlaysWhenActivated = true });
    }

    private static SceneObject Lanes()
    {
        var game = Scene.Create("linearTargets").Hidden();
        // One lane runs to the right and the other to the left, given by the sign of the starting
        // x.
        foreach (var (start, speed, interval) in ((Vector2, float, float)[])[(new(-12.4f, 1.7f), 3.4f, 1.7f), (new(12.4f, -1.5f), 2.6f, 2.1f)])
        {
            var lane = game.AddChild("lane", start);
            // The end is a child of the lane, so its place is relative: from -12.4 an offset of
            // 24.8 reaches 12.4. At a speed of 3.4 that distance takes about 7.3 seconds, a little
            // over four intervals of 1.7, against a pool of six.
            lane.AddChild("end", new(-2 * start.X, 0));
            var targets = Pool(6, _ => Target(lane, "lanes", 0.2f, new LinearTarget()));
            lane.Add(new LinearTargetControl { targets = targets, targetMoveSpeed = speed, spawnTime = interval });
        }
        return ArcadeScenery.Build(game, "lanes");
    }

    private static SceneObject Balloons(SceneObject controller)
    {
        var game = ArcadeScenery.Build(Scene.Create("ballons").Hidden(), "balloons");
        controller.Add(new BalloonSpawner
        {
            ballons = Pool(20, i =>
            {
                // The order rises with the index, so overlapping balloons keep a fixed front and
                // back and their sprites do not mix.
                var balloon = Target(game, "balloons", 0.2f, new BallonTargetScript(), order: 2 * i);
                balloon.Add(new Body());
                // Sways 5 degrees to either side. The index shifts the phase, so the balloons do
                // not swing as one.
                return balloon.Add(new Linkage(() => balloon.LocalAngle = 5 * MathF.Sin(1.3f * Clock.Time + i))).Object;
            }),
            // Just under the roof's ridge, so that a crown shows the moment a balloon is let go: their lift is slight.
            ballooonSpawnPositions = [.. Enumerable.Range(0, BalloonSpawner.SpawnPositions).Select(i => new Vector3((i - 7.5f) * 0.78f, -2.9f - i % 3 * 0.12f, 0))],
        });
        return game;
    }

    private static SceneObject Zombies(SceneObject controller)
    {
        var game = ArcadeScenery.Build(Scene.Create("zombies").Hidden(), "zombies");
        controller.Add(new ZombieSpawner
        {
            zombies = Pool(16, i =>
            {
                var zombie = Target(game, "zombies", 0.62f, new ZombieScript(), shape: new(1.1f, 2.2f));
                return zombie.Add(new Linkage(() =>
                {
                    zombie.LocalAngle = 5 * MathF.Sin(6 * Clock.Time + i);
                    // The lower a zombie stands, the nearer it is and the later it is drawn: a y
                    // of 0 gives 200, -1 gives 280 and -8.5 gives 880. This is redone at each run
                    // because they walk.
                    Sort(zombie, 200 - 2 * (int)(40 * zombie.Position.Y));
                })).Object;
            }),
            zombieOffPos = [new(-12, 0), new(12, 0), new(-12, -1), new(12, -1)],
            zombieStartPos = [new(-5, 0), new(-3, -1), new(-1, 0), new(1, -1), new(3, 0), new(5, -1)],
            zombieEndPos = [new(-5.5f, -8.5f), new(-2, -8.5f), new(2, -8.5f), new(5.5f, -8.5f)],
            zombieSpeed = 2.2f,
            maxScale = 2.8f,
        });
        return game;
    }

    private static SceneObject Rotating(SceneObject controller)
    {
        var game = ArcadeScenery.Build(Scene.Create("rotatingTargets").Hidden(), "rotating");
        controller.Add(new RotatingTargetManager
        {
            spawnTime = 1.2f,
            targets = Pool(9, i =>
            {
                // The first five stand in the front row, from -5.2 to 5.2. The last four stand
                // higher, from -3.9 to 3.9, which puts them in the gaps between the front ones.
                var holder = game.AddChild("holder", i < 5 ? new((i - 2) * 2.6f, -3.1f) : new((i - 6.5f) * 2.6f, 0.4f)).Hidden();
                holder.Add(new Sprite(Art("rotating", "post")) { Order = -1 });
                var target = Target(holder, "rotating", 0.4f, new RotatingTargetScript());
                target.LocalPosition = new(0, 1.8f, 0);
                // Target returns its object hidden. Here the holder is what gets shown and hidden,
                // so the target inside it must be active already.
                target.SetActive(true);
                // Near 90 degrees the holder is almost edge-on and all but vanishes. It swings
                // upright in 0.35 seconds; going down, it springs back to 80 once before it
                // settles at 89.
                holder.Add(new StatePlayer { Opening = "GoUp" }).Add(
                    new Clip("GoUp").Of(holder).From(tiltX: 88).To(0.35f, tiltX: 0, ease: Ease.Out),
                    new Clip("GoDown").Of(holder).To(0.3f, tiltX: 89, ease: Ease.In).To(0.4f, tiltX: 80).To(0.5f, tiltX: 89));
                return holder;
            }),
        });
        return game;
    }

    private static SceneObject Ducks()
    {
        var game = ArcadeScenery.Build(Scene.Create("duckTargets").Hidden(), "ducks");
        Picture[] wings = [Art("ducks", "trim").Scaled(0.25f), Art("ducks", "flap").Scaled(0.25f)];
        game.Add(new DuckManager
        {
            spawnTime = 1.3f,
            duckPos = Pool(6, i =>
            {
                var point = game.AddChild("duckPos", new((i - 2.5f) * 2.4f, -5));
                // The heading is a point 12 above and towards the middle: the first place, at x
                // -6, aims at 0.5, and the last, at 6, aims at -0.5. The places on the left send
                // ducks right and the others send them left. Parent steps back from the heading to
                // the point itself.
                return point.AddChild("heading", new((i < 3 ? 1 : -1) * (4 + MathF.Abs(i - 2.5f)), 12)).Parent!;
            }),
            ducks = Pool(8, i =>
            {
                var duck = Target(game, "ducks", 0.25f, new DuckScript(), order: 2 * i, shape: new(0.86f, 0.62f));
                // The last sprite is the trim, since Target adds it after the body. A sprite added
                // to the duck before this line would be taken for the wing instead.
                var (body, wing) = (duck.Add(new Body { GravityScale = 0.3f, Mass = 0.85f }), duck.Components.OfType<Sprite>().Last());
                return duck.Add(new Linkage(() =>
                {
                    bool leftwards = body.Velocity.X < 0;
                    // Half a turn mirrors the duck to face left. One with no sideways speed faces
                    // right.
                    duck.LocalTilt = new(0, leftwards ? 180 : 0);
                    // The nose follows the climb, up to 30 degrees at a vertical speed of 6 or
                    // more. The sign changes with the facing.
                    duck.LocalAngle = (leftwards ? -5 : 5) * Math.Clamp(body.Velocity.Y, -6, 6);
                    // Changes picture seven times a second. Adding the index sets neighbouring
                    // ducks on opposite beats.
                    wing.Picture = wings[(int)(7 * Clock.Time + i) % 2];
                })).Object;
            }),
        });
        return game;
    }

    private static SceneObject Moles()
    {
        var game = ArcadeScenery.Build(Scene.Create("whackAMole").Hidden(), "moles");
        game.Add(new MoleManager
        {
            moles = Pool(9, i =>
            {
                // The front row, the first five, is drawn at 20 and the back row at 0, so a mole
                // in front covers one behind.
                var mole = Target(game, "moles", 0.5f, new MoleScript(), order: i < 5 ? 20 : 0, shape: new(1.4f, 1.7f));
                // The same staggered layout as the rotating targets: five across the front and
                // four higher up, between them.
                mole.LocalPosition = i < 5 ? new((i - 2) * 2.6f, -4.1f, 0) : new((i - 6.5f) * 2.6f, -0.6f, 0);
                return mole.AddChild("UpPos", new(0, 1.75f)).Parent!;
            }),
            minMoles = 1,
            maxMoles = 4,
            minMoleWaitTime = 0.9f,
            maxMoleWaitTime = 1.7f,
            minSpawnTime = 1.2f,
            maxSpawnTime = 2.2f,
            moveSpeed = 8,
        });
        return game;
    }

    /// <summary>
    /// Makes the whole pool at once, passing each item its index, which callers use for its place,
    /// order or phase.
    /// </summary>
    private static SceneObject[] Pool(int count, Func<int, SceneObject> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>A hidden target: a body that takes the colour of its hit points, under a trim that keeps its own.</summary>
    private static SceneObject Target(SceneObject parent, string game, float size, ArcadeTarget script, int order = 0, Vector2? shape = null)
    {
        // The width of the drawn target at full size. Where no shape is given it sets the touch
        // area, so a size of 0.2 gives 0.68 across, and picture and touch area scale together.
        const float drawnDiameter = 3.4f;
        var target = parent.AddChild($"target_{game}").Hidden();
        target.Add(new Sprite(Art(game, "target").Scaled(size)) { Order = order });
        target.Add(new Sprite(Art(game, "trim").Scaled(size)) { Order = order });
        target.Add(new TouchArea(Box.Around(default, shape ?? new(drawnDiameter * size))) { IsRound = true });
        return target.Add(script).Object;
    }

    /// <summary>Brings a target, with its trim and its bullet marks, to a place in the drawing order.</summary>
    private static void Sort(SceneObject target, int order)
    {
        // Components that are not sprites are passed over. Body and trim get the same order.
        for (int i = 0; i < target.Components.Count; i++) (target.Components[i] as Sprite)?.Order = order;
        // Each child is expected to carry a sprite. Marks added since the last call are picked up
        // at the next one.
        for (int i = 0; i < target.Children.Count; i++) target.Children[i].Get<Sprite>().Order = order;
    }
}
