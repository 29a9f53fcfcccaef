namespace Movra.App;

/// <summary>Movra does not listen: this component has no behaviour.</summary>
public sealed class MicrophoneManager : Component;
