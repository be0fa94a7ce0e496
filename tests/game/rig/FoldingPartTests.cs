/*
 * Folds a stock and a foregrip by swipes and by a message, checking the position and the pitch of
 * the sound each time, and works the spring and magazine catch of "Uzi SP".
 */
namespace Brasslock.Tests;

public class FoldingPartTests
{
    [Theory]
    [InlineData("M16 SP", "stock", "kundak.buttOut", "GunStock", false)]
    [InlineData("Uzi SP", "foregrip", "kundak2.handleOut", "DodajBarut", true)]
    public void ItFoldsBySwipeAndByTap(string weapon, string part, string isOut, string tap, bool startsIn)
    {
        using var game = new Playthrough();
        game.Open(weapon);
        // The table below begins with the part out, so one that starts in is swung out first. A
        // pitch of 1.8 goes with a swipe that changes nothing, 0.96 with folding in and 1.1 with
        // folding out; a downward swipe goes to the other position from either.
        if (startsIn) game.Lines($"expect {isOut} false\nswipe {part} -90 0\nwait 0.4");
        (string Way, string IsOut, float Pitch)[] swipes =
        [
            ("-90 0", "true", 1.8f), ("90 0", "false", 0.96f), ("90 0", "false", 1.8f), ("0 90", "false", 1.8f),
            ("-90 0", "true", 1.1f), ("0 -90", "false", 0.96f), ("0 -90", "true", 1.1f),
        ];
        // "kundak.buttOut" gives "kundak.Speaker".
        string speaker = $"{isOut[..isOut.IndexOf('.')]}.Speaker";
        foreach (var (way, expected, pitch) in swipes)
            game.Lines($"mark\nswipe {part} {way}\nwait 0.4\nexpect {isOut} {expected}\nexpect voice {speaker} 1 {pitch}");
        // The last swipe left the part out, so false here can only come from the message.
        Scene.Send(part, tap);
        game.Lines($"expect {isOut} false");
    }

    [Fact]
    public void TheSpringTwangsAndTheCatchWorksTheMagazine() => Play.Lines("""
        open "Uzi SP"
        tap spring
        expect clip springOn 1
        tap clip_button
        wait 1
        expect text txt_bullets_num "25/25"
        tap clip_button
        wait 1
        expect clip_script.clipDole true
        """);
}
