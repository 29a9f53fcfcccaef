/*
 * Builds the day, dusk and night skies that RoomLayout lays behind the room's pictures, whose
 * window panes are cut out. Each is a backdrop with clouds in its own tint, over twinkling stars
 * at dusk and night. Drift then keeps the clouds moving.
 */
namespace Movra.App;

/// <summary>What is seen through the room's window. Places are those of the room's picture.</summary>
static class SkyLayout
{
    const float WindowLeft = 60;
    const float WindowRight = 500;

    static readonly (float X, float Y, float Size)[] Stars =
    [
        (330, 140, 20), (392, 166, 13), (236, 164, 13), (180, 244, 18), (130, 286, 11), (408, 236, 17), (226, 350, 12),
        (112, 344, 14), (214, 470, 12), (100, 492, 10), (420, 370, 13), (330, 260, 11),
    ];

    public static Node Day() => Sky("Day", "day").With(Clouds(Color.White));

    public static Node Dusk() => Sky("Dusk", "dusk").With(Starlight()).With(Clouds(Color.Hex(0xFFE2DA).Faded(0.9f)));

    public static Node Night() => Sky("Night", "night").With(Starlight()).With(Clouds(Color.Hex(0x7C74B8).Faded(0.6f)));

    static Node Sky(string name, string picture) =>
        new Node($"{name}Sky").Fill().With(Ui.Picture($"room/sky-{picture}").InRoom(280, 370));

    /// <summary>
    /// The index sets the pace of the twinkling: star 0 takes 2.6 seconds, star 1 takes 2.6 + 3 *
    /// 0.45 = 3.95.
    /// </summary>
    static IEnumerable<Image> Starlight() =>
        Stars.Select((star, index) => Ui.Sparkle(star.Size, Tone.Card).InRoom(star.X, star.Y).Twinkling(index));

    static Image[] Clouds(Color color) =>
    [
        Cloud(color, width: 150, x: 196, y: 462, speed: 5),
        Cloud(color, width: 110, x: 96, y: 556, speed: 3.2f),
        Cloud(color, width: 170, x: 380, y: 200, speed: 4),
        Cloud(color, width: 120, x: 470, y: 366, speed: 6),
    ];

    // It crosses the window to the right, and goes back unseen behind the wall.
    static Image Cloud(Color color, float width, float x, float y, float speed)
    {
        // Both ends are shifts from x, placing the cloud just outside the window. With width 150
        // and x 196 they are -211 and 379, so its middle runs from -15 to 575.
        float start = WindowLeft - width / 2 - x;
        float end = WindowRight + width / 2 - x;
        var cloud = Ui.Picture("room/cloud").Sized(width, width * 0.4f).InRoom(x, y);
        cloud.Color = color;
        return cloud.Having(new Drift { From = start, To = end, Speed = speed });
    }
}
