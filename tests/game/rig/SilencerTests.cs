/*
 * Fits a silencer to "M16 SP" and takes it off, by hand and by message, and checks that a change
 * under way is neither repeated nor lost.
 */
namespace Brasslock.Tests;

public class SilencerTests
{
    /// <summary>
    /// The second of the two taps comes while the silencer is already on its way off and must do
    /// nothing, so sil_off is played once. Removal ends between 1.4 and 1.7 seconds after the taps.
    /// </summary>
    [Fact]
    public void ItIsDraggedOnAndTappedOff() => Play.Lines("""
        open "M16 SP"
        button 4
        wait 1
        button 2
        button 3
        swipe @dragGO -200 0
        expect sound dragGO.Locked 1
        wait 0.5
        drag @dragGO tag:cev
        wait 0.5
        swipe @dragGO 0 -150        # it cannot be pulled off the thread
        tap trigger
        expect sound mguntrigger.GunShot 1
        wait 1
        expect dragGO.silencer_on true
        tap trigger
        expect sound mguntrigger.SupressedShot 1
        wait 0.5
        tap @dragGO
        tap @dragGO
        wait 1.4
        expect dragGO.silencer_on true
        wait 0.3
        expect dragGO.silencer_on false
        expect clip sil_off 1
        expect sound dragGO.silencer 2
        expect sound dragGO.Locked 1

        # The settings hold a fitting under way, and it goes on after them.
        drag @dragGO tag:cev
        tap btn_settings_gun
        wait 0.3
        key escape
        wait 2
        expect dragGO.silencer_on true
        expect dragGO.animRun false
        """);

    [Fact]
    public void TheToolMessageFitsItSlowly()
    {
        using var game = new Playthrough();
        game.Open("M16 SP");
        var silencer = Scene.Get("as_006_silencer_1");
        // The same message fits and removes. The second one arrives 2.4 seconds into the fitting
        // and is ignored: the silencer is on 0.2 seconds later and sil2 has played once. The third
        // finds it fitted and takes it off.
        silencer.Send("StaviKapislu");
        game.Lines("wait 2.4\nexpect dragGO.silencer_on false");
        silencer.Send("StaviKapislu");
        game.Lines("wait 0.2\nexpect dragGO.silencer_on true\nexpect clip sil2 1");
        silencer.Send("StaviKapislu");
        game.Lines("wait 1.7\nexpect dragGO.silencer_on false");
    }
}
