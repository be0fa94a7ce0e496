using Brasslock.Content;
using SkiaSharp;

namespace Brasslock.Playtest;

/// <summary>Two sheets of every weapon in the gun view, one at rest and one mid-shot, to judge their drawing side by side.</summary>
public static class Sheets
{
    private const int Columns = 5, TileWidth = 768, LabelHeight = 44;

    /// <summary>How many frames after the shot the screen is caught: the flash and the first kick are on it.</summary>
    private const int MidShotFrame = 2;

    [Command("sheets")]
    private static Action<Playthrough> Command(Words words)
    {
        var (atRest, midShot) = (words.Text(), words.Text());
        return game =>
        {
            var weapons = Weapons();
            using var rest = new Sheet(weapons.Length);
            using var shot = new Sheet(weapons.Length);
            foreach (string weapon in weapons)
            {
                game.Open(weapon);
                using (var picture = game.Capture()) rest.Add(picture, weapon);
                game.MakeReady(weapon);
                using var caught = game.CatchTheShot(weapon);
                shot.Add(caught, weapon);
            }
            Looking.Save(atRest, rest.Encode());
            Looking.Save(midShot, shot.Encode());
        };
    }

    /// <summary>Fires and keeps the screen a few frames after the shot is counted; the machete and the grenade count none, so theirs is caught that long after the press.</summary>
    private static SKBitmap CatchTheShot(this Playthrough game, string weapon)
    {
        SKBitmap? caught = null;
        int? shotAt = null, before = _initScript_globalVar.ukupno_metaka;
        game.Fire(weapon, (_, frame) =>
        {
            if (shotAt is null && _initScript_globalVar.ukupno_metaka > before) shotAt = frame;
            if (frame != (shotAt ?? 0) + MidShotFrame) return;
            caught?.Dispose();
            caught = game.Capture();
        });
        return caught!;
    }

    /// <summary>The menu's twenty in their rows, then the "more weapons" page in its order.</summary>
    private static string[] Weapons() =>
        [
            .. Enumerable.Range(0, main_init.oruzja_podaci.GetLength(0)).Select(row => main_init.oruzja_podaci[row, 0]),
            .. Armoury.Extras.Select(design => design.Name),
        ];

    /// <summary>One sheet: the screens in rows of five, each with its weapon's name beneath.</summary>
    private sealed class Sheet : IDisposable
    {
        private readonly SKBitmap bitmap;
        private readonly SKCanvas canvas;
        private readonly SKFont font = new(SKTypeface.FromFile(Assets.PathOf("fonts/Roboto-Bold.ttf")), 28);
        private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
        private readonly int tileHeight = (int)(TileWidth / Screen.Aspect);
        private int count;

        public Sheet(int tiles)
        {
            bitmap = new(Texture.Layout(Columns * TileWidth, (tiles + Columns - 1) / Columns * (tileHeight + LabelHeight)));
            canvas = new(bitmap);
            canvas.Clear(SKColors.DimGray);
        }

        public void Add(SKBitmap picture, string name)
        {
            float left = count % Columns * TileWidth, top = count / Columns * (tileHeight + LabelHeight);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, SKRect.Create(left, top, TileWidth - 2, tileHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(name, left + 12, top + tileHeight + LabelHeight - 12, SKTextAlign.Left, font, ink);
            count++;
        }

        public byte[] Encode() => Picture.EncodePng(bitmap);

        public void Dispose()
        {
            canvas.Dispose();
            bitmap.Dispose();
            font.Dispose();
            ink.Dispose();
        }
    }
}
