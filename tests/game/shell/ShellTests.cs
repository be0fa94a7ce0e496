/*
 * Checks how the game treats stored lists, the stored weapon order, text catalogues and the time
 * slider. The scripted tests write raw values with store lines before the menu or a weapon opens,
 * so the game meets them while it loads. The others call ListStore, TextManager or Scene directly,
 * and hold a Playthrough that is started or taken to the menu first; the parsing test runs no
 * game.
 */
namespace Brasslock.Tests;

public class ShellTests
{
    [Fact]
    public void ListsAreStoredInTheirFixedLayout()
    {
        using var game = new Playthrough();
        game.Start();
        ListStore.SetInts("ints", [0, -2]);
        ListStore.SetBools("bools", [true, false, true]);
        // One type byte, 01, then four bytes for each integer, lowest byte first: 0 is 00000000
        // and -2 is FEFFFFFF. No count is stored, so the length has to follow from the size.
        Assert.Equal("0100000000FEFFFFFF", Convert.ToHexString(Convert.FromBase64String(Store.GetText("ints"))));
        // Type byte 02, then the count 3 in four bytes, then the values packed as bits: true,
        // false, true sets bits 0 and 2, which makes 05. The count is needed because a byte of
        // bits can't tell how many are used.
        Assert.Equal("020300000005", Convert.ToHexString(Convert.FromBase64String(Store.GetText("bools"))));
        // The stored length wins: two values come back, not padded with 1 or stretched to 20.
        Assert.Equal([0, -2], ListStore.GetInts("ints", 1, 20));
        Assert.Equal([true, false, true], ListStore.GetBools("bools", false, 20));
    }

    /// <summary>
    /// Each key has its expected type, booleans for checkKontrole and integers for vr_Oruzja, and a
    /// list of another type is reported apart from a corrupt one.
    /// </summary>
    [Theory]
    [InlineData("checkKontrole", "Ag==", "Corrupt preference file for checkKontrole")]
    [InlineData("checkKontrole", "not base64!", "Corrupt preference file for checkKontrole")]
    [InlineData("checkKontrole", "Av////8A", "Corrupt preference file for checkKontrole")]
    [InlineData("checkKontrole", "Av///38A", "Corrupt preference file for checkKontrole")]
    [InlineData("checkKontrole", "AQAAAAA=", "checkKontrole is not a boolean array")]
    [InlineData("vr_Oruzja", "AgAAAAA=", "vr_Oruzja is not a Int32 array")]
    [InlineData("vr_Oruzja", "AQA=", "Corrupt preference file for vr_Oruzja")]
    public void ADamagedListIsReportedAndTheGamePlaysOn(string key, string stored, string error) => Play.Lines($"""
        allow errors
        store PrviPut "no"
        store br_dostupnih_o 20
        store {key} "{stored}"
        menu
        expect log "{error}" 1..9
        expect log Exception 0
        open "Desert SP"
        expect Panel_Main_Menu2.pozicija 0
        expect text txt_bullets_num "0/9"
        """);

    [Fact]
    public void ALongTextThatIsNotBase64IsRefusedBeforeABlockIsMade()
    {
        using var game = new Playthrough { AllowsErrors = true };
        game.Start();
        Store.Set("vr_Oruzja", new string('!', 1 << 22));
        // Read after the text of 4,194,304 characters is made, so that only the read counts
        // against the 65,536 bytes allowed below.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Empty(ListStore.GetInts("vr_Oruzja", 1, 20));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 16);
    }

    // Twenty rows of one weapon, and a row past the table's end.
    [Theory]
    [InlineData("AQcAAAAHAAAABwAAAAcAAAAHAAAABwAAAAcAAAAHAAAABwAAAAcAAAAHAAAABwAAAAcAAAAHAAAABwAAAAcAAAAHAAAABwAAAAcAAAAHAAAA")]
    [InlineData("AQAAAAABAAAAAgAAAAMAAAAEAAAABQAAAAYAAAAHAAAACAAAAAkAAAAKAAAACwAAAAwAAAANAAAADgAAAA8AAAAQAAAAEQAAABIAAABjAAAA")]
    public void AMapThatIsNotTheTwentyWeaponsIsReplacedByTheUnshuffledOne(string stored) => Play.Lines($"""
        store PrviPut "no"
        store br_dostupnih_o 20
        store vr_Oruzja "{stored}"
        menu
        tap btn_play
        expect text gun_name "Desert SP"
        tap btn_next
        expect text gun_name "AK47 SP"
        tap btn_prev
        tap btn_prev
        frames 2
        tap btn_prev
        expect text gun_name "Ruka"
        """);

    [Fact]
    public void AFirstRunShufflesOnlyTheFirstNinePositions()
    {
        using var game = new Playthrough();
        game.GoToMenu();
        int[] map = ListStore.GetInts("vr_Oruzja", 0, 0);
        Assert.NotEqual(Enumerable.Range(0, 9), map[..9]);
        // Sorting the first nine must give 0 to 8, so none is lost or doubled, and positions 9 to
        // 19 must still hold their own numbers.
        Assert.Equal(Enumerable.Range(0, 20), map[..9].Order().Concat(map[9..]));
    }

    /// <summary>
    /// K stays the current key after it is stored, so later lines overwrite it: further blank lines
    /// leave "", and L2 and L3 replace V. With no line after msgstr, nothing is stored.
    /// </summary>
    [Theory]
    [InlineData("msgid \"K\"\r\nmsgstr \"V\"\r\n\r\n", "V")]
    [InlineData("msgid \"K\"\nmsgstr \"V\"", null)]
    [InlineData("msgid \"K\"\nmsgstr \"V\"\n\n\n", "")]
    [InlineData("msgid \"K\"\nmsgstr \"V\"\n\nL2\nL3", "L2\nL3")]
    [InlineData("msgid \"K\"\nmsgstr \"V\"\n\nmsgstr \"W\"\n\n", "W\n")]
    public void TheLineAfterAnEntryStoresIt(string catalogue, string? text) => Assert.Equal(text, TextManager.Parse(catalogue).GetValueOrDefault("K"));

    [Fact]
    public void EveryFixedTextOfTheMainSceneIsInTheTable()
    {
        using var game = new Playthrough();
        game.GoToMenu();
        var keys = Scene.Objects.SelectMany(found => found.Components).OfType<tx_LOC>().Select(text => text.STRING);
        // A text equal to its key counts as missing from the table.
        Assert.All(keys, key => Assert.NotEqual(key, TextManager.GetText(key)));
    }

    /// <summary>
    /// The scale is the slider over 20, held between 0.1 and 1: 11 gives 0.55, -7.5 gives 0.1 and
    /// 100 gives 1. Slow motion is still on at 0.5 and off at 0.55.
    /// </summary>
    [Theory]
    [InlineData("0.0", 0.1f, true)]
    [InlineData("-7.5", 0.1f, true)]
    [InlineData("10.0", 0.5f, true)]
    [InlineData("11.0", 0.55f, false)]
    [InlineData("100.0", 1f, false)]
    public void TheSliderSetsTheTimeScale(string stored, float scale, bool slowMotion) => Play.Lines($"""
        store slider {stored}
        open "Desert SP"
        expect Clock.Scale {scale:F2}
        expect shakeRotate.slowMotion {Words.Show(slowMotion)}
        key escape
        expect Clock.Scale 1
        """);
}
