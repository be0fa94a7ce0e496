/*
 * Draws the current scene into an unseen window and saves it as a single picture or a contact
 * sheet, and saves recorded sound as a wave file. Both picture commands go through Capture, whose
 * bitmap belongs to the caller, who must dispose it. The window is static and outlives the single
 * capture.
 */
using System.Runtime.InteropServices;
using Brasslock.Desktop;
using SkiaSharp;

namespace Brasslock.Playtest;

/// <summary>The commands that make pictures and recordings, with the game's own renderer and mixer.</summary>
public static class Looking
{
    private const int StripWidth = 1920;

    private static (Window Window, Painter Painter, Vector2 Size)? unseen;

    public static SKBitmap Capture(this Playthrough game)
    {
        game.Start();
        // Before the first capture the left side is null, so this one test covers both opening the
        // window and replacing it after a change of screen size.
        if (unseen?.Size != Screen.Size)
        {
            unseen?.Window.Dispose();
            var opened = Window.OpenUnseen(Screen.Width, Screen.Height);
            unseen = (opened, new(opened), Screen.Size);
        }
        var (window, painter, _) = unseen.Value;
        painter.DrawScene();
        var picture = window.Capture();
        window.Present();
        return picture;
    }

    [Command("screenshot")]
    private static Action<Playthrough> Screenshot(Words words)
    {
        string file = words.Text();
        return game =>
        {
            using var picture = game.Capture();
            Save(file, Picture.EncodePng(picture));
        };
    }

    [Command("strip")]
    private static Action<Playthrough> Strip(Words words)
    {
        var (file, count, every) = (words.Text(), words.Whole(), words.Whole());
        // Refused while the words are read; a count of 0 would later divide by zero columns.
        PlayFailure.Unless(count > 0 && every > 0, "at least one picture and one frame", $"{count} and {every}");
        return game =>
        {
            game.Start();
            // Seven pictures give 3 columns, each 640 wide, and (7 + 2) / 3 = 3 rows.
            int columns = (int)Math.Ceiling(Math.Sqrt(count)), width = StripWidth / columns, height = (int)(width / Screen.Aspect);
            using var sheet = new SKBitmap(Texture.Layout(StripWidth, height * ((count + columns - 1) / columns)));
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(SKColors.DimGray);
            for (int i = 0; i < count; i++)
            {
                // The first picture is taken without a wait, so the strip steps (count - 1) *
                // every frames in all.
                if (i > 0) game.Frames(every);
                using var picture = game.Capture();
                using var image = SKImage.FromBitmap(picture);
                var cell = SKRect.Create(i % columns * width, i / columns * height, width - 2, height - 2);
                canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
            Save(file, Picture.EncodePng(sheet));
        };
    }

    [Command("record")]
    private static Action<Playthrough> Record(Words words)
    {
        string file = words.Text();
        // Holds the sound since the last mark. The span looks straight into the list, so the list
        // must not grow until the wave is written.
        return game => Save(file, Wave.Write(CollectionsMarshal.AsSpan(game.Since.Recording), channels: 2));
    }

    public static void Save(string file, byte[] content)
    {
        // The full path is taken first so that a bare file name has a directory too. An existing
        // file is overwritten.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, content);
    }
}
