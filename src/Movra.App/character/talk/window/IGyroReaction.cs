namespace Movra.App;

/// <summary>
/// Found above the character's stage. While he reacts to the phone being moved, the user has no hand free to tap,
/// so the message window moves on by itself.
/// </summary>
public interface IGyroReaction
{
    /// <summary>The reaction in progress, or <see cref="CharacterStateProvider.GyroStateEnum.None"/>.</summary>
    CharacterStateProvider.GyroStateEnum GyroState { get; }
}
