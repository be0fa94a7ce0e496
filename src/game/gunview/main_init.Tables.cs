namespace Brasslock.Game;

// The twenty weapons of the menu, by weapon row.
public sealed partial class main_init
{
    /// <summary>"Weapon data": the display name, then a cell for each tool button, blank where the weapon has none.</summary>
    public static readonly string[,] oruzja_podaci =
    {
        { "Desert SP", "P", "1", "1", "1", " ", " ", " ", " ", " ", " ", " " },
        { "AK47 SP", "P", "3", "1", "1", " ", " ", " ", " ", " ", " ", " " },
        { "Bazuka SP", "P", "1", " ", " ", "1", " ", " ", " ", " ", " ", " " },
        { "Flintlock SP", "P", "1", "1", " ", "1", " ", "1", "1", "1", " ", " " },
        { "Fn F2000 SP", "P", "1", "1", "1", " ", " ", " ", " ", " ", " ", " " },
        { "Launcher SP", "P", "1", "1", " ", "1", " ", " ", " ", " ", " ", " " },
        { "Pistoy SP", "P", "1", " ", "1", " ", " ", " ", " ", " ", " ", " " },
        { "SPAS SP", "P", "1", "1", " ", "1", " ", " ", " ", " ", " ", " " },
        { "BreakGun SP", "P", "1", "1", " ", "1", " ", " ", " ", " ", " ", " " },
        { "M16 SP", "P", "1", "1", "1", " ", " ", " ", " ", " ", " ", " " },
        { "Uzi SP", "P", "1", "1", "1", " ", " ", " ", " ", " ", " ", " " },
        { "Rhinno SP", "P", "1", "1", " ", "1", " ", " ", " ", " ", " ", " " },
        { "RucniBacac", "P", "1", "1", " ", "1", " ", " ", " ", " ", " ", " " },
        { "Machine Gun M84", "P", "1", "1", "1", " ", " ", " ", " ", " ", " ", " " },
        { "Machette", " ", " ", " ", " ", " ", "1", " ", " ", " ", " ", " " },
        { "Revolver SP", "P", "1", "1", " ", "1", "1", " ", " ", " ", " ", " " },
        { "coilGun", "P", "1", "1", " ", "1", " ", " ", " ", " ", " ", " " },
        { "Bajonet", "P", "1", "2", "1", " ", " ", " ", " ", " ", " ", " " },
        { "Bomba", " ", " ", " ", " ", " ", "1", " ", " ", " ", " ", " " },
        { "Ruka", "P", "1", "1", "1", " ", " ", " ", " ", " ", " ", " " },
    };

    /// <summary>"Weapon descriptions": a short name and three lines of figures.</summary>
    public static readonly string[,] oruzja_opis =
    {
        { "Desert", "MAGAZINE SIZE: 9\nAction: Double\nCARTRIDGE: .50 Magnum" },
        { "AK47", "MAGAZINE SIZE: 30\nMODES: Semi & Full Auto\nCARTRIDGE: 7.62 x 39MM" },
        { "Bazuka", "Caliber: 40 mm\nEffective range: 218 yards\nMaximum Range: 1000 yards" },
        { "Flintlock", "Caliber: .45 mm\nACTION: Flintlock\nFeed: Single shot" },
        { "Fn F2000 SP", "MAGAZINE SIZE: 12\nMODES: Semi-Auto\nCARTRIDGE: 5.56 x 45mm" },
        { "Launcher SP", "FEED: Single shot\nACTION: Pump\nCARTRIDGE: 12 gauge 23/4 inch" },
        { "Pistoy SP", "MAGAZINE SIZE: 9\nAction: Single / Double\nCARTRIDGE: 9 x 19mm (PARA)" },
        { "SPAS SP", "MAGAZINE SIZE: 6+1 rounds\nACTION: Pump\nCARTRIDGE: 12 gauge 23/4 inch" },
        { "BreakGun SP", "FEED: Single shot\nACTION: Pump\nCARTRIDGE: 12 gauge 23/4 inch" },
        { "M16 SP", "MAGAZINE SIZE: 30\nMODES: Full Auto\nCARTRIDGE: 5.56 × 45mm" },
        { "Uzi SP", "MAGAZINE SIZE: 25\nRATE OF FIRE: 550 rounds/min\nCARTRIDGE: 9 x 19mm" },
        { "Rhinno SP", "FEED: 10 shots\nAction: Double Only\nCARTRIDGE: 9 x 19mm (PARA)" },
        { "RucniBacac", "MAGAZINE SIZE: 5+1 rounds\nACTION: Pump\nCARTRIDGE: 12 gauge 23/4 inch" },
        { "M84 SP", "Belt capacity: 100 rounds\nAction: Gas operated\nCaliber: 7.62x54R" },
        { "Machette", "Total Length: 110cm\nBlade length: 75cm\nWeight: 1.4kg" },
        { "Revolver SP", "ACTION: Double / Single Action\nCALIBER: .44 Magnum\nCAPACITY: 6 Rounds" },
        { "coilGun", "MAGAZINE SIZE: 7\nAction: Single / Double\nCARTRIDGE: .50 Magnum" },
        { "Bajonet", "MAGAZINE SIZE: 10\nAction: Single / Double\nCARTRIDGE: 9 x 19mm (PARA)" },
        { "Bomba", "Firing Action: Timed Fuse Explosive\nFeed: Single Use\nFilling: Composition B" },
        { "Ruka", "MAGAZINE SIZE: 6\nAction: Single / Double\nCARTRIDGE: 9 x 19mm (PARA)" },
    };
}
