namespace Movra.App;

/// <summary>Where one scene leaves a follow-up action for the next.</summary>
public sealed class ActionStoreSystem : Singleton<ActionStoreSystem>
{
    public const string SetAlarmByConcierge = nameof(SetAlarmByConcierge);
    public const string EditEventByConcierge = nameof(EditEventByConcierge);
    public const string AddMemoByConcierge = nameof(AddMemoByConcierge);

    readonly Dictionary<string, Action> actionDictionary = [];

    /// <summary>An action that already waits under the key stays.</summary>
    public void PushAction(string keyString, Action action) => actionDictionary.TryAdd(keyString, action);

    public Action? PopAction(string keyString) => actionDictionary.Remove(keyString, out var action) ? action : null;
}
