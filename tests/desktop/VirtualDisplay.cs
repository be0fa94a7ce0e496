/*
 * Runs Xvfb as a screen of 1280 by 720, moves its mouse with xdotool and reads pixels from the
 * frame buffer file that the server keeps in the given folder. Callers give points and boxes in
 * the game's coordinates, where y grows upwards, and they are turned over here.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Brasslock.Tests;

/// <summary>An X server of the game's own size, with a mouse, whose pixels can be read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly Process server;
    private readonly string frameBuffer;

    public VirtualDisplay(string folder)
    {
        // With -displayfd the server picks a free number itself and writes it to its output once
        // it is ready, so reading that line also waits for the start.
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-nocursor"]) { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
        frameBuffer = Path.Combine(folder, "Xvfb_screen0");
    }

    public string Name { get; }

    public static string MoveTo(Vector2 point) => $"mousemove {(int)point.X} {Height - (int)point.Y}";

    public void Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
    }

    public void Click(Vector2 point) => Do($"{MoveTo(point)} click 1");

    /// <summary>The red of each pixel in a part of the game's screen.</summary>
    public byte[] Reds(Box area)
    {
        byte[] dump = File.ReadAllBytes(frameBuffer);
        // The file is in XWD format: the first word is the header's size and the one at byte 76
        // the number of colour entries, 12 bytes each. A header of 160 with 256 colours puts the
        // pixels at 160 + 3072 = 3232. Each pixel takes four bytes, with red third.
        int pixels = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        return
        [
            .. from y in Enumerable.Range(Height - (int)area.Max.Y, (int)area.Size.Y)
               from x in Enumerable.Range((int)area.Min.X, (int)area.Size.X)
               select dump[pixels + 4 * (y * Width + x) + 2],
        ];
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
