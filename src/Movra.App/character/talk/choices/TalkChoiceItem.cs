namespace Movra.App;

/// <summary>One answer. Its own node keeps its place in the list while the button on it comes and goes.</summary>
public sealed class TalkChoiceItem : Component
{
    public const string ParamEnable = "Enable";
    public const string ParamSelected = "Selected";

    Action<int>? choice;

    public required Button Button { get; init; }

    public required Label Text { get; init; }

    public required Animator Animator { get; init; }

    public int Idx { get; private set; }

    public string Value { get; private set; } = "";

    bool IsOffered => Animator.Node.Active && Animator.GetBool(ParamEnable);

    public void Init(Action<int> choiceCB)
    {
        choice = choiceCB;
        Reset();
    }

    public void On(string text, int idx, string value)
    {
        (Text.Text, Idx, Value) = (text, idx, value);
        Node.Active = true;
        Animator.Show();
    }

    /// <param name="selected">The place of the answer that was chosen, or -1.</param>
    public void Off(int selected)
    {
        if (IsOffered)
        {
            Animator.SetBool(ParamSelected, selected == Idx);
            Animator.Hide();
        }
    }

    public void Reset()
    {
        Animator.Node.Active = false;
        Node.Active = false;
    }

    public void OnClick()
    {
        if (IsOffered)
        {
            choice?.Invoke(Idx);
        }
    }

    public void OnEnd() => Animator.Node.Active = false;
}
