/*
 * Converts between Lua values and JSON text for the scripts. Encode walks its argument with Write,
 * and Decode parses the text and rebuilds it with Push; both helpers recurse, Write leaving the
 * stack as it found it and Push adding exactly one value. A round trip is not exact: an empty
 * table is written as an object, so a decoded [] comes back as {}, and null becomes nil.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using KeraLua;
using LuaState = KeraLua.Lua;

namespace Movra.App;

/// <summary>The scripts' "rapidjson": <c>encode(value)</c> and <c>decode(text)</c>.</summary>
static class JsonModule
{
    const int DeepestNesting = 64;

    // Text stays as it is; the scripts' JSON goes to servers and files, never into a web page.
    static readonly JsonWriterOptions Writing = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Register(LuaHost host) => host.BindModule("rapidjson",
        ("encode", Encode),
        ("decode", Decode));

    static int Encode(LuaState lua)
    {
        using var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read, since disposal flushes what it
        // still holds.
        using (var writer = new Utf8JsonWriter(buffer, Writing))
        {
            Write(lua, 1, writer, 0);
        }
        lua.PushBuffer(buffer.ToArray());
        return 1;
    }

    static int Decode(LuaState lua)
    {
        byte[] text = lua.ToBuffer(1) ?? throw new ArgumentException("decode wants a text");
        // Malformed, empty or too deeply nested text throws here, before anything is pushed. The
        // document must outlive Push, which reads its elements.
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = DeepestNesting });
        Push(lua, document.RootElement);
        return 1;
    }

    static void Write(LuaState lua, int index, Utf8JsonWriter writer, int depth)
    {
        // The outermost value has depth 0, so a table that holds itself is entered at depths 0 to
        // 64 and stopped at 65.
        if (depth > DeepestNesting)
        {
            throw new ArgumentException("The table nests too deeply, or holds itself.");
        }
        LuaValues.Reserve(lua);
        // A relative index such as -1 would point elsewhere as soon as a key or item is pushed.
        index = lua.AbsIndex(index);
        switch (lua.Type(index))
        {
            case LuaType.Nil or LuaType.None:
                writer.WriteNullValue();
                break;
            case LuaType.Boolean:
                writer.WriteBooleanValue(lua.ToBoolean(index));
                break;
            // Integers are written apart, because as a double 9007199254740993 would turn into
            // 9007199254740992.
            case LuaType.Number when lua.IsInteger(index):
                writer.WriteNumberValue(lua.ToInteger(index));
                break;
            case LuaType.Number:
                // NaN and the infinities make the writer throw, as JSON cannot express them.
                writer.WriteNumberValue(lua.ToNumber(index));
                break;
            case LuaType.String:
                writer.WriteStringValue(Encoding.UTF8.GetString(lua.ToBuffer(index)));
                break;
            case LuaType.Table when LuaValues.ArrayLength(lua, index) is > 0 and var length:
                writer.WriteStartArray();
                for (long position = 1; position <= length; position++)
                {
                    lua.RawGetInteger(index, position);
                    Write(lua, -1, writer, depth + 1);
                    lua.Pop(1);
                }
                writer.WriteEndArray();
                break;
            case LuaType.Table:
                writer.WriteStartObject();
                lua.PushNil();
                // Next replaces the key on top with the following key and its value, so the loop
                // pops only the value. The key is read through a copy, since converting a number
                // key in place would upset the walk.
                while (lua.Next(index))
                {
                    lua.PushCopy(-2);
                    writer.WritePropertyName(lua.ToString(-1));
                    lua.Pop(1);
                    Write(lua, -1, writer, depth + 1);
                    lua.Pop(1);
                }
                writer.WriteEndObject();
                break;
            default:
                throw new ArgumentException($"A {lua.TypeName(lua.Type(index))} has no JSON form.");
        }
    }

    static void Push(LuaState lua, JsonElement element)
    {
        LuaValues.Reserve(lua);
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                lua.NewTable();
                foreach (var property in element.EnumerateObject())
                {
                    Push(lua, property.Value);
                    // A repeated name overwrites the earlier value, and a null leaves the field
                    // absent.
                    lua.SetField(-2, property.Name);
                }
                break;
            case JsonValueKind.Array:
                lua.NewTable();
                int position = 0;
                foreach (var item in element.EnumerateArray())
                {
                    Push(lua, item);
                    // Positions start at 1 and advance past nulls too, so [1,null,3] fills
                    // positions 1 and 3.
                    lua.RawSetInteger(-2, ++position);
                }
                break;
            case JsonValueKind.String:
                lua.PushBuffer(Encoding.UTF8.GetBytes(element.GetString()!));
                break;
            // 7 becomes a Lua integer; 7.5, 1.0 or a number beyond 64 bits falls through to a
            // float.
            case JsonValueKind.Number when element.TryGetInt64(out long whole):
                lua.PushInteger(whole);
                break;
            case JsonValueKind.Number:
                lua.PushNumber(element.GetDouble());
                break;
            case JsonValueKind.True or JsonValueKind.False:
                lua.PushBoolean(element.GetBoolean());
                break;
            default:
                lua.PushNil();
                break;
        }
    }
}
