/*
 * Works the magazine-fed guns, and in some tests the bolt and tube guns, by the taps, holds and
 * buttons of a player, and checks counts, flags, sounds, kicks and adverts as it goes. A test
 * opens its weapon in a Playthrough and drives it with script lines, in which a wait lets one
 * movement finish before the next begins. Much of the guns' state lies in class-level members that
 * outlast a visit, so several tests open one weapon after another, or the same one twice, to see
 * that nothing left over does harm. Others count the running routines, or make the host fail when
 * an advert is asked for.
 */
using System.Reflection;

namespace Brasslock.Tests;

public class MagazineGunTests
{
    /// <summary>The lever's positions after safe are s for single shots and a for automatic fire. The last figure is rounds a minute.</summary>
    [Theory]
    [InlineData("AK-47", "ak47_bullets.Bullets_AK", "ak_reload_script.ak_OnceReloaded", "ak_trigger.P", 30, "asa", 600)]
    [InlineData("Assault Rifle", "assault_bullets.Bullets_AR", "as_reload_script.as_OnceReloaded", "as_trigger.P", 30, "sas", 720)]
    [InlineData("MP5", "hekler_bullets.Bullets_HE", "he_reload_script.he_OnceReloaded", "he_trigger.P", 30, "sas", 720)]
    [InlineData("TAR-21", "t21_bullets.Bullets_T21", "t21_reload_script.t21_OnceReloaded", "t21_trigger.P", 30, "sas", 720)]
    [InlineData("MP7", "mp7_bullets.Bullets_MP7", "mp_reload.mp_OnceReloaded", "mp_trigger.P", 30, "sas", 900)]
    [InlineData("Uzi", "uzi_bullets.Bullets_uzi", "uz_reload_script.uz_OnceReloaded", "uz_trigger.P", 32, "a", 600)]
    [InlineData("M-16", "m16_bullets.Bullets_M16", "m16_reload_script.m16_OnceReloaded", "m16_trigger.P", 30, "a", 720)]
    [InlineData("Beretta", "bereta_bullets.Bullets_Be", "be_reload_script.be_OnceReloaded", "be_trigger.P", 9, "s", 0)]
    [InlineData("Desert Eagle", "de_bullets.Bullets_de", "de_reload_script.de_OnceReloaded", "de_trigger_script.P", 9, "s", 0)]
    [InlineData("Glock", "glock_bullets.Bullets_Gl", "gl_reload_script.gl_OnceReloaded", "gl_triggerscript.P", 9, "", 0)]
    [InlineData("Pistol", "NoOfBullets.Bullets_HG", "hg_reload_script.OnceReloaded", "hg_trigger.P", 9, "s", 0)]
    public void AMemberIsWorkedFromEmptyToItsAdvert(string weapon, string count, string chambered, string shots, int capacity, string positions, int rate)
    {
        // The steps build on each other: each starts from the count, chamber and lever position
        // that the one before left, so a step put in or taken out shifts the figures of those
        // after it.
        using var game = new Playthrough();
        game.Open(weapon);
        bool hasLever = positions != "";
        Tap("@ClassicTrigger");
        // The M-16 is asked about first because it has a lever too, and would otherwise get the 4
        // of the other guns with one.
        game.Lines($"expect sound ClassicTrigger.Locked {(weapon == "M-16" ? 5 : hasLever ? 4 : 3)}");
        Holds(0, false);

        Tap("@ClassicMagazine");
        Holds(capacity, false);
        Tap("@ClassicHandle");
        // Chambering does not change the count, as the chambered round is part of it. So taking
        // the magazine out leaves 1, and putting it back gives one over the capacity: 31 for the
        // AK-47.
        Holds(capacity, true);
        Tap("@ClassicMagazine");
        Holds(1, true);
        Tap("@ClassicMagazine");
        Holds(capacity + 1, true);

        foreach (char position in positions)
        {
            // Only a lever that stands at safe is tried before it is moved. The Glock has no lever
            // and an empty string of positions, so it never gets here.
            if (Scene.Find(weapon)!.FindBelow<ClassicLever>()!.Safe) HoldFires(0);
            Tap("@ClassicLever");
            // A hold of 0.48 seconds at 600 rounds a minute fires at 0, 0.1, 0.2, 0.3 and 0.4
            // seconds, five shots, which is 600 / 120. For 900 the whole-number division gives 7,
            // and HoldFires also allows one more.
            HoldFires(position == 's' ? 1 : rate / 120);
        }
        if (hasLever)
        {
            // One more tap brings the lever round to safe, where nothing fires, and the next takes
            // it off again so that the rest of the test can shoot.
            Tap("@ClassicLever");
            HoldFires(0);
            Tap("@ClassicLever");
        }

        int left = Read(count);
        // Working the handle on a chambered round throws it out and chambers the next, so the
        // count drops by one and the flag stays up.
        Tap("@ClassicHandle");
        Holds(left - 1, true);
        game.Lines("expect emitted Meci 1");

        FireToEmpty();
        // The AK-47 was loaded with 31 rounds and the handle threw one out, so 30 were fired in
        // all, the shots of the lever checks included.
        game.Lines($"expect {shots} {capacity}\nexpect emitted Caure {capacity}\nexpect shown BulletSprite false");
        // A rate of 0 marks the pistols, whose handle stays back after the last shot; that of the
        // automatic guns does not.
        game.Lines($"expect ClassicHandle.IsBack {Words.Show(rate == 0)}");

        // One shot short of four magazines brings no advert; the next one does.
        game.Mark();
        // With 30 rounds a magazine, the 30 already fired and these 30, 30 and 29 make 119, and
        // the magazine taps that follow bring no advert. The last single shot makes 120, and the
        // advert then waits for the next magazine tap, which also sets the shots back to 0.
        foreach (int rounds in (int[])[capacity, capacity, capacity - 1, 1])
        {
            Tap("@ClassicMagazine");
            Tap("@ClassicMagazine");
            // After 29 of 30 shots one round is still chambered, and a tap on the handle would
            // throw it out, so the handle is worked only on an empty chamber.
            if (!(bool)new Lookup.Member(chambered).Read()!) Tap("@ClassicHandle");
            if (rounds == capacity) FireToEmpty();
            else for (int shot = 0; shot < rounds; shot++) Tap("@ClassicTrigger");
        }
        game.Lines($"expect {shots} {4 * capacity}\nexpect host reklama_Home_NoAdmob 0");
        Tap("@ClassicMagazine");
        game.Lines($"expect {shots} 0\nexpect host reklama_Home_NoAdmob 1");

        static int Read(string member) => (int)new Lookup.Member(member).Read()!;

        void Tap(string part) => game.Lines($"tap {part}\nwait {(part == "@ClassicTrigger" ? 0.3 : 0.6)}");

        // The count, the text on the screen and the chamber flag are checked together, so that
        // none can drift from the others.
        void Holds(int rounds, bool inChamber) =>
            game.Lines($"expect {count} {rounds}\nexpect text txt_bullets_num \"{rounds}/{capacity}\"\nexpect {chambered} {Words.Show(inChamber)}");

        // The mark makes the shots count from here. None or one must match exactly, while a burst
        // may run one over, as its last shot falls close to the release.
        void HoldFires(int rounds) => game.Lines($"mark\nhold @ClassicTrigger 0.48\nwait 0.3\nexpect shots {rounds}{(rounds > 1 ? $"..{rounds + 1}" : "")}");

        void FireToEmpty()
        {
            // One press may fire several rounds, so the count decides when to stop. The limit of
            // one press a round ends the loop if a gun stops firing, and the check after it then
            // fails.
            for (int presses = 0; presses < capacity && Read(count) > 0; presses++) game.Lines("button 1 0.3\nwait 0.2");
            Holds(0, false);
        }
    }

    /// <summary>
    /// The first expectation makes sure that the kick really is off before the weapon under test is
    /// opened; without it the test could pass with nothing to prove.
    /// </summary>
    [Theory]
    [InlineData("MP5")]
    [InlineData("Spas")]
    [InlineData("Winchester")]
    public void TheKickWorksAfterAWeaponThatSwitchesItOff(string weapon) => Play.Lines($"""
        open "Desert SP"
        expect shakeRotate.Enabled false
        open "{weapon}"
        down @ClassicAction
        wait 0.6
        expect local MasterParent angle 1.75 0.3
        """);

    /// <summary>
    /// Fourteen weapons, each after both of the others, make 28 cases.
    /// </summary>
    public static TheoryData<string, string> KickAfterAnother => new(
        from weapon in (string[])["AK-47", "Assault Rifle", "MP5", "TAR-21", "MP7", "Uzi", "M-16", "Beretta", "Desert Eagle", "Glock", "Pistol", "AWP", "Spas", "Winchester"]
        from before in (string[])["Desert SP", "Launcher SP"]
        select (weapon, before));

    /// <summary>The gas pistol leaves the kick switched off, the launcher's pump leaves it in mid-kick: the handle still kicks, by its own amount.</summary>
    [Theory]
    [MemberData(nameof(KickAfterAnother))]
    public void TheKickWorksWhateverWasShownBefore(string weapon, string before)
    {
        using var game = new Playthrough();
        game.Open(before);
        // Three frames are enough to start the pump's kick but not to finish it, so the next
        // weapon is opened in the middle of it.
        if (before == "Launcher SP") game.Lines("button 2\nframes 3");
        game.Open(weapon);
        var action = Scene.Find(weapon)!.FindBelow<ClassicAction>()!;
        // The angle is read while the handle is still held, and compared with the weapon's own
        // figure rather than one written here.
        game.Lines($"down @ClassicAction\nwait 0.6\nexpect local MasterParent angle {Words.Show(action.Row.BackKick.Degrees)} 0.1\nup");
    }

    /// <summary>
    /// Semicolons part the script lines. Each script brings its counter to the point where an
    /// advert is due, then expects the work around the advert to be done all the same, such as the
    /// counter going back to 0.
    /// </summary>
    [Theory]
    [InlineData("Spas", "tap @sp_bullet;wait 0.5;tap @ClassicAction;tap @ClassicAction;set sp_trigger.P 10;tap @ClassicAction;wait 0.5;expect emitted Meci 1;expect sp_trigger.P 0")]
    [InlineData("Winchester", "set wn_trigger.P 20;tap @ClassicAction;expect wn_reload_part.reload_part_back true;expect wn_trigger.P 0")]
    [InlineData("M-16", "button 7;button 5;wait 0.8;button 7;button 6;wait 1.3;set m16_grenade_trigger_script.P 4;button 7;wait 0.3;expect clip shell_out 1;expect m16_grenade_reload.anim_run false")]
    public void AFailedAdvertCutsNothingShort(string weapon, string script)
    {
        using var game = new Playthrough();
        game.Open(weapon);
        game.Host.Called += method =>
        {
            if (method == "reklama_Home_NoAdmob") throw new InvalidOperationException("No adverts today.");
        };
        // The advert must have been asked for once, or the exception was never thrown and the
        // script proved nothing.
        game.Lines(script.Replace(';', '\n') + "\nexpect host reklama_Home_NoAdmob 1");
    }

    /// <summary>The grenade's return to its tray, which only a clip of the template starts.</summary>
    [Fact]
    public void TheGrenadeGoesBackWhenAClipAsks()
    {
        // The clip must start between 0.68 and 0.74 seconds after the call, and the flag must fall
        // later, between 0.74 and 0.84 seconds.
        using var game = new Playthrough();
        game.Open("M-16");
        game.Lines("mark\nset m16_grenade_script.animRun true");
        Scene.Send(m16_grenade_script.Part + Template.CopySuffix, "AnimatorOff");
        game.Lines("wait 0.68\nexpect clip GranSpawn 0\nwait 0.06\nexpect clip GranSpawn 1\nexpect m16_grenade_script.animRun true\nwait 0.1\nexpect m16_grenade_script.animRun false");
    }

    [Theory]
    [InlineData("Spas")]
    [InlineData("Winchester")]
    [InlineData("M-16")]
    public void WatchingForAMissingItemPilesUpNoRoutines(string weapon)
    {
        // At least one routine shows that the watch is running; a watch that started another every
        // frame would soon pass ten.
        using var game = new Playthrough();
        game.Open(weapon);
        Assert.InRange(Routines.Count, 1, 10);
    }

    /// <summary>One watch a weapon: an item taken away is replaced the next frame, but not until the weapon has been open for a while.</summary>
    [Theory]
    [InlineData("Spas", "sp_010_bullet(Clone)", 0.9f)]
    [InlineData("Winchester", "wn_015_bullet(Clone)", 1.4f)]
    [InlineData("M-16", "m16_016_grenade(Clone)", 1.5f)]
    public void AMissingItemIsReplacedOnTimeWithoutPilingUpRoutines(string weapon, string item, float patience)
    {
        using var game = new Playthrough();
        game.Open(weapon);
        Assert.InRange(Routines.Count, 1, 10);
        Scene.Find(item)!.Destroy();
        game.Frames(2);
        game.Lines($"expect active {item}");

        // The settings hold the watch, and do not start its patience again.
        game.Lines("tap btn_settings_gun\nwait 0.3\nkey escape");
        // The item may or may not be there after the settings, so a missing one is no error here.
        // Two frames are far less than the patience, so a watch that had started its wait again
        // would fail.
        Scene.Find(item)?.Destroy();
        game.Frames(2);
        game.Lines($"expect active {item}");
        Assert.InRange(Routines.Count, 1, 10);

        // Opened without time to settle, the weapon is still within its patience. For the Spas,
        // with 0.9 seconds, the item must be missing 0.8 seconds after it is taken away and back
        // at 0.95.
        game.Open(weapon, settle: 0);
        game.Frames(2);
        Scene.Find(item)!.Destroy();
        game.Wait(patience - 0.1f);
        game.Lines($"expect inactive {item}");
        game.Wait(0.15f);
        game.Lines($"expect active {item}");
        Assert.InRange(Routines.Count, 1, 10);
    }

    [Theory]
    [InlineData("AK-47", "")]
    [InlineData("Assault Rifle", "")]
    [InlineData("MP5", "")]
    [InlineData("TAR-21", "")]
    [InlineData("MP7", "")]
    [InlineData("Uzi", "")]
    [InlineData("M-16", "")]
    [InlineData("Beretta", "")]
    [InlineData("Desert Eagle", "")]
    [InlineData("Glock", "")]
    [InlineData("Pistol", "")]
    [InlineData("AWP", "tap @awp_clip_button;wait 0.6;tap @awp_reload;wait 0.6;tap @awp_reload;wait 0.6")]
    [InlineData("Spas", "button 5;wait 0.5;tap @sp_reload_right_script;wait 0.5;tap @sp_reload_right_script;wait 0.5;tap @sp_lock;wait 0.3")]
    [InlineData("Winchester", "tap wn_015_bullet(Clone);wait 0.5;tap @wn_reload_part;wait 0.3;tap @wn_reload_part;wait 0.3")]
    public void NoFlagLeftSetByTheLastVisitBlocksTheNext(string weapon, string loading)
    {
        using var game = new Playthrough();
        game.Open(weapon);
        // Every class-level flag of the weapon's own parts stands as a visit cut short might leave it.
        var flags = Scene.Find(weapon)!.SelfAndBelow().SelectMany(part => part.Components).OfType<WeaponPart>()
            .SelectMany(part => Lineage(part.GetType()))
            .Distinct()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => field.FieldType == typeof(bool) && !field.IsLiteral && !field.IsInitOnly)
            .ToList();
        // If the search found no flags, the rest would pass without testing anything.
        Assert.NotEmpty(flags);
        foreach (var flag in flags) flag.SetValue(null, true);

        // The second opening has to undo the raised flags, as the loading and the shot below
        // depend on it.
        game.Open(weapon);
        if (loading != "") game.Lines(loading.Replace(';', '\n'));
        else
        {
            game.Lines("tap @ClassicMagazine\nwait 0.6\ntap @ClassicHandle\nwait 0.6");
            // A gun with no lever fails the pattern at once and skips the loop. The limit of three
            // taps keeps a lever stuck at safe from holding the test for ever.
            for (int taps = 0; taps < 3 && Scene.Find(weapon)!.FindBelow<ClassicLever>() is { Safe: true }; taps++) game.Lines("tap @ClassicLever\nwait 0.5");
        }
        // The range takes in single shots and bursts alike; what counts is that the gun fires at
        // all.
        game.Lines("mark\nbutton 1 0.2\nwait 0.3\nexpect shots 1..9");

        static IEnumerable<Type> Lineage(Type type)
        {
            // Runs from the part's class up to WeaponPart, which is left out. The walk is needed
            // because the field search returns only what each class declares itself, so flags held
            // in a shared base class would be missed.
            for (; type != typeof(WeaponPart); type = type.BaseType!) yield return type;
        }
    }
}
