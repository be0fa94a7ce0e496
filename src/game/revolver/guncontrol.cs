namespace Brasslock.Game;

/// <summary>The revolver's cylinder model: the only part that loads, fires and empties chambers, at the other parts' request.</summary>
public sealed partial class guncontrol : WeaponPart
{
    /// <summary>The cylinder's angle: 60 times the chamber under the hammer, or 30 off that at half cock.</summary>
    public static int metakid = 60;

    /// <summary>Live rounds ("round counter"), cartridges live or fired, and chambers.</summary>
    public static int brojacmetkova, metakint, bulletnumber;

    /// <summary>The requests: load a round, let the hammer fall, fill from a moon clip, empty.</summary>
    [PerWeapon] public static bool metakplustrig, metakminustrig, moontrig, emptytrig;

    /// <summary>The latest request was a shot rather than a load.</summary>
    [PerWeapon] public static bool fire;

    /// <summary>The chamber at the gate is being emptied.</summary>
    [PerWeapon] public static bool prazniMetak;

    /// <summary>Shots since the last advert.</summary>
    public static int NoOfShots;

    public bool Python, singleShot;
    public int bulletnumberInt = 6;

    /// <summary>The hammer on a fired case and on an empty chamber, the shot, a round going in, a moon clip going in.</summary>
    public SoundSource Corak = null!, CorakPrazni = null!, Pucanj = null!, Puni = null!, moonpuni = null!;

    /// <summary>A live round and a fired case dropping out at the gate.</summary>
    public Sound? PunMetak, PrazanMetak;

    public SceneObject GlavniGO = null!;

    private readonly RoundDisplay display = new();
    private Routine? loading, emptying;

    /// <summary>Turns the cylinder back by a step, or to <paramref name="wrap"/> from <paramref name="lowest"/> and below.</summary>
    /// <remarks>By default it wraps to the last chamber at the barrel: 300 on five chambers, since 360 is chamber 1 again there.</remarks>
    public static void TurnBack(int step = 60, int lowest = 60, int? wrap = null) =>
        metakid = metakid <= lowest ? wrap ?? (bulletnumber == 5 ? 300 : 360) : metakid - step;

    /// <summary>Turns the cylinder back to a gate position; from the lowest it wraps to the highest, which on five chambers is 270, as 330 is 30 again.</summary>
    public static void TurnBackToGate(int step) => TurnBack(step, lowest: 30, wrap: bulletnumber == 5 ? 270 : 330);

    public static void TurnOn(int last = 360) => metakid = metakid >= last ? 60 : metakid + 60;

    public void eff() => SW_629_eff.Flash(Object);

    /// <summary>The routines that held a request up, or were half-way through the chambers, ended when the weapon went to sleep.</summary>
    protected override void Activated()
    {
        metakplustrig = metakminustrig = moontrig = emptytrig = false;
        ShowChambers();
        Recount();
        RevolverRain.Upright(Python, singleShot);
        After(0.2f, BarrelRainPos);
    }

    protected override void Started()
    {
        (metakid, NoOfShots, bulletnumber) = (60, 0, bulletnumberInt);
        SetChambers(MostChambers, Empty);
        if (singleShot) main_init.ShowTipsOnStart = true;
        RevolverRain.AtStart(Python, singleShot);
    }

    protected override void Tick()
    {
        display.Show(brojacmetkova, bulletnumberInt);
        if (main_init._unlimitAmmo) SetChambers(bulletnumber, Live);
        if (metakplustrig) metakplus();
        if (metakminustrig) metakminus();
        if (moontrig) moon();
        if (emptytrig) empty();
    }

    private void BarrelRainPos()
    {
        Scene.Find("BureRain")?.LocalPosition = Python ? new(-0.63f, 0.7f, 10) : new(-0.5f, 0.95f, 10);
        RevolverRain.Upright(Python, singleAction: false);
    }
}
