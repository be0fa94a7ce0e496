namespace Brasslock.Game;

// The chambers: their states, where each stands at an angle, and how they are shown.
public sealed partial class guncontrol
{
    public const int Empty = 0, Live = 1, Fired = 2;
    public const int MostChambers = 6;

    private static readonly Rgba Grey = new(0.5f, 0.5f, 0.5f);

    public static int bullet1State, bullet2State, bullet3State, bullet4State, bullet5State, bullet6State;

    /// <summary>The cartridge, which turns grey when it is fired.</summary>
    public Sprite metak1 = null!, metak2 = null!, metak3 = null!, metak4 = null!, metak5 = null!, metak6 = null!;

    /// <summary>The mark of a fired case.</summary>
    public SceneObject buletUsed1 = null!, buletUsed2 = null!, buletUsed3 = null!, buletUsed4 = null!, buletUsed5 = null!, buletUsed6 = null!;

    public SceneObject bullet1 = null!, bullet2 = null!, bullet3 = null!, bullet4 = null!, bullet5 = null!, bullet6 = null!;
    public SceneObject shell1 = null!, shell2 = null!, shell3 = null!, shell4 = null!, shell5 = null!, shell6 = null!;

    private (Sprite Cartridge, SceneObject Mark, SceneObject Bullet, SceneObject Shell)[] Views => field ??=
    [
        (metak1, buletUsed1, bullet1, shell1), (metak2, buletUsed2, bullet2, shell2), (metak3, buletUsed3, bullet3, shell3),
        (metak4, buletUsed4, bullet4, shell4), (metak5, buletUsed5, bullet5, shell5), (metak6, buletUsed6, bullet6, shell6),
    ];

    private static int? ChamberAtBarrel => metakid switch
    {
        0 or 420 => 1,
        360 when bulletnumber == 5 => 1,
        _ => metakid % 60 == 0 ? metakid / 60 : null,
    };

    private static int? ChamberAtGate => GateChamber(metakid == 0 ? 30 : metakid);

    /// <summary>The state of the chamber at the loading gate, if one stands there.</summary>
    public static int? StateAtGate => GateChamber(metakid) is { } chamber ? State(chamber) : null;

    /// <summary>The state of chamber 1 to 6.</summary>
    public static ref int State(int chamber)
    {
        switch (chamber)
        {
            case 1: return ref bullet1State;
            case 2: return ref bullet2State;
            case 3: return ref bullet3State;
            case 4: return ref bullet4State;
            case 5: return ref bullet5State;
            default: return ref bullet6State;
        }
    }

    public static int Count(int state)
    {
        int count = 0;
        for (int chamber = 1; chamber <= MostChambers; chamber++)
            if (State(chamber) == state) count++;
        return count;
    }

    /// <summary>Makes both counters agree with the chambers.</summary>
    public static void Recount() => (brojacmetkova, metakint) = (Count(Live), MostChambers - Count(Empty));

    /// <summary>Half a chamber before the one that comes under the hammer next; on five chambers 330 is 30 again.</summary>
    private static int? GateChamber(int angle) => angle % 60 == 30 ? (angle + 30) / 60 % (bulletnumber == 5 ? 5 : MostChambers) + 1 : null;

    private void SetChambers(int count, int state)
    {
        for (int chamber = 1; chamber <= count; chamber++) SetChamber(chamber, state);
        Recount();
    }

    private void ShowChambers()
    {
        for (int chamber = 1; chamber <= MostChambers; chamber++) SetChamber(chamber, State(chamber));
    }

    private void SetChamber(int chamber, int state)
    {
        State(chamber) = state;
        var view = Views[chamber - 1];
        view.Cartridge.Tint = state == Fired ? Grey : Rgba.White;
        view.Cartridge.Object.SetActive(state != Empty);
        view.Bullet.SetActive(state != Empty);
        view.Shell.SetActive(state != Empty);
        view.Mark.SetActive(state == Fired);
    }
}
