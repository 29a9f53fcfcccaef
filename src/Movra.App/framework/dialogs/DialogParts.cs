namespace Movra.App;

/// <summary>What <see cref="DialogLayout"/> hands to a dialog's behaviour.</summary>
/// <param name="UiParent">Active from the show until the closing has ended.</param>
/// <param name="Animator">Opens while "Enable" is true.</param>
/// <param name="Body">Holds the texts, and scrolls when they are too long for the screen.</param>
/// <param name="ButtonTemplate">Builds the button of a number.</param>
public sealed record DialogParts(
    Node UiParent, Animator Animator, ScrollView Body, IReadOnlyList<Label> TextsUi, Node ButtonParent,
    Func<int, DialogButton> ButtonTemplate, Node HeadIcon);
