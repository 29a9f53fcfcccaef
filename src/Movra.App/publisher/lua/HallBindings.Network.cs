using KeraLua;
using LuaState = KeraLua.Lua;

namespace Movra.App;

// The scripts' HTTP requests and their message channel.
public static partial class HallBindings
{
    static void BindHttp(LuaHost lua)
    {
        lua.Bind("WebDataManager", "SetAccessToken", state =>
        {
            Manager<WebDataManager>(ManagerName.WebData).AccessToken = state.ToString(1);
            return 0;
        });
        lua.Bind("WebDataManager", "BeginLuaReqWebURL", state =>
        {
            Manager<WebDataManager>(ManagerName.WebData).BeginReqWebURL(state.IsString(1) ? state.ToString(1) : null,
                Once<WebResponse>(lua, 2, PushResponse), Once(lua, 3));
            return 0;
        });
        lua.Bind("WebDataManager", "BeginLuaReqWebURLForm", state =>
        {
            string? url = state.IsString(1) ? state.ToString(1) : null;
            var web = Manager<WebDataManager>(ManagerName.WebData);
            if (string.IsNullOrEmpty(url))
            {
                Log.Error("web url null");
                return 0;
            }
            if (FormOf(state, 2) is not { } form)
            {
                return 0;
            }
            web.BeginCReqWebURLForm(url, form, Once<WebResponse>(lua, 3, PushResponse), Once(lua, 4));
            return 0;
        });
    }

    // The download queue, one file at a time; an address fetched once this run answers without its response.
    static void BindDownloads(LuaHost lua)
    {
        lua.Bind("DownLoadManager", "AddWWWRequest", state =>
        {
            string url = state.IsString(1) ? state.ToString(1) : throw new ArgumentException("AddWWWRequest wants an address");
            var complete = Once<LoadParam?>(lua, 2, (caller, load) => load is null ? 0 : PushResponse(caller, load.www));
            var error = Once<string>(lua, 3, (caller, message) =>
            {
                caller.PushString(message);
                return 1;
            });
            int? progress = lua.Reference(4);
            void Done()
            {
                if (progress is { } function)
                {
                    lua.Release(function);
                    progress = null;
                }
            }
            Manager<DownLoadManager>(ManagerName.DownLoad).AddWWWRequest(url,
                load =>
                {
                    Done();
                    complete?.Invoke(load);
                },
                message =>
                {
                    Done();
                    error?.Invoke(message);
                },
                share =>
                {
                    if (progress is { } function)
                    {
                        Guarded("progress", () => lua.Call(function, caller =>
                        {
                            caller.PushNumber(share);
                            return 1;
                        }));
                    }
                });
            return 0;
        });
    }

    static void BindChannel(LuaHost lua)
    {
        static NetworkManager Network() => Manager<NetworkManager>(ManagerName.Network);
        foreach (var (name, call) in new (string, Action<NetworkManager>)[]
        {
            ("Connect", network => network.Connect()),
            ("ReSetAllTime", network => network.ReSetAllTime()),
            ("HeartBeat", network => network.HeartBeat()),
            ("ReSetCheckTime", network => network.ReSetCheckTime()),
            ("DisConnect", network => network.DisConnect()),
        })
        {
            lua.Bind("NetworkManager", name, _ =>
            {
                call(Network());
                return 0;
            });
        }
        BindMessageLayouts(lua);
        BindMessageCoding(lua, Network);
        lua.Bind("NetworkManager", "IsConnect", state =>
        {
            state.PushBoolean(Network().IsConnect());
            return 1;
        });
        // Packets are bytes: they cross as Lua strings, never through a text encoding.
        lua.Bind("NetworkManager", "Send", state =>
        {
            byte[] packet = state.ToBuffer(1) ?? [];
            Network().mHandle.mNetSocket?.BeginSend(packet, packet.Length);
            return 0;
        });
        lua.Bind("NetworkManager", "TakePacket", state =>
        {
            if (Network().mHandle.TakePacket() is { } packet)
            {
                state.PushBuffer(packet);
            }
            else
            {
                state.PushNil();
            }
            return 1;
        });
    }

    // The layouts of the scripts' messages, kept by name for as long as the scripts' state lives.
    static void BindMessageLayouts(LuaHost lua)
    {
        var layouts = new Dictionary<string, int>(StringComparer.Ordinal);
        lua.Bind("NetworkManager", "AddMsgStruct", state =>
        {
            string name = state.ToString(1) ?? throw new ArgumentException("AddMsgStruct wants a name");
            if (state.Type(2) != LuaType.Table)
            {
                throw new ArgumentException("AddMsgStruct wants a table");
            }
            state.PushCopy(2);
            int layout = state.Ref(LuaRegistry.Index);
            if (layouts.Remove(name, out int older))
            {
                lua.Release(older);
            }
            layouts[name] = layout;
            return 0;
        });
        lua.Bind("NetworkManager", "GetMsgStruct", state =>
        {
            if (layouts.TryGetValue(state.ToString(1) ?? "", out int layout))
            {
                state.RawGetInteger(LuaRegistry.Index, layout);
            }
            else
            {
                state.PushNil();
            }
            return 1;
        });
    }

    // The gzip and the cipher of message fields, for the scripts to use on what they send and take.
    static void BindMessageCoding(LuaHost lua, Func<NetworkManager> network)
    {
        static int PushBytes(LuaState state, byte[]? bytes)
        {
            if (bytes is null)
            {
                state.PushNil();
            }
            else
            {
                state.PushBuffer(bytes);
            }
            return 1;
        }
        lua.Bind("MessageHandle", "CompressGZip", state => PushBytes(state, MessageHandle.CompressGZip(state.ToBuffer(1) ?? [])));
        lua.Bind("MessageHandle", "UnGZip", state => PushBytes(state, MessageHandle.UnGZip(state.ToBuffer(1) ?? [])));
        lua.Bind("MessageHandle", "EncryptString", state =>
        {
            state.PushString(network().mHandle.Cipher.EncryptString(state.ToString(1) ?? ""));
            return 1;
        });
        lua.Bind("MessageHandle", "DecomposedString", state =>
        {
            if (network().mHandle.Cipher.DecomposedString(state.IsString(1) ? state.ToString(1) : null) is { } text)
            {
                state.PushString(text);
            }
            else
            {
                state.PushNil();
            }
            return 1;
        });
    }

    /// <summary>The response as the scripts read it: a table of its status and its body's text.</summary>
    static int PushResponse(LuaState state, WebResponse response)
    {
        state.NewTable();
        state.PushInteger(response.Status);
        state.SetField(-2, "status");
        state.PushString(response.Text);
        state.SetField(-2, "text");
        return 1;
    }

    /// <summary>A form from a Lua array of {name, value} pairs, or null, logged, when the table is none.</summary>
    static WebForm? FormOf(LuaState state, int index)
    {
        if (state.Type(index) != LuaType.Table)
        {
            Log.Error("dataTable null");
            return null;
        }
        var form = new WebForm();
        long length = (long)state.RawLen(index);
        for (long position = 1; position <= length; position++)
        {
            LuaValues.Reserve(state);
            if (state.RawGetInteger(index, position) != LuaType.Table
                || state.RawGetInteger(-1, 1) is not (LuaType.String or LuaType.Number)
                || state.RawGetInteger(-2, 2) is not (LuaType.String or LuaType.Number))
            {
                throw new ArgumentException($"Field {position} of the form is no pair of a name and a value; nothing is sent.");
            }
            form.AddField(state.ToString(-2), state.ToString(-1));
            state.Pop(3);
        }
        return form;
    }
}
