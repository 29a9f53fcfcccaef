namespace Movra.App;

/// <summary>The answers on offer. Each callback that is registered runs once, with the next answer.</summary>
public sealed class TalkChoice : Component
{
    public const int ChoiceMax = 5;

    const int NoAnswer = -1;

    readonly List<TalkChoiceItem> items = [];
    bool noWait;
    Vector2 initialPosition;

    /// <param name="value">The answer's value; empty when the list was closed without one.</param>
    public delegate void ChoiceCalBack(string value);

    /// <param name="idx">The answer's place; -1 when the list was closed without one.</param>
    public delegate void ChoiceIdxCalBack(int idx);

    public event ChoiceCalBack? choiceCB;

    public event ChoiceIdxCalBack? choiceIdxCB;

    public required Func<TalkChoiceItem> ItemTemplate { get; init; }

    /// <summary>Moves the list to suit its labels and whether it is to stand aside, from where it woke.</summary>
    public required Action<string[], bool, Vector2> Place { get; init; }

    /// <summary>Whether the scene has the list's node active; not whether it offers anything.</summary>
    public bool IsOn => Node.Active;

    /// <param name="noWait">The chosen button closes like the others, without its highlight.</param>
    /// <param name="adjustByText">Stands as far to the right as the longest label allows.</param>
    public void Play(
        string[] texts, string[] values, ChoiceCalBack? choiceCB, bool noWait = false, bool adjustByText = false)
    {
        int count = Math.Min(texts.Length, values.Length);
        if (count > ChoiceMax)
        {
            // Content is held to the buttons where it is written; this is code that asks for too many.
            Log.Error($"Only {ChoiceMax} answers fit: {string.Join(", ", texts[ChoiceMax..])} left out.");
            count = ChoiceMax;
        }

        this.choiceCB += choiceCB;
        this.noWait = noWait;
        items.ForEach(item => item.Reset());
        for (int i = 0; i < count; i++)
        {
            Log.Info("subTxt:" + texts[i]);
            items[i].On(texts[i], i, values[i]);
        }
        Place(texts[..count], adjustByText, initialPosition);
    }

    public void AddCallback(ChoiceIdxCalBack cb) => choiceIdxCB += cb;

    /// <summary>Closes the list without an answer.</summary>
    public void Off() => OnChoice(NoAnswer);

    protected override void OnCreate()
    {
        for (int i = 0; i < ChoiceMax; i++)
        {
            items.Add(Node.AddChild(ItemTemplate()));
            items[i].Init(OnChoice);
        }
        initialPosition = Node.AnchoredPosition;
    }

    void OnChoice(int idx)
    {
        string value = idx == NoAnswer ? "" : items[idx].Value;
        items.ForEach(item => item.Off(noWait ? NoAnswer : idx));

        var (byValue, byIndex) = (choiceCB, choiceIdxCB);
        choiceCB = null;
        byValue?.Invoke(value);

        // A value callback that closed the list again has used the index callbacks up.
        if (choiceIdxCB is not null)
        {
            choiceIdxCB = null;
            byIndex?.Invoke(idx);
        }
    }
}
