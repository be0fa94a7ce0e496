namespace Brasslock.Game;

// What the chooser says about each weapon.
public sealed partial class UIScript
{
    /// <summary>The menu's weapon row whose custom name the entry shows, and its three lines.</summary>
    private static readonly (int MenuRow, string Text)[] Entries =
    [
        (4, "MAGAZINE SIZE: 9   \nAction: Single / Double     \nCARTRIDGE: 9 x 19mm (PARA)"),
        (12, "MAGAZINE SIZE: 30  \nMODES: Semi & Full Auto     \nCARTRIDGE: 5.56 × 45mm"),
        (2, "MAGAZINE SIZE: 5  \nACTION: Bolt                \nCARTRIDGE: 12.7 x 99mm"),
        (9, "MAGAZINE SIZE: 30  \nMODES: Semi & Full Auto     \nCARTRIDGE: 4.6 × 30mm"),
        (0, "MAGAZINE SIZE: 30  \nMODES: Semi & Full Auto     \nCARTRIDGE: 7.62 x 39MM"),
        (13, "MAGAZINE SIZE: 32  \nMODES: Full Auto            \nCARTRIDGE: 9 x 19mm"),
        (1, "MAGAZINE SIZE: 30  \nMODES: Semi & Full Auto     \nCARTRIDGE: 5.56 x 45mm"),
        (6, "MAGAZINE SIZE: 9   \nAction: Single              \nCARTRIDGE: 9 x 19mm"),
        (7, "MAGAZINE SIZE: 30  \nMODES: Semi & Full Auto     \nCARTRIDGE: 9 x 19mm (PARA)"),
        (8, "MAGAZINE SIZE: 30  \nMODES: Full Auto            \nCARTRIDGE: 5.56 × 45mm"),
        (10, "MAGAZINE SIZE: 6  \nAction: Double              \nCARTRIDGE: .50 Magnum"),
        (15, "MAGAZINE SIZE: 9 \nMODES: Semi & Full Auto     \nCARTRIDGE: 9x19mm Luger/Para"),
        (5, "MAGAZINE SIZE: 9  \nACTION: Single              \nCARTRIDGE: 9 x 19mm"),
        (21, "MAGAZINE SIZE: 10 \nAction: Blowback            \nCARTRIDGE: .22 LR"),
        (20, "MAGAZINE SIZE: 30 \nACTION: Straight blowback   \nCARTRIDGE: .45 ACP"),
        (19, "MAGAZINE SIZE: 30 \nAction: Blowback            \nCARTRIDGE: 9mm Para"),
        (18, "MAGAZINE SIZE: 30 \nAction: Rotating bolt       \nCARTRIDGE: 6.8mm SPC"),
        (17, "MAGAZINE SIZE: 20 \nMODES: Semi & Full Auto     \nCARTRIDGE: 7.62x51mm"),
    ];
}
