/*
 * Takes five weapons through loading, firing to empty, reloading and build mode. The drills run
 * each weapon twice, once with the tool buttons and once with swipes, drags and taps on its parts.
 * Buttons turns numbers into steps, and Steps spaces steps out in time and joins them into the
 * script that a test hands to Play.Lines. None of these scripts sets a mark, so their counts run
 * on from start to end.
 */
namespace Brasslock.Tests;

/// <summary>The clockwork pistol, the hand cannon, the coil gun, the boarding pistol and the gauntlet, from end to end.</summary>
public class HandgunTests
{
    private const string MagazineIn = "swipe clip 0 150", MagazineOut = "swipe clip 0 -150", Rack = "swipe rel_button -250 0", SafetyOff = "swipe lock 100 0";
    /// <summary>
    /// Each of these loads a single round, so a full load repeats it as often as the capacity says.
    /// </summary>
    private const string RoundByButton = "button 5\nwait 1.4", RoundByFinger = "drag loose-round loading-point\nwait 0.8";

    /// <summary>
    /// The columns are the weapon, its capacity, the steps that make it ready, the steps that
    /// reload it once empty, and the step that fires. The reload of "Rhinno SP" and "coilGun" puts
    /// in one round only, which is enough for the single shot that follows it.
    /// </summary>
    public static TheoryData<string, int, string[], string[], string> Drills => new()
    {
        { "Pistoy SP", 9, Buttons(4, 2), Buttons(4, 4, 2), "button 1" },
        { "Pistoy SP", 9, [MagazineIn, Rack], [MagazineOut, MagazineIn, Rack], "tap trigger" },
        { "Bajonet", 10, Buttons(4, 2, 3), Buttons(4, 4, 2), "button 1" },
        { "Bajonet", 10, [MagazineIn, Rack, SafetyOff], [MagazineOut, MagazineIn, Rack], "tap trigger" },
        { "Ruka", 6, Buttons(4, 2, 3), Buttons(4, 4, 2), "button 1" },
        { "Ruka", 6, [MagazineIn, Rack, SafetyOff], [MagazineOut, MagazineIn, Rack], "tap trigger" },
        { "Rhinno SP", 10, [.. Enumerable.Repeat(RoundByButton, 10), "button 3"], [RoundByButton, "button 2"], "button 1" },
        { "Rhinno SP", 10, [.. Enumerable.Repeat(RoundByFinger, 10), SafetyOff], [RoundByFinger, "tap Oroz"], "tap trigger" },
        { "coilGun", 7, [.. Enumerable.Repeat(RoundByButton, 7), .. Buttons(2, 3)], [RoundByButton], "button 1" },
        { "coilGun", 7, [.. Enumerable.Repeat(RoundByFinger, 7), Rack, SafetyOff], [RoundByFinger], "tap trigger" },
    };

    /// <summary>
    /// The last number names the sprite that is still shown after two shots and that the third
    /// takes away. It stays hidden 0.1 seconds after button 4 and is back a second later, with no
    /// other step in between.
    /// </summary>
    [Theory]
    [InlineData("Pistoy SP", new[] { 4, 2 }, 6)]
    [InlineData("Bajonet", new[] { 4, 2, 3 }, 6)]
    [InlineData("Ruka", new[] { 4, 2, 3 }, 4)]
    public void TheMagazineWindowEmptiesAndADroppedMagazineIsRefilled(string weapon, int[] ready, int leftAfterTwoShots) => Play.Lines($"""
        open "{weapon}"
        {Steps(Buttons([.. ready, 1, 1]))}
        expect shown stacked{leftAfterTwoShots} true
        {Steps(Buttons(1))}
        expect shown stacked{leftAfterTwoShots} false
        button 4
        wait 0.1
        expect shown stacked{leftAfterTwoShots} false
        wait 1
        expect shown stacked{leftAfterTwoShots} true
        """);

    /// <summary>
    /// After as many shots as the capacity, one more pull must leave the shot count alone and sound
    /// Locked once. The shot after the reload then brings the count to capacity + 1, 10 for "Pistoy
    /// SP", with Locked still at 1.
    /// </summary>
    [Theory, MemberData(nameof(Drills))]
    public void FiresToEmptyInBuildModeAndAgainAfterAReloadWithout(string weapon, int capacity, string[] ready, string[] reload, string fire) => Play.Lines($"""
        open "{weapon}"
        {Steps(ready)}
        expect text txt_bullets_num "{capacity}/{capacity}"
        tap build_btn
        wait 3
        expect active buildGO2
        {Steps(Enumerable.Repeat(fire, capacity))}
        expect shots {capacity}
        expect sound mguntrigger.Locked 0
        {Steps([fire])}
        expect shots {capacity}
        expect sound mguntrigger.Locked 1
        tap build_btn
        wait 4
        expect inactive buildGO1
        {Steps([.. reload, fire])}
        expect shots {capacity + 1}
        expect sound mguntrigger.Locked 1
        """);

    /// <summary>
    /// The last two columns are what is expected with build mode on and after it is off. An emitted
    /// count that is the same in both, such as 87, means that nothing more came out in between.
    /// </summary>
    [Theory]
    [InlineData("Pistoy SP", new[] { 4, 2 }, "emitted wheel-sparks 87", "emitted wheel-sparks 87")]
    [InlineData("Rhinno SP", new[] { 5, 3 }, "local noz angle 160", "local noz angle 0")]
    [InlineData("coilGun", new[] { 5, 2, 3 }, "sound mguntrigger.SupressedShot 1", "mguntrigger.MuzzleEff true")]
    [InlineData("Bajonet", new[] { 4, 2, 3 }, "emitted SmokeBuild1 14", "emitted Smoke2 0")]
    [InlineData("Ruka", new[] { 4, 2, 3 }, "emitted Electricity 87", "emitted Electricity 87")]
    public void BuildModeGoesOnChangesTheShotAndComesOff(string weapon, int[] ready, string built, string stripped) => Play.Lines($"""
        open "{weapon}"
        tap build_btn
        wait 3
        expect active buildGO2
        {Steps(Buttons([.. ready, 1]))}
        expect shots 1
        expect sound mguntrigger.Locked 0
        expect {built}
        tap build_btn
        wait 4
        expect inactive buildGO1
        expect inactive buildGO2
        expect {stripped}
        """);

    private static string[] Buttons(params int[] numbers) => [.. numbers.Select(number => $"button {number}")];

    /// <summary>
    /// Buttons(4, 2) comes out as four lines: button 4, wait 1, button 2, wait 1. A step may itself
    /// hold several lines, as RoundByButton does; the extra second comes after the last of them.
    /// </summary>
    private static string Steps(IEnumerable<string> steps) => string.Join('\n', steps.Select(step => $"{step}\nwait 1"));
}
