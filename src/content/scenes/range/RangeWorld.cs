namespace Brasslock.Content;

/// <summary>The range as a place: cameras, background, sky, the target, and what a shot throws about.</summary>
internal static class RangeWorld
{
    public const int SceneryOrder = -100, TargetOrder = 0, GunOrder = 5000;

    /// <summary>Where the backgrounds' horizon stands in the world, and how many of their pixels it lies above their middle.</summary>
    private const float Horizon = 1.15f, HorizonInPicture = 112;

    /// <summary>The outermost ring, and so half the width of what can be hit.</summary>
    private const float TargetRadius = 1.6f;

    public static Picture Art(string id) => Assets.Picture($"range/field/{id}");

    public static void Build(LevelManagerScript range)
    {
        // The camera that is made last shows the scene.
        range.precisionCamera = Scene.Create("precisionCamera").Add(new ViewCamera());
        Scene.Create("Main Camera").Add(new ViewCamera()).Object.LocalPosition = new(0, 0, -10);
        Background(range);
        Sky(range);
        Target(range);
        Marker(range);
        range.bulletShells = [Case("case-short"), Case("case-long")];
        range.smokeParticles = Scene.Create("smokeParticles").Add(new Emitter(Effects.Smoke(1.3f) with
        {
            Life = (0.5f, 1),
            Speed = (0.6f, 2.5f),
            Heading = (20, 160),
            Pull = new(2.5f, 2.5f),
            Colour = Rgba.Hex(0xe6e0d6, 0.32f),
            Most = 16,
        })
        { Order = GunOrder - 2 });
    }

    public static SceneObject Flash(SceneObject parent, string name, float scale)
    {
        var flash = parent.AddChild(name).Hidden();
        flash.LocalScale = new(scale);
        flash.Add(new Sprite(Art("flash")) { Order = GunOrder - 1 });
        flash.Add(new Sprite(Effects.Glow[0].Scaled(4)) { Order = GunOrder + 1, Blend = Blend.Additive, Tint = Rgba.Hex(0xff9a3c, 0.6f) });
        flash.Add(new Linkage(() => flash.LocalAngle = 360 * Dice.Looks.NextSingle()));
        return flash;
    }

    private static void Background(LevelManagerScript range)
    {
        // The image is placed in its own pixels. Its holder grows until it covers the screen, and keeps the horizon where the targets need it.
        var holder = Scene.Create("background");
        var image = range.sceneImage = holder.AddChild("sceneImage").Hidden();
        var picture = image.AddChild("picture").Add(new Sprite { Order = SceneryOrder });
        image.Add(new Linkage(() =>
        {
            float pixel = MathF.Max(0.0106f, ViewCamera.Main.Size * Screen.Aspect / 1000), unit = pixel / image.LocalScale.X;
            picture.Object.LocalScale = new(new Vector2(2048, 1024) / picture.Picture!.Bounds.Size, 1);
            (holder.LocalScale, holder.LocalPosition) = (new(unit, unit, 1), new(0, Horizon - HorizonInPicture * pixel - image.LocalPosition.Y * unit, 0));
        }));
    }

    private static void Sky(LevelManagerScript range)
    {
        range.starParticles = Scene.Create("starParticles").Hidden();
        range.starParticles.LocalPosition = new(0, 3.9f, 0);
        range.starParticles.Add(new Emitter(new()
        {
            Pictures = [Art("star")],
            Blend = Blend.Additive,
            Field = new(22, 2.4f),
            Rate = 7,
            Life = (1.5f, 3),
            Size = (0.15f, 0.45f),
            FadeIn = 0.5f,
            Most = 24,
        })
        { Order = SceneryOrder + 1, PlaysWhenActivated = true });

        // By day they are no more than motes in the light.
        range.starParticles.Add(new Linkage(() => range.starParticles.Opacity = range.Place == 0 ? 1 : 0.25f));

        // Clouds come from overhead and dwindle towards the horizon, or the other way.
        var sky = range.cloudManager = Scene.Create("cloudManager");
        sky.Add(new CloudManagerScript
        {
            clouds = [.. Enumerable.Range(0, 4).Select(i => sky.AddChild($"cloud{i}").Hidden())],
            cloudSprites = [Art("cloud1"), Art("cloud2"), Art("cloud3")],
            leftPosition = sky.AddChild("leftPosition", new(-3.5f, 5.7f)),
            rightPosition = sky.AddChild("rightPosition", new(1.5f, 2.5f)),
            bridgeColor = Rgba.Hex(0xd9a8b4, 0.75f),
            roadColor = Rgba.Hex(0xffffff, 0.92f),
            desertColor = Rgba.Hex(0xffe2bc, 0.85f),
        });
        foreach (var cloud in sky.Get<CloudManagerScript>().clouds)
        {
            cloud.Add(new Sprite { Order = SceneryOrder + 2 });
            cloud.Add(new CloudsScript());
        }
    }

    private static void Target(LevelManagerScript range)
    {
        var target = range.precisionTarget = Scene.Create("PrecisionTarget").Hidden();
        target.Add(new Sprite { Order = TargetOrder });
        target.Add(new Area(Box.Around(default, new(2 * TargetRadius))));
        target.Add(new PrecisionTargetScript());
        target.AddChild("shadow").Add(new Sprite(Art("shadow")) { Order = TargetOrder - 2 });
        target.AddChild("stand").Add(new Sprite(Art("stand")) { Order = TargetOrder - 1 });
        range.targetGraphics = [Art("face1"), Art("face2"), Art("face3")];
        range.bulletMarkGraphics = [Art("hole1"), Art("hole2"), Art("hole3")];
        range.bulletMark = new("bulletMark", mark => mark.Add(new Sprite()));

        var camera = range.precisionCamera.Object;
        camera.Add(new Linkage(() => camera.Position = target.Position with { Z = camera.Position.Z }));
    }

    private static void Marker(LevelManagerScript range)
    {
        range.aim = Scene.Create("aim").Hidden();
        range.aim.Add(new Sprite(Art("marker")) { Order = GunOrder + 3 });
        range.arcadeFlash = Flash(range.aim, "arcadeFlash", 0.45f);
        range.arcadeFlash.Get<Sprite>().Picture = Art("flash").Scaled(0.35f);
        range.arcadeEjectPos = Scene.Create("arcadeEjectPos");
        range.arcadeEjectPos.LocalPosition = new(2, -5.3f, 0);

        // A gun with a marker takes its x from it, so the point leads the muzzle by twice a frame's travel: the marker goes half the way.
        var point = range.aimPos = Scene.Create("aimPos");
        point.Add(new Linkage(() =>
        {
            if (range.gunScript is not { } gun) return;
            float lead = 2 * Joystick.Direction.X * range.sensitivitySlider.Value * Clock.Delta;
            point.Position = gun.gunBarrel.Position + new Vector3(lead, 0, 0);
        }));
    }

    private static Template Case(string id) => new(id, shell =>
    {
        shell.Add(new Sprite(Art(id)) { Order = GunOrder + 2 });
        shell.Add(new Body { Mass = 2, GravityScale = 3.4f, Spin = -500 - 700 * Dice.Looks.NextSingle() });
    });
}
