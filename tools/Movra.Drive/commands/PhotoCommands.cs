/*
 * Fills the photo album before the application starts: it draws numbered JPEG pictures into the
 * data folder and seeds the save with the list of their paths. File and list entry are made from
 * the same name in one pass, so that the list matches what lies on disk.
 */
using System.Text.Json.Nodes;
using Movra.App;
using SkiaSharp;

namespace Movra.Drive;

static class PhotoCommands
{
    const int Side = 540;

    [Command("photos COUNT", "before the start: fill the album with so many photos, one a minute from 08:00 on",
        NeedsApplication = false)]
    static void Photos(Player player, Line line)
    {
        if (player.HasStarted)
        {
            throw new ScriptFailure("The application has started; this goes at the top, or right after a restart.");
        }
        int count = (int)line.Decimal();
        string folder = Path.Combine(player.DataPath, "_Photo", "Photo");
        Directory.CreateDirectory(folder);
        var album = new JsonArray();
        var start = new DateTime(2026, 3, 1, 8, 0, 0);
        for (int i = 0; i < count; i++)
        {
            // One time gives both the file's name and its write time; number 61 is taken at 09:01.
            var taken = start.AddMinutes(i);
            string name = PhotoIOSystem.FileNameAt(taken);
            string path = Path.Combine(folder, name);
            File.WriteAllBytes(path, Draw(i));
            File.SetLastWriteTime(path, taken);
            album.Add(PhotoIOSystem.DirectoryName + name);
        }
        player.Seeds.Add(new SavePath("savedImageFilePathList"), album);
    }

    // A sky whose colour turns with the number, and the number's dots, so that neighbours look different.
    static byte[] Draw(int number)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        var canvas = surface.Canvas;
        // Steps of 37 degrees keep neighbours apart in hue and wrap at 360: number 10 gives 370,
        // so 10.
        canvas.Clear(SKColor.FromHsv(number * 37 % 360, 35, 95));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // One to ten dots: number 3 has four, at 60, 106, 152 and 198. The tenth, at 474 with a
        // radius of 18, still fits into 540.
        for (int dot = 0; dot <= number % 10; dot++)
        {
            canvas.DrawCircle(60 + dot * 46, Side / 2f, 18, paint);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, 90);
        return data.ToArray();
    }
}
