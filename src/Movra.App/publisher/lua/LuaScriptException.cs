namespace Movra.App;

/// <summary>A script failed to load or raised an error; the message holds Lua's own.</summary>
public sealed class LuaScriptException(string message) : Exception(message);
