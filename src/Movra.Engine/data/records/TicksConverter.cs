using System.Text.Json;
using System.Text.Json.Serialization;

namespace Movra.Engine;

/// <summary>Keeps a date as its ticks, exactly as held and without a time zone.</summary>
sealed class TicksConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        long ticks = reader.GetInt64();
        return ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : throw new JsonException($"{ticks} ticks are no date.");
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value.Ticks);
}
