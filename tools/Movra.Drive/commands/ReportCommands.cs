/*
 * Gives a test something to read: a screenshot in a file, or the current state as one JSON line on
 * standard output. The bench commands print through Print too, and the failure message of expect
 * save uses Readable, so their JSON is written alike.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Movra.Drive;

static class ReportCommands
{
    public static readonly JsonSerializerOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Print(object report) => Console.WriteLine(JsonSerializer.Serialize(report, Readable));

    [Command("shot FILE.png [WIDTH HEIGHT]", "save a screenshot of 720 by 1280, or of a window of that size")]
    static void Shot(Player player, Line line)
    {
        string path = line.Word();
        if (line.IsAtEnd)
        {
            Sight.SaveScreenshot(path);
            return;
        }

        int width = line.Integer(), height = line.Integer();
        if (width is < 1 or > 8192 || height is < 1 or > 8192)
        {
            throw new ScriptFailure("A window is 1 to 8192 pixels wide and high.");
        }

        Sight.SaveScreenshot(path, width, height);
    }

    /// <summary>
    /// Controls for which Reach.Locate finds no place are left out; the other places are converted
    /// to window coordinates and rounded.
    /// </summary>
    [Command("dump", "print one JSON line: scene, texts, targets, save")]
    static void Dump(Player player, Line line) => Print(new
    {
        scene = Sight.SceneName,
        texts = Sight.Texts(),
        targets =
            from control in Reach.Controls()
            let place = Reach.Locate(control)
            where place is not null
            let point = Vector2.Round(Sight.Picture.ToWindow(place.Value))
            select new { name = control.Name, x = point.X, y = point.Y },
        save = AppState.Save,
    });
}
