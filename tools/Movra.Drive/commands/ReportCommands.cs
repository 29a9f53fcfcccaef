using System.Text.Encodings.Web;
using System.Text.Json;

namespace Movra.Drive;

static class ReportCommands
{
    public static readonly JsonSerializerOptions Readable =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Print(object report) => Console.WriteLine(JsonSerializer.Serialize(report, Readable));

    [Command("shot FILE.png [HEIGHT]", "save a screenshot of 720 by 1280, or of that height, as a window of it shows")]
    static void Shot(Player player, Line line)
    {
        string path = line.Word();
        int height = line.IsAtEnd ? Screen.CanvasHeight : line.Integer();
        Sight.SaveScreenshot(path, height is >= 64 and <= 8192
            ? height
            : throw new ScriptFailure("A screenshot is between 64 and 8192 pixels high."));
    }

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
