using Google.Protobuf;
using Google.Protobuf.Reflection;
using KeraLua;
using FieldType = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Type;
using Label = Google.Protobuf.Reflection.FieldDescriptorProto.Types.Label;
using LuaState = KeraLua.Lua;

namespace Movra.App;

/// <summary>
/// The scripts' "pb": <c>load(descriptorSet)</c> learns the message types of a serialised descriptor set;
/// <c>encode(type, table)</c> and <c>decode(type, bytes)</c> convert between tables and the wire format. Enums
/// travel as numbers.
/// </summary>
sealed class ProtobufModule
{
    const int DeepestNesting = 64;
    readonly Dictionary<string, DescriptorProto> types = [];

    public static void Register(LuaHost host)
    {
        var module = new ProtobufModule();
        host.BindModule("pb", ("load", module.Load), ("encode", module.Encode), ("decode", module.Decode));
    }

    int Load(LuaState lua)
    {
        var set = FileDescriptorSet.Parser.ParseFrom(lua.ToBuffer(1) ?? throw new ArgumentException("load wants bytes"));
        foreach (var file in set.File)
        {
            string prefix = file.Package is "" ? "" : "." + file.Package;
            foreach (var message in file.MessageType)
            {
                Learn(prefix, message);
            }
        }
        lua.PushBoolean(true);
        return 1;
    }

    void Learn(string prefix, DescriptorProto message)
    {
        string name = prefix + "." + message.Name;
        types[name] = message;
        foreach (var nested in message.NestedType)
        {
            Learn(name, nested);
        }
    }

    int Encode(LuaState lua)
    {
        var type = Type(lua.ToString(1));
        if (lua.Type(2) != LuaType.Table)
        {
            throw new ArgumentException("encode wants a table");
        }
        lua.PushBuffer(Write(lua, 2, type, 0));
        return 1;
    }

    int Decode(LuaState lua)
    {
        var type = Type(lua.ToString(1));
        Read(lua, new CodedInputStream(lua.ToBuffer(2) ?? []), type, 0);
        return 1;
    }

    DescriptorProto Type(string? name) =>
        types.GetValueOrDefault(name is ['.', ..] ? name : "." + name)
        ?? throw new ArgumentException($"pb knows no message \"{name}\"");

    byte[] Write(LuaState lua, int table, DescriptorProto type, int depth)
    {
        if (depth > DeepestNesting)
        {
            throw new ArgumentException("The message nests too deeply, or holds itself.");
        }
        LuaValues.Reserve(lua);
        table = lua.AbsIndex(table);
        using var buffer = new MemoryStream();
        var output = new CodedOutputStream(buffer);
        foreach (var field in type.Field)
        {
            if (lua.GetField(table, field.Name) is LuaType.Nil)
            {
                lua.Pop(1);
                continue;
            }
            if (field.Label == Label.Repeated)
            {
                long count = (long)lua.RawLen(-1);
                for (long position = 1; position <= count; position++)
                {
                    lua.RawGetInteger(-1, position);
                    WriteValue(lua, output, field, depth);
                    lua.Pop(1);
                }
            }
            else
            {
                WriteValue(lua, output, field, depth);
            }
            lua.Pop(1);
        }
        output.Flush();
        return buffer.ToArray();
    }

    void WriteValue(LuaState lua, CodedOutputStream output, FieldDescriptorProto field, int depth)
    {
        output.WriteTag(field.Number, WireType(field.Type));
        switch (field.Type)
        {
            case FieldType.Double: output.WriteDouble(lua.ToNumber(-1)); break;
            case FieldType.Float: output.WriteFloat((float)lua.ToNumber(-1)); break;
            case FieldType.Int64: output.WriteInt64(lua.ToInteger(-1)); break;
            case FieldType.Uint64: output.WriteUInt64((ulong)lua.ToInteger(-1)); break;
            case FieldType.Int32 or FieldType.Enum: output.WriteInt32((int)lua.ToInteger(-1)); break;
            case FieldType.Fixed64: output.WriteFixed64((ulong)lua.ToInteger(-1)); break;
            case FieldType.Fixed32: output.WriteFixed32((uint)lua.ToInteger(-1)); break;
            case FieldType.Bool: output.WriteBool(lua.ToBoolean(-1)); break;
            case FieldType.String: output.WriteBytes(ByteString.CopyFrom(lua.ToBuffer(-1) ?? [])); break;
            case FieldType.Bytes: output.WriteBytes(ByteString.CopyFrom(lua.ToBuffer(-1) ?? [])); break;
            case FieldType.Uint32: output.WriteUInt32((uint)lua.ToInteger(-1)); break;
            case FieldType.Sfixed32: output.WriteSFixed32((int)lua.ToInteger(-1)); break;
            case FieldType.Sfixed64: output.WriteSFixed64(lua.ToInteger(-1)); break;
            case FieldType.Sint32: output.WriteSInt32((int)lua.ToInteger(-1)); break;
            case FieldType.Sint64: output.WriteSInt64(lua.ToInteger(-1)); break;
            case FieldType.Message:
                output.WriteBytes(ByteString.CopyFrom(Write(lua, -1, Type(field.TypeName), depth + 1)));
                break;
            default: throw new ArgumentException($"pb does not write {field.Type} fields");
        }
    }

    void Read(LuaState lua, CodedInputStream input, DescriptorProto type, int depth)
    {
        if (depth > DeepestNesting)
        {
            throw new ArgumentException("The message nests too deeply.");
        }
        LuaValues.Reserve(lua);
        lua.NewTable();
        uint tag;
        while ((tag = input.ReadTag()) != 0)
        {
            int number = WireFormat.GetTagFieldNumber(tag);
            var field = type.Field.FirstOrDefault(candidate => candidate.Number == number);
            if (field is null)
            {
                input.SkipLastField();
                continue;
            }
            bool repeated = field.Label == Label.Repeated;
            bool packed = repeated && WireFormat.GetTagWireType(tag) == WireFormat.WireType.LengthDelimited
                && WireType(field.Type) != WireFormat.WireType.LengthDelimited;
            if (packed)
            {
                var values = new CodedInputStream(input.ReadBytes().ToByteArray());
                while (!values.IsAtEnd)
                {
                    Append(lua, field, () => ReadValue(lua, values, field, depth));
                }
            }
            else if (repeated)
            {
                Append(lua, field, () => ReadValue(lua, input, field, depth));
            }
            else
            {
                ReadValue(lua, input, field, depth);
                lua.SetField(-2, field.Name);
            }
        }
    }

    static void Append(LuaState lua, FieldDescriptorProto field, Action read)
    {
        if (lua.GetField(-1, field.Name) != LuaType.Table)
        {
            lua.Pop(1);
            lua.NewTable();
            lua.PushCopy(-1);
            lua.SetField(-3, field.Name);
        }
        read();
        lua.RawSetInteger(-2, (long)lua.RawLen(-2) + 1);
        lua.Pop(1);
    }

    void ReadValue(LuaState lua, CodedInputStream input, FieldDescriptorProto field, int depth)
    {
        switch (field.Type)
        {
            case FieldType.Double: lua.PushNumber(input.ReadDouble()); break;
            case FieldType.Float: lua.PushNumber(input.ReadFloat()); break;
            case FieldType.Int64: lua.PushInteger(input.ReadInt64()); break;
            case FieldType.Uint64: lua.PushInteger((long)input.ReadUInt64()); break;
            case FieldType.Int32 or FieldType.Enum: lua.PushInteger(input.ReadInt32()); break;
            case FieldType.Fixed64: lua.PushInteger((long)input.ReadFixed64()); break;
            case FieldType.Fixed32: lua.PushInteger(input.ReadFixed32()); break;
            case FieldType.Bool: lua.PushBoolean(input.ReadBool()); break;
            case FieldType.String or FieldType.Bytes: lua.PushBuffer(input.ReadBytes().ToByteArray()); break;
            case FieldType.Uint32: lua.PushInteger(input.ReadUInt32()); break;
            case FieldType.Sfixed32: lua.PushInteger(input.ReadSFixed32()); break;
            case FieldType.Sfixed64: lua.PushInteger(input.ReadSFixed64()); break;
            case FieldType.Sint32: lua.PushInteger(input.ReadSInt32()); break;
            case FieldType.Sint64: lua.PushInteger(input.ReadSInt64()); break;
            case FieldType.Message:
                Read(lua, new CodedInputStream(input.ReadBytes().ToByteArray()), Type(field.TypeName), depth + 1);
                break;
            default: throw new ArgumentException($"pb does not read {field.Type} fields");
        }
    }

    static WireFormat.WireType WireType(FieldType type) => type switch
    {
        FieldType.Double or FieldType.Fixed64 or FieldType.Sfixed64 => WireFormat.WireType.Fixed64,
        FieldType.Float or FieldType.Fixed32 or FieldType.Sfixed32 => WireFormat.WireType.Fixed32,
        FieldType.String or FieldType.Bytes or FieldType.Message => WireFormat.WireType.LengthDelimited,
        _ => WireFormat.WireType.Varint,
    };
}
