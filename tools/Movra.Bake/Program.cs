/*
 * Runs one baking command per call: the list patterns below match the whole argument array, and
 * the matching case hands the work to Oven, BundlePacker, Pronouncer or Sheets. The exit code
 * tells a calling script what happened: 0 when the command finished, 1 when it failed with a
 * BakeException or ContentException, 2 when no pattern matched. Exceptions of other kinds are not
 * caught here, so they end the program with their stack trace.
 */
using Movra.App;
using Movra.Bake;
using Movra.Engine;

const string Usage = """
    Usage: dotnet run --project tools/Movra.Bake -- COMMAND
      voice       bake the lines of content/talk that have changed
      music       bake the scores that have changed: music, effects and alarm sounds
      bundles DIR pack the hall's scripts of content/scripts into Lua bundles under DIR
      say TEXT    print how a text would be pronounced
      sheets      draw Zoh's contact sheets into docs/puppet
      fitting FILE [ID+ID ...]    draw him wearing these outfits, or every item in turn
      wardrobe [FILE]    draw every item, turned and gesturing, into docs/screenshots/wardrobe.jpg
      icons       draw the icons of the items, into content/art/items/wear
      poses FILE CLIP[@0..1] ...  draw moments of his clips, large
      frames FILE CUE ...   draw rows of frames as his controller plays a gesture's number, or highfive
      thumbnails  draw the pictures of the camera's poses and faces into content/art/camera
      cost        time his animation, physics and deformation; build with -c Release
    """;

try
{
    switch (args)
    {
        case ["voice"]:
            Tools.Require(Tools.ForVoice);
            var speaker = new Speaker(LexiconLoader.Load(Places.Readings));
            Oven.Bake(Places.Clips("voice"), [.. VoiceLines.Read(Places.Talk).Select(speaker.RecipeFor)]);
            return 0;
        case ["music"]:
            Tools.Require(Tools.ForMusic);
            foreach (var folder in Directory.GetDirectories(Places.Scores).Order())
            {
                // The query is lazy and runs only when the list on the next line is built. A score
                // that does not parse therefore stops its folder before any of it reaches
                // Oven.Bake, though folders earlier in the order have been baked by then.
                var recipes = Directory.GetFiles(folder, "*.score").Select(Orchestra.RecipeFor);
                Oven.Bake(Places.Clips(Path.GetFileName(folder)), [.. recipes]);
            }

            return 0;
        case ["bundles", var output]:
            // The defaults of settings.ini: a user's own settings play no part in what ships.
            string password = new SettingsStore(Places.Content, Places.Content).Get(LuaBundle.PasswordSetting);
            BundlePacker.PackGroups(Path.Combine(Places.Content, "scripts"), output, password);
            return 0;
        case ["say", _, ..]:
            Tools.Require(Tools.ForVoice);
            var pronouncer = new Pronouncer(LexiconLoader.Load(Places.Readings));
            // Each argument is read by itself and gets its own line, so a text of several words
            // must be quoted to stay together.
            foreach (var text in args[1..])
            {
                Console.WriteLine(string.Join(' ', pronouncer.Read(text)));
            }

            return 0;
        case ["sheets"]:
            Sheets.Document();
            return 0;
        case ["wardrobe", ..]:
            // Null when no FILE was given.
            Sheets.Wardrobe(args.ElementAtOrDefault(1));
            return 0;
        case ["icons"]:
            Sheets.Icons();
            return 0;
        case ["fitting", var file, ..]:
            Sheets.Fitting(file, args[2..]);
            return 0;
        case ["poses", var file, _, ..]:
            Sheets.CloseUps(file, args[2..]);
            return 0;
        case ["frames", var file, _, ..]:
            Sheets.Frames(file, args[2..]);
            return 0;
        case ["thumbnails"]:
            Sheets.Thumbnails();
            return 0;
        case ["cost"]:
            Sheets.Cost();
            return 0;
        default:
            // Reached with no arguments, an unknown command or a wrong number of words, such as
            // "voice" followed by anything.
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception e) when ((e.InnerException ?? e) is BakeException or ContentException)
{
    // Looks one level down, as the filter does, because a wrapper such as AggregateException would
    // hide the message that matters.
    Console.Error.WriteLine((e.InnerException ?? e).Message);
    return 1;
}
