/*
 * Pages through the range's weapons, showing one at a time with its name and data. Created builds
 * the texts from the Entries table and the menu's custom names, then reopens the entry last looked
 * at. NextWeapon and PreviousWeapon go through Page to ShowEntry, which keeps weaponID, the active
 * object and the stored index in step. The weapon arrays run in parallel by index.
 */
namespace Brasslock.Game;

/// <summary>The range's weapon chooser, which also lays out the side buttons for the shape of the screen.</summary>
public sealed partial class UIScript : Component
{
    public static int weaponID;
    public static string[] weaponNames = [], weaponDescription = [];

    public SceneObject[] weapons = [], backButtons = [], leaderboardButtons = [];
    public Label weaponNameDisplay = null!;
    public SceneObject prevButton = null!, nextButton = null!, vibrateToggle = null!;
    public SceneObject notifMenuAmmo = null!, notifMenuDistance = null!, notifmenuReqScore = null!, notifMenuTime = null!;

    /// <summary>Each entry's name line.</summary>
    public string[] tmpName = [];
    public float xPos;
    public int lastLookedWeapon;

    /// <summary>How far in from the sides of their frame the back and leaderboard buttons stand.</summary>
    public static float SideOffset => ScreenShape.Choose(230, 70, 145);

    public void NextWeapon() => Page(1);

    public void PreviousWeapon() => Page(-1);

    public void PlayAudio() => Object.Get<SoundSource>().PlayOnce(GameModeSelection.nextButtonAudio);

    public void MoreGames() => Host.Current.OpenAddress(Host.Current.Setting("morePage"));

    public void Rate() => Host.Call("Rate", "");

    public void VibrationOnOff()
    {
        var range = LevelManagerScript.Instance!;
        // The number runs against its name: 0 means that vibration is on, and 1 that it is off.
        range.vibrationOn = range.vibrationToggle.IsOn ? 0 : 1;
        Store.Set("vibrationOn", range.vibrationOn);
        Store.Save();
        // Felt at once, as in the menu's settings.
        if (range.vibrationOn == 0) Host.Call("Vibrate", Host.RumbleSwitchedOn);
    }

    protected override void Created()
    {
        // A name from outside the name field is cut as the menu cuts it, so that it keeps to its line.
        weaponNames = [.. weapons.Select((_, i) => i < Entries.Length ? Panel_Main_Menu2.CustomName(Entries[i].MenuRow) ?? "" : "")];
        tmpName = [.. weaponNames.Select(name => name == "" ? "" : $"NAME: {name}")];
        // The array stays as long as weapons: with 18 entries, a weapon at index 18 gets an empty
        // text instead of an index error.
        weaponDescription = [.. tmpName.Select((line, i) => i < Entries.Length ? $"{line} \n{Entries[i].Text}" : "")];
        lastLookedWeapon = Store.GetInt("lastLookedWeapon");
        // ShowEntry uses the index unchecked, so a stored value outside the present array falls
        // back to the first weapon.
        if (lastLookedWeapon < 0 || lastLookedWeapon >= weapons.Length) lastLookedWeapon = 0;
        ShowEntry(lastLookedWeapon);
    }

    protected override void Activated()
    {
        xPos = SideOffset;
        // Choose only picks a layout, and Invoke runs it. Other shapes give null and leave these
        // controls where they are.
        ScreenShape.Choose<Action?>(LayOutFourByThree, () => PlaceControls(paging: 65, vibration: 410), null)?.Invoke();
        foreach (var (back, leaderboard) in backButtons.Zip(leaderboardButtons))
        {
            back.LocalPosition = back.LocalPosition with { X = xPos };
            // The leaderboard button takes its partner's height and the mirrored X. Zip stops at
            // the shorter array.
            leaderboard.LocalPosition = back.LocalPosition with { X = -xPos };
        }
    }

    /// <summary>
    /// ShowEntry sets the last entry without saving, so the save is made here.
    /// </summary>
    protected override void Removed() => Store.Save();

    private void Page(int step)
    {
        // Adding the length keeps the sum from going negative: with 18 weapons, a step back from 0
        // gives (0 - 1 + 18) % 18 = 17.
        ShowEntry((weaponID + step + weapons.Length) % weapons.Length);
        PlayAudio();
    }

    private void ShowEntry(int entry)
    {
        weaponID = entry;
        for (int i = 0; i < weapons.Length; i++) weapons[i].SetActive(i == entry);
        weaponNameDisplay.Text = weaponDescription[entry];
        Store.Set("lastLookedWeapon", entry);
    }

    private void LayOutFourByThree()
    {
        notifMenuAmmo.LocalPosition = new(-310, 3.6f, 0);
        notifMenuDistance.LocalPosition = new(-145, 45, 0);
        notifmenuReqScore.LocalPosition = new(130, 38, 0);
        notifMenuTime.LocalPosition = new(335, 38, 0);
        PlaceControls(paging: 225, vibration: 345);
        foreach (var entry in weapons) entry.LocalScale = Vector3.One;
    }

    private void PlaceControls(float paging, float vibration)
    {
        prevButton.LocalScale = nextButton.LocalScale = new(1.35f, 1.35f, 1);
        (prevButton.LocalPosition, nextButton.LocalPosition) = (new(paging, 0, 0), new(-paging, 0, 0));
        vibrateToggle.LocalPosition = new(vibration, -165, 0);
    }
}
