/*
 * Checks how dark the room is at a time of day and how its pictures are blended for that darkness.
 * RoomLight.Darkness maps the time to a number that grows from day over dusk to night, and
 * Room.AlphaOf maps that number to the opacity of each of three pictures. Both are plain
 * functions, so no world is set up.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class RoomLightTests
{
    [Theory]
    [InlineData("10:00", RoomLight.Day)]
    [InlineData("16:30", RoomLight.Day)]
    [InlineData("18:30", RoomLight.Dusk)]
    [InlineData("20:30", RoomLight.Night)]
    [InlineData("22:30", RoomLight.Night)]
    [InlineData("00:00", RoomLight.Night)]
    [InlineData("03:00", RoomLight.Night)]
    [InlineData("06:00", RoomLight.Dusk)]
    [InlineData("07:30", RoomLight.Day)]
    public void The_room_is_light_by_day_dark_at_night_and_at_dusk_between(string time, float darkness) =>
        Assert.Equal(darkness, RoomLight.Darkness(TimeSpan.Parse(time)), 3);

    [Fact]
    public void Evening_and_morning_ease_without_a_jump_and_only_one_way()
    {
        // Starts at the value of the loop's first minute, so the first difference is 0.
        float last = RoomLight.Darkness(TimeSpan.FromHours(16.5));
        for (var time = TimeSpan.FromHours(16.5); time <= TimeSpan.FromHours(20.5); time += TimeSpan.FromMinutes(1))
        {
            float now = RoomLight.Darkness(time);
            // The lower bound keeps the evening from growing lighter again; the upper one limits a
            // minute's change to a step too small to notice.
            Assert.InRange(now - last, 0, 0.03f);
            last = now;
        }
        for (var time = TimeSpan.FromHours(5); time <= TimeSpan.FromHours(7.5); time += TimeSpan.FromMinutes(1))
        {
            float now = RoomLight.Darkness(time);
            // The operands are swapped, because in the morning the darkness falls.
            Assert.InRange(last - now, 0, 0.03f);
            last = now;
        }
    }

    /// <summary>
    /// At 0.25 the day picture stays at 1 and dusk lies over it at 0.25. If both were faded, what
    /// is behind the room would shine through. At a whole number a single picture is left.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { 1f, 0, 0 })]
    [InlineData(0.25f, new[] { 1f, 0.25f, 0 })]
    [InlineData(1f, new[] { 0f, 1, 0 })]
    [InlineData(1.5f, new[] { 0f, 1, 0.5f })]
    [InlineData(2f, new[] { 0f, 0, 1 })]
    public void At_most_two_pictures_draw_the_lighter_one_whole_beneath(float darkness, float[] alphas) =>
        Assert.Equal(alphas, Enumerable.Range(0, 3).Select(light => Room.AlphaOf(light, darkness)).ToArray());
}
