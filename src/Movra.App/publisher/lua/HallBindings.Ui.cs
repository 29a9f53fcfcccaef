using KeraLua;
using LuaState = KeraLua.Lua;

namespace Movra.App;

// The scripts' screens: panels loaded from the UI bundles, placed in the layers of the layer's own root, and the
// pointer events of their nodes. Loaded assets and nodes reach the scripts as opaque handles.
public static partial class HallBindings
{
    static void BindResources(LuaHost lua)
    {
        static ResourceManager Resources() => Manager<ResourceManager>(ManagerName.Resource);

        // The managers that the scripts reach by name answer with the table of their functions.
        lua.Bind("LuaHelperUtil", "GetResManager", state =>
        {
            Resources();
            state.GetGlobal("ResourceManager");
            return 1;
        });
        lua.Bind("ResourceManager", "LoadPrefabSingle", state =>
        {
            var (id, bundle) = BundleOf(state);
            Resources().LoadPrefabSingle(id, bundle, Name(state, 3), AnswerOf(lua, 4));
            return 0;
        });
        lua.Bind("ResourceManager", "LoadPrefabMulti", state =>
        {
            var (id, bundle) = BundleOf(state);
            Resources().LoadPrefabMulti(id, bundle, Names(state, 3), AnswerOf(lua, 4));
            return 0;
        });
        lua.Bind("ResourceManager", "LoadUIAtlas", state =>
        {
            var (id, bundle) = BundleOf(state);
            Resources().LoadUIAtlas(id, bundle, Name(state, 3), AnswerOf(lua, 4));
            return 0;
        });
        lua.Bind("ResourceManager", "LoadUIFont", state =>
        {
            var (id, bundle) = BundleOf(state);
            Resources().LoadUIFont(id, bundle, Name(state, 3), AnswerOf(lua, 4));
            return 0;
        });
        lua.Bind("ResourceManager", "LoadUITexture", state =>
        {
            var (id, bundle) = BundleOf(state);
            Resources().LoadUITexture(id, bundle, Name(state, 3), AnswerOf(lua, 4));
            return 0;
        });
        lua.Bind("ResourceManager", "UnLoadAssetBundle", state =>
        {
            var (id, bundle) = BundleOf(state);
            Resources().UnLoadAssetBundle(id, bundle, state.ToBoolean(3));
            return 0;
        });
        lua.Bind("ResourceManager", "ClearUIAtlas", state =>
        {
            var (id, bundle) = BundleOf(state);
            Resources().ClearUIAtlas(id, bundle);
            return 0;
        });
        lua.Bind("ResourceManager", "ClearUIFont", state =>
        {
            var (id, bundle) = BundleOf(state);
            Resources().ClearUIFont(id, bundle);
            return 0;
        });
        lua.Bind("ResourceManager", "ClearUITexture", state =>
        {
            var (id, bundle) = BundleOf(state);
            Resources().ClearUITexture(id, bundle);
            return 0;
        });
    }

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

    /// <summary>The bundle that the first two arguments name: the resources' id and the bundle's name.</summary>
    static (int Id, string Bundle) BundleOf(LuaState state) =>
        ((int)state.ToInteger(1), state.IsString(2) ? state.ToString(2) : throw new ArgumentException("A bundle's name is wanted."));

    static string Name(LuaState state, int index) =>
        state.IsString(index) ? state.ToString(index) : throw new ArgumentException("A name is wanted.");

    // The names of a Lua array in key order; nil gives none, which asks for nothing.
    static List<string>? Names(LuaState state, int index)
    {
        if (state.Type(index) != LuaType.Table)
        {
            return state.IsNoneOrNil(index) ? null : throw new ArgumentException("A list of names is wanted.");
        }
        var names = new List<string>();
        for (int key = 1; state.RawGetInteger(index, key) != LuaType.Nil; key++)
        {
            names.Add(state.IsString(-1) ? state.ToString(-1) : throw new ArgumentException("A list of names is wanted."));
            state.Pop(1);
        }
        state.Pop(1);
        return names;
    }

    /// <summary>
    /// The function at the index as the answer of a bundle's request, called at most once. Assets go to it as an
    /// array of handles, names as texts; a request for an atlas, font or texture that was loaded before gets only its
    /// name back, and nil.
    /// </summary>
    static ResourceManager.Answer? AnswerOf(LuaHost lua, int index)
    {
        var once = Once<(IReadOnlyList<object?>? Assets, object? Names)>(lua, index, (state, answer) =>
        {
            LuaValues.Reserve(state);
            if (answer.Names is null)
            {
                state.PushString(answer.Assets?.FirstOrDefault() as string ?? "");
                state.PushNil();
                return 2;
            }
            state.CreateTable(answer.Assets?.Count ?? 0, 0);
            foreach (var (position, asset) in (answer.Assets ?? []).Index())
            {
                lua.PushHandle(asset);
                state.RawSetInteger(-2, position + 1);
            }
            if (answer.Names is string[] names)
            {
                state.CreateTable(names.Length, 0);
                foreach (var (position, name) in names.Index())
                {
                    state.PushString(name);
                    state.RawSetInteger(-2, position + 1);
                }
            }
            else
            {
                state.PushString(answer.Names.ToString());
            }
            return 2;
        });
        return once is null ? null : (assets, names) => once((assets, names));
    }
}
