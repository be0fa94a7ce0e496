namespace Brasslock.Game;

/// <summary>The colours by which the range tells good from bad, light enough to be read on leather.</summary>
public static class Signals
{
    public static readonly Rgba Green = Rgba.Hex(0x5fe35a);
    public static readonly Rgba Red = Rgba.Hex(0xff4a3a);
    public static readonly Rgba Yellow = Rgba.Hex(0xffe433);
    public static readonly Rgba Magenta = Rgba.Hex(0xff52e8);
}
