using LuaState = KeraLua.Lua;

namespace Movra.App;

// The scripts' screens: panels placed in the layers of the layer's own root, their nodes, the pointer events of those
// and the notes that they keep. Nodes reach the scripts as opaque handles.
public static partial class HallBindings
{
    static void BindLayers(LuaHost lua)
    {
        lua.Bind("LayerManager", "Instance", state =>
        {
            _ = LayerManager.Instance;
            state.GetGlobal("LayerManager");
            return 1;
        });
        lua.Bind("LayerManager", "GetRoot", state =>
        {
            lua.PushHandle(LayerManager.Instance.GetRoot((int)state.ToInteger(1)));
            return 1;
        });
        lua.Bind("LayerManager", "GetCacheUI", _ =>
        {
            lua.PushHandle(LayerManager.Instance.GetCacheUI());
            return 1;
        });
        lua.Bind("LayerManager", "m_UIRoot", _ =>
        {
            lua.PushHandle(LayerManager.Instance.m_UIRoot);
            return 1;
        });
    }

    // What the scripts may do with a scene object: make one of a template, find, show, move and remove it.
    static void BindSceneObjects(LuaHost lua)
    {
        Node NodeAt(int index) => lua.ToHandle<Node>(index) is { IsDestroyed: false } node
            ? node
            : throw new ArgumentException("That is no scene object.");
        lua.Bind("GameObject", "Instantiate", state =>
        {
            var template = lua.ToHandle<PanelTemplate>(1) ?? throw new ArgumentException("Instantiate wants a loaded panel.");
            var parent = NodeAt(2);
            var panel = parent.AddChild(PanelBuilder.Build(template));
            panel.Get<TemplatePanel>()?.Open();
            lua.PushHandle(panel);
            return 1;
        });
        lua.Bind("GameObject", "Find", state =>
        {
            lua.PushHandle(NodeAt(1).Find(Name(state, 2)));
            return 1;
        });
        lua.Bind("GameObject", "Name", state =>
        {
            state.PushString(NodeAt(1).Name);
            return 1;
        });
        lua.Bind("GameObject", "SetActive", state =>
        {
            NodeAt(1).Active = state.ToBoolean(2);
            return 0;
        });
        lua.Bind("GameObject", "SetParent", state =>
        {
            NodeAt(1).SetParent(NodeAt(2));
            return 0;
        });
        // A panel from a template closes as a dialog does, and is gone once it has.
        lua.Bind("GameObject", "Destroy", state =>
        {
            var node = NodeAt(1);
            if (node.Get<TemplatePanel>() is { } panel)
            {
                panel.Close();
            }
            else
            {
                node.Destroy();
            }
            return 0;
        });
    }

    static void BindEventListeners(LuaHost lua)
    {
        lua.Bind("UIEventListener", "Get", state =>
        {
            var node = lua.ToHandle<Node>(1) is { IsDestroyed: false } found
                ? found
                : throw new ArgumentException("UIEventListener.Get wants a scene object.");
            lua.PushHandle(UIEventListener.Get(node));
            return 1;
        });
        // listener.onClick = function(go) ... end: the function is kept until it is replaced or the node goes.
        var kept = new Dictionary<(UIEventListener, string), int>();
        var followed = new HashSet<UIEventListener>();
        lua.BindFields<UIEventListener>((listener, callback, value) =>
        {
            if (!UIEventListener.Callbacks.Contains(callback))
            {
                throw new ArgumentException($"A UIEventListener has no callback \"{callback}\".");
            }
            if (kept.Remove((listener, callback), out int old))
            {
                lua.Release(old);
            }
            int? function = lua.Reference(value);
            if (value != 0 && function is null && !lua.State.IsNil(value))
            {
                throw new ArgumentException($"{callback} wants a function or nil.");
            }
            if (function is not { } reference)
            {
                listener.Set(callback, null);
                return;
            }
            if (followed.Add(listener))
            {
                listener.Destroyed += () =>
                {
                    followed.Remove(listener);
                    foreach (var key in kept.Keys.Where(key => key.Item1 == listener).ToList())
                    {
                        kept.Remove(key, out int released);
                        lua.Release(released);
                    }
                };
            }
            kept[(listener, callback)] = reference;
            listener.Set(callback, node => Guarded(callback, () => lua.Call(reference, caller =>
            {
                lua.PushHandle(node);
                return 1;
            })));
        });
    }

    // What a panel's nodes tell the scripts: the atlases, fonts and textures that they use, and which picture shows.
    static void BindPanelNotes(LuaHost lua)
    {
        T Of<T>(LuaState state) where T : class =>
            lua.ToHandle<T>(1) ?? throw new ArgumentException($"A {typeof(T).Name} is wanted.");
        int PushTexts(LuaState state, List<string> texts)
        {
            state.CreateTable(texts.Count, 0);
            foreach (var (position, text) in texts.Index())
            {
                state.PushString(text);
                state.RawSetInteger(-2, position + 1);
            }
            return 1;
        }
        // Get gives a node's component, or nil for a node that has none.
        foreach (var (table, find) in new (string, Func<Node, object?>)[]
        {
            (nameof(DynamicAtlasFont), node => node.Get<DynamicAtlasFont>()),
            (nameof(SaveSetAtlas), node => node.Get<SaveSetAtlas>()),
        })
        {
            lua.Bind(table, "Get", state =>
            {
                var node = lua.ToHandle<Node>(1) ?? throw new ArgumentException("A scene object is wanted.");
                lua.PushHandle(find(node));
                return 1;
            });
        }
        foreach (var (name, add) in new (string, Action<DynamicAtlasFont, string>)[]
        {
            ("AddAtlas", (uses, text) => uses.AddAtlas(text)),
            ("AddFont", (uses, text) => uses.AddFont(text)),
            ("AddTexture", (uses, text) => uses.AddTexture(text)),
        })
        {
            lua.Bind(nameof(DynamicAtlasFont), name, state =>
            {
                add(Of<DynamicAtlasFont>(state), Name(state, 2));
                return 0;
            });
        }
        foreach (var (name, list) in new (string, Func<DynamicAtlasFont, List<string>>)[]
        {
            ("GetAtlasList", uses => uses.GetAtlasList()),
            ("GetFontList", uses => uses.GetFontList()),
            ("GetTextureList", uses => uses.GetTextureList()),
        })
        {
            lua.Bind(nameof(DynamicAtlasFont), name, state => PushTexts(state, list(Of<DynamicAtlasFont>(state))));
        }
        lua.Bind(nameof(DynamicAtlasFont), "Clear", state =>
        {
            Of<DynamicAtlasFont>(state).Clear();
            return 0;
        });
        lua.Bind(nameof(SaveSetAtlas), "SaveName", state =>
        {
            Of<SaveSetAtlas>(state).SaveName(Name(state, 2), Name(state, 3));
            return 0;
        });
        lua.Bind(nameof(SaveSetAtlas), "m_UIAtlas", state =>
        {
            state.PushString(Of<SaveSetAtlas>(state).m_UIAtlas);
            return 1;
        });
        lua.Bind(nameof(SaveSetAtlas), "mUIResName", state =>
        {
            state.PushString(Of<SaveSetAtlas>(state).mUIResName);
            return 1;
        });
    }
}
