using Brasslock.Content;

namespace Brasslock.Tests;

/// <summary>What every weapon's handling owes the player: no dry click on a good shot, and kicks that end level and mirror truly.</summary>
public class EveryWeaponHandlingTests
{
    private const int SettleFrames = 180;

    public static TheoryData<string> Weapons => [.. Armoury.All.Select(design => design.Name)];

    /// <summary>Made ready, then each other shown button in turn and the trigger: a press that fires never also clicks.</summary>
    [Theory, MemberData(nameof(Weapons))]
    public void AGoodShotNeverComesWithADryClick(string weapon)
    {
        using var game = new Playthrough();
        game.Open(weapon);
        game.MakeReady(weapon);
        var click = DryClickOf(ToolButton(1).button);
        if (!ToolButton(1).Object.IsActive) return;
        List<string> faults = [];
        foreach (int number in Enumerable.Range(2, main_init.ToolButtonCount - 1).Where(number => ToolButton(number).Object.IsActive))
        {
            game.Lines($"button {number}\nframes {SettleFrames}\nmark");
            game.Lines("button 1 0.3");
            bool fired = _initScript_globalVar.ukupno_metaka > game.Since.ShotsAtMark;
            if (fired && click is not null && game.Since.Sounds.GetValueOrDefault(click) > 0) faults.Add($"after button {number}");
            game.Frames(SettleFrames);
        }
        Assert.True(faults.Count == 0, $"{weapon} fired and clicked on one press: {string.Join(", ", faults)}");
    }

    /// <summary>Once the drill has made the weapon ready, once the shot has settled, and a few seconds after random handling by
    /// finger and button has let go, the weapon is level.</summary>
    [Theory, MemberData(nameof(Weapons))]
    public void EveryKickEndsLevel(string weapon)
    {
        List<string> faults = [];
        foreach (bool mirrored in new[] { false, true })
        {
            using var game = new Playthrough();
            if (mirrored) game.Lines("setting 3 on");
            game.Open(weapon);
            game.MakeReady(weapon);
            if (!IsLevel()) faults.Add($"{(mirrored ? "mirrored, " : "")}made ready: {HolderAngle:0.###}");
            game.Fire(weapon);
            if (!IsLevel()) faults.Add($"{(mirrored ? "mirrored, " : "")}fired: {HolderAngle:0.###}");
            game.Lines("monkey 30\nup\nwait 4");
            if (!IsLevel()) faults.Add($"{(mirrored ? "mirrored, " : "")}after random handling: {HolderAngle:0.###}");
        }
        Assert.True(faults.Count == 0, $"{weapon} was left tilted: {string.Join("; ", faults)}");
    }

    /// <summary>Frame by frame through the drill, the mirrored view shows the plain view's kick turned over, at either speed.</summary>
    [Theory, MemberData(nameof(Weapons))]
    public void TheMirroredViewShowsTheMirrorImageOfEveryKick(string weapon)
    {
        foreach (string speed in new[] { "", "store slider 8.0" })
        {
            var plain = TiltsThroughTheDrill(weapon, speed);
            var mirrored = TiltsThroughTheDrill(weapon, $"{speed}\nsetting 3 on");
            int frame = Enumerable.Range(0, Math.Min(plain.Count, mirrored.Count)).FirstOrDefault(at => MathF.Abs(plain[at] - mirrored[at]) > 1e-3f, -1);
            Assert.True(frame < 0, $"{weapon}{(speed == "" ? "" : " in slow motion")}: at frame {frame} the plain view tilts {(frame < 0 ? 0 : plain[frame]):0.###}, the mirrored one {(frame < 0 ? 0 : mirrored[frame]):0.###}");
        }
    }

    /// <summary>Every swipe-driven part, made ready, swiped at a slant of 25 degrees each way: each slant does just what a
    /// straight swipe along its nearer axis does, in either view.</summary>
    [Theory, MemberData(nameof(Weapons))]
    public void OneSwipeMovesALeverOnce(string weapon)
    {
        foreach (string view in new[] { "", "setting 3 on" })
        {
            var slanted = ReactionsToSwipes(weapon, view, slant: 25);
            var straight = ReactionsToSwipes(weapon, view, slant: 0);
            var unlike = slanted.Zip(straight).FirstOrDefault(pair => pair.First != pair.Second);
            Assert.True(unlike == default, $"{weapon}{(view == "" ? "" : " mirrored")}: {unlike.First} where a straight swipe gives {unlike.Second}");
        }
    }

    private static readonly Type[] SwipedParts = [typeof(SafetyLever), typeof(swipeLockShotgun), typeof(pozoviKocnicu), typeof(HingedPart), typeof(sp_clip_button)];

    /// <summary>The sounds and clips of each swipe, in turn, on every swipe-driven part: each way round the clock, that many
    /// degrees off an axis.</summary>
    private static List<string> ReactionsToSwipes(string weapon, string setUp, int slant)
    {
        using var game = new Playthrough();
        game.Lines(setUp);
        game.Open(weapon);
        game.MakeReady(weapon);
        List<string> reactions = [];
        var parts = Scene.Get("MasterParent").SelfAndBelow().SelectMany(part => part.Components).Where(part => SwipedParts.Any(kind => kind.IsInstanceOfType(part)));
        foreach (var part in parts.ToList())
        {
            foreach (int axis in new[] { 0, 90, 180, 270 })
            {
                foreach (int off in new[] { slant, -slant })
                {
                    if (!part.Object.IsActive || Finger.PointOn(part.Object) is null) continue;
                    var way = Maths.Direction(axis + off) * 150;
                    game.Mark();
                    game.Lines(FormattableString.Invariant($"swipe {part.Object.Name} {way.X:0} {way.Y:0}\nwait 2.5"));
                    reactions.Add($"{part.Object.Name} towards {axis}: {string.Join(" ", game.Since.Sounds.Select(sound => $"{sound.Key.Name}x{sound.Value}").Order())} {string.Join(" ", game.Since.Clips.Keys.Order())}");
                }
            }
        }
        return reactions;
    }

    private static List<float> TiltsThroughTheDrill(string weapon, string setUp)
    {
        using var game = new Playthrough();
        game.Lines(setUp);
        game.Open(weapon);
        List<float> tilts = [];
        game.MakeReady(weapon, (_, _) => tilts.Add(ScreenTilt()));
        return tilts;
    }

    /// <summary>The holder's tilt as the player sees it, measured in the mirrored view as a mirror shows it: turned over.</summary>
    private static float ScreenTilt()
    {
        var screen = Scene.Get("MasterParent").ScreenMatrix;
        var along = Vector2.TransformNormal(Vector2.UnitX, screen);
        return float.RadiansToDegrees(MathF.Atan2(along.Y, mirror.mirorBool ? -along.X : along.X));
    }

    private static float HolderAngle => Scene.Get("MasterParent").Angle;

    private static bool IsLevel() => MathF.Abs(Maths.BlendAngle(0, HolderAngle, 1)) < 1e-3f;

    private static _toolScript_ButtonsReflection ToolButton(int number) =>
        Scene.Get("panel_gun_menu").Child(_toolScript.ButtonName(number)).Get<_toolScript_ButtonsReflection>();

    /// <summary>The dry click of the part that button 1 drives.</summary>
    private static Sound? DryClickOf(SceneObject? trigger) =>
        trigger?.Components.Select(part => part.GetType().GetField("Locked")?.GetValue(part)).OfType<Sound>().FirstOrDefault();
}
