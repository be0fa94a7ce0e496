/*
 * Holds the scene references and the player's choices, and leads from the weapon menu to a round.
 * SelectWeapon opens the level list and SelectPrecisionLevel the briefing; PassLevelNotification
 * then sets passSelectWeapon and calls SelectWeapon a second time, which now starts the round.
 * Tick reads the input each frame and passes it on to aiming, shooting, reloading and navigation.
 * The static Instance refers to the live controller from Created until Removed.
 */
namespace Brasslock.Game;

/// <summary>The range controller: it owns the range's panels, the target and the gun of each round.</summary>
public sealed partial class LevelManagerScript : Component
{
    /// <summary>
    /// The values of levelScale. The level list, the target's framing and the moving-target rule
    /// each switch on them, so a new class needs a case in all three.
    /// </summary>
    public const int PistolClass = 1, RifleClass = 2, SniperClass = 3;

    public static LevelManagerScript? Instance;

    /// <summary>
    /// weapons is indexed by selectedWeapon. Of bulletShells, entry 0 serves the pistol class and
    /// entry 1 the rifle and sniper classes.
    /// </summary>
    public Template[] weapons = [], bulletShells = [];
    public Template bulletMark = null!, particles = null!;
    public Picture[] targetGraphics = [], bulletMarkGraphics = [];
    public SceneObject chooseWeaponMenu = null!, selectPrecisionLevels = null!, notificationMenu = null!, gameUI = null!, roundOver = null!;
    public SceneObject precisionTarget = null!, targetPreview = null!, starParticles = null!, SceneBG = null!, sceneImage = null!, cloudManager = null!;
    public SceneObject touchPad = null!, breathBar = null!, timerHolder = null!, aim = null!, aimPos = null!, scoreHolder = null!, nextButton = null!;
    public SceneObject videoAdMenu = null!, afterRewardVideo = null!, bonusTimeText = null!, bonusTimeText1 = null!;
    public SceneObject linearTargets = null!, ballons = null!, zombies = null!, rotatingTargets = null!, duckTargets = null!, whackAMole = null!;
    public ViewCamera precisionCamera = null!;
    public Emitter smokeParticles = null!;
    public Button fireButton = null!, reloadButton = null!;
    public Toggle rafalFireToggle = null!, vibrationToggle = null!;
    public Slider sensitivitySlider = null!;
    public Label bulletsLeft = null!, bulletDisplay = null!, scoreDisplay = null!, comboDisplay = null!, levelNameDisplay = null!, timer = null!;
    public Label roundOverLevelName = null!, roundOverCurrentScoreDisplay = null!, roundOverReqScoreDisplay = null!, levelStatusDisplay = null!;
    /// <summary>
    /// Parallel arrays: the same index in both belongs to one row of the level list.
    /// </summary>
    public Label[] bestScoreDisplay = [], distanceDisplays = [];
    public Sound gunUp = null!, rifleUp = null!, nextButtonAudio = null!, bulletFallingAudio = null!;
    public SoundSource bulletFallingSrc = null!;
    public Rgba defaultTextColor, defaultScoreColor;

    /// <summary>The weapon class.</summary>
    public int levelScale;
    /// <summary>
    /// vibrationOn runs against its name: 0 means that the phone vibrates, and any other value that
    /// it does not.
    /// </summary>
    public int selectedWeapon, precisionLevelID, vibrationOn;
    public PrecisionLevel[] levels = [];
    /// <summary>
    /// passSelectWeapon decides what SelectWeapon does: start a round when true, open the level
    /// list when false.
    /// </summary>
    public bool passSelectWeapon, precission;

    private int gameMode;
    private float sceneOpenedAt;

    /// <summary>From a set-up or a bonus claim to the last shot; only then do the fire and reload controls act.</summary>
    public bool RoundIsUnderWay { get; private set; }

    /// <summary>
    /// Throws if the index lies outside levels, so CheckPrecisionLevelsScore must have filled the
    /// array for the current class first.
    /// </summary>
    public PrecisionLevel Level => levels[precisionLevelID];

    /// <summary>Which of the three backgrounds the level is played in.</summary>
    public int Place => Math.Min(precisionLevelID / 10, 2);

    private SoundSource Speaker => Object.Get<SoundSource>();

    /// <summary>
    /// Has to be called before SelectWeapon, whose level list depends on the class.
    /// </summary>
    public void GetGunLevelScale(int levelScale) => this.levelScale = levelScale;

    public void SelectGameMode(int mode)
    {
        gameMode = mode;
        // Without this a flag left over from an earlier briefing would make the next weapon choice
        // skip the level list.
        if (gameMode == GameModeSelection.Precision) passSelectWeapon = false;
        chooseWeaponMenu.SetActive(true);
    }

    /// <summary>
    /// Called twice on the way to a round: first from the weapon menu, then from the briefing with
    /// passSelectWeapon set. Replay uses the second form directly.
    /// </summary>
    public void SelectWeapon(int ID)
    {
        selectedWeapon = ID;
        if (passSelectWeapon)
        {
            SetUpRound();
            return;
        }
        // While the player picks a level and reads the briefing, the gun is made and its code compiled on another thread.
        weapons[ID].Prepare();
        Click();
        // Relies on selectedWeapon being set above, because the store keys for open levels and
        // best scores contain it.
        CheckPrecisionLevelsScore();
        chooseWeaponMenu.SetActive(false);
        selectPrecisionLevels.SetActive(true);
    }

    public void SelectPrecisionLevel(int levelID)
    {
        precisionLevelID = levelID;
        Hide(starParticles, roundOver, selectPrecisionLevels);
        // Each background picture has its own offset and scale within the scene.
        var (x, y, scale) = Place switch { 0 => (-1, 30, 1), 1 => (0, 3.8f, 0.7f), _ => (-19, -14.2f, 1f) };
        sceneImage.FindBelow<Sprite>()!.Picture = GameModeSelection.backgrounds![Place];
        (sceneImage.LocalPosition, sceneImage.LocalScale) = (new(x, y, 0), new(scale, scale, 1));
        Click();
        notificationMenu.SetActive(true);
        vibrationOn = Store.GetInt("vibrationOn");
        // The stored value is inverted for the toggle, so a stored 0 shows as switched on.
        vibrationToggle.IsOn = vibrationOn == 0;
    }

    public void PassLevelNotification()
    {
        // The flag must be set before the call below, or SelectWeapon would lead back to the level
        // list.
        passSelectWeapon = true;
        SelectWeapon(selectedWeapon);
        if (precisionLevelID <= 9) starParticles.SetActive(true);
        notificationMenu.SetActive(false);
        Click();
    }

    protected override void Created() => (Instance, passSelectWeapon, sceneOpenedAt) = (this, GameModeSelection.PassSelection, Clock.Time);

    protected override void Activated()
    {
        notificationMenu.SetActive(false);
        ShowBanner();
    }

    /// <summary>
    /// Puts the scene at normal speed and in precision mode, whatever the clock and the mode were
    /// before.
    /// </summary>
    protected override void Started() => (Clock.Scale, GameModeSelection.GameMode) = (1, GameModeSelection.Precision);

    protected override void Tick()
    {
        if (RoundIsUnderWay && !precission) AimWithPointer();
        // The sight covers half of the remaining gap each frame, so a gap of 8 becomes 4, then 2,
        // and it trails smoothly behind aimPos.
        aim.PlaceAt(Vector2.Lerp(aim.Position.Flat(), aimPos.Position.Flat(), 0.5f));
        // At most one key acts per frame, with Escape first.
        if (Input.Pressed(Key.Escape)) GoBack(stopsRoutines: true);
        else if (Input.Pressed(Key.Space)) FireBullet();
        else if (Input.Pressed(Key.R) && reloadButton.IsInteractive) ReloadWeapon();
    }

    protected override void Removed()
    {
        // A newer controller may already have registered itself, and its reference must survive
        // the removal of this one.
        if (Instance == this) Instance = null;
    }

    private void Click() => Speaker.PlayOnce(nextButtonAudio);

    private static void Hide(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var shown in objects) shown.SetActive(false);
    }

    private static void Show(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var hidden in objects) hidden.SetActive(true);
    }
}
