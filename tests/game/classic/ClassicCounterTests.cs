/*
 * Sends a weapon's counter the operations that raise, lower and set its rounds, and reads the
 * result back from named members and from the text on the screen. Each test opens one weapon in
 * its own Playthrough, which is disposed when the test ends. Scene.Send calls an operation by its
 * name on a part, while game.Lines runs script lines that set a member or state what it must hold.
 * The count is checked straight after a call, but the text, and the flag of a gun that has run
 * empty, only once a frame has passed.
 */
namespace Brasslock.Tests;

/// <summary>The counters' operations by name, as a template's event would call them; the increment has no other caller.</summary>
public class ClassicCounterTests
{
    /// <summary>
    /// The operations are found by these strings, so the odd spellings must stay. The AK-47's
    /// increment has the same name as the assault rifle's, though its other two operations have
    /// names of their own.
    /// </summary>
    [Theory]
    [InlineData("AK-47", "ak47_gui_bullets", "ak47_bullets.Bullets_AK", "ak_reload_script.ak_OnceReloaded", 30, "inc_bulets_ar", "dec_bulets_ak", "set_bulets_ak")]
    [InlineData("Assault Rifle", "assault_gui_bullets", "assault_bullets.Bullets_AR", "as_reload_script.as_OnceReloaded", 30, "inc_bulets_ar", "dec_bulets_ar", "set_bulets_ar")]
    [InlineData("MP5", "hekler_gui_bullets", "hekler_bullets.Bullets_HE", "he_reload_script.he_OnceReloaded", 30, "inc_bulets_he", "dec_bulets_he", "set_bulets_he")]
    [InlineData("Beretta", "bereta_gui_bullets", "bereta_bullets.Bullets_Be", "be_reload_script.be_OnceReloaded", 9, "inc_bulets_be", "dec_bulets_be", "set_bulets_be")]
    [InlineData("Desert Eagle", "de_gui_bullets", "de_bullets.Bullets_de", "de_reload_script.de_OnceReloaded", 9, "inc_bulets_de", "dec_bulets_de", "set_bulets_de")]
    [InlineData("Glock", "glock_gui_bullets", "glock_bullets.Bullets_Gl", "gl_reload_script.gl_OnceReloaded", 9, "inc_bulets_gl", "dec_bulets_gl", "set_bulets_gl")]
    [InlineData("Pistol", "gui_bullets", "NoOfBullets.Bullets_HG", "hg_reload_script.OnceReloaded", 9, "inc_bulets_hg", "dec_bulets_hg", "set_bulets_hg")]
    [InlineData("Uzi", "uzi_gui_bullets", "uzi_bullets.Bullets_uzi", "uz_reload_script.uz_OnceReloaded", 32, "inc_bulets_uzi", "dec_bulets_uzi", "set_bulets_uzi")]
    [InlineData("TAR-21", "t21_gui_bullets", "t21_bullets.Bullets_T21", "t21_reload_script.t21_OnceReloaded", 30, "inc_bulets_t21", "dec_bulets_t21", "set_bulets_t21")]
    [InlineData("MP7", "mp7_gui_bullets", "mp7_bullets.Bullets_MP7", "mp_reload.mp_OnceReloaded", 30, "inc_bulets_mp7", "dec_bulets_mp7", "set_bulets_mp7")]
    [InlineData("M-16", "m16_gui_bullets", "m16_bullets.Bullets_M16", "m16_reload_script.m16_OnceReloaded", 30, "inc_bulets_m", "dec_bulets_m", "set_bulets_m")]
    public void EachCounterAnswersToItsOwnNames(string weapon, string part, string count, string chambered, int capacity, string inc, string dec, string set)
    {
        using var game = new Playthrough();
        game.Open(weapon);

        // A full magazine with nothing chambered clears the flag; one round over leaves it.
        game.Lines($"set {chambered} true");
        // The larger figure has to go first: the set to exactly the capacity lowers the flag, and
        // after it there would be nothing left to show that 31 in a 30-round gun leaves it raised.
        Scene.Send(part, set, capacity + 1);
        game.Lines($"expect {chambered} true");
        Scene.Send(part, set, capacity);
        game.Lines($"expect {chambered} false");

        // The increment does not stop at the capacity: a 30-round gun set to 30 reads 33/30 after
        // three calls.
        for (int i = 0; i < 3; i++) Scene.Send(part, inc);
        game.Frames(1);
        game.Lines($"expect text txt_bullets_num \"{capacity + 3}/{capacity}\"");

        // With unlimited ammunition on, a decrement leaves the count at 33; with it off, the same
        // call takes it to 32.
        game.Lines("set main_init._unlimitAmmo true");
        Scene.Send(part, dec);
        game.Lines($"expect {count} {capacity + 3}\nset main_init._unlimitAmmo false");
        Scene.Send(part, dec);
        game.Lines($"expect {count} {capacity + 2}");

        // Emptied with a round chambered, the set leaves the flag and the next frame takes it down.
        Scene.Send(part, set, 1);
        game.Lines($"set {chambered} true");
        // Two decrements from one round must end at 0, not at -1.
        Scene.Send(part, dec);
        Scene.Send(part, dec);
        game.Lines($"expect {count} 0\nexpect {chambered} true");
        game.Frames(1);
        game.Lines($"expect {chambered} false\nexpect text txt_bullets_num \"0/{capacity}\"");
    }

    /// <summary>The bolt and tube guns' counters: their set touches no flag, and the tube guns' increment is class-level.</summary>
    [Theory]
    [InlineData("AWP", "awp_bullets", "awp_bullets.Bullets_Awp", 5, "inc_bulets_awp", "dec_bulets_awp", "set_bulets_awp")]
    [InlineData("Spas", "spas_gui_bullets", "spas_bullets.Bullets_SP", 8, null, "dec_bulets_spas", "set_bulets_spas")]
    [InlineData("Winchester", "winch_gui_bullets", "winchester_bullets.Bullets_Win", 5, null, "dec_bulets_win", "set_bulets_win")]
    public void TheBoltAndTubeCountersAnswerToTheirNames(string weapon, string part, string count, int capacity, string? inc, string dec, string set)
    {
        using var game = new Playthrough();
        game.Open(weapon);
        // From 2 the increment makes 3, which an unlimited decrement keeps and an ordinary one
        // brings back to 2. All of it stays below the smallest capacity here, 5.
        Scene.Send(part, set, 2);
        // A null name marks an increment that is called straight on its class, as there is none to
        // send to the part.
        if (inc is not null) Scene.Send(part, inc);
        else if (weapon == "Spas") spas_bullets.inc_bulets_spas();
        else winchester_bullets.inc_bulets_win();
        game.Frames(1);
        game.Lines($"expect text txt_bullets_num \"3/{capacity}\"\nset main_init._unlimitAmmo true");
        Scene.Send(part, dec);
        game.Lines($"expect {count} 3\nset main_init._unlimitAmmo false");
        Scene.Send(part, dec);
        game.Lines($"expect {count} 2");
    }
}
