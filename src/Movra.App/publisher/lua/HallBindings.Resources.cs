using KeraLua;
using LuaState = KeraLua.Lua;

namespace Movra.App;

// The scripts' requests for what the UI bundles hold, answered by calling their functions.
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
